/*
 * Signals that link the camp commands with the offer's mediator: an offer has been loaded, a camp
 * is to be bought.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;

public sealed class TrainingsCampLoadedSignal : Signal<TrainingsCampVO>;

public sealed class BuyTrainingsCampSignal : Signal<CampVO>;
