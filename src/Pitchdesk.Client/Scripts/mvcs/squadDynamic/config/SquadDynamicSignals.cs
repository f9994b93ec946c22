/*
 * Two typed signals: one carries the club whose dynamics are wanted, the other the updated
 * dynamics.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.config;

public sealed class LoadSquadDynamicSignal : Signal<ClubVO>;

public sealed class SquadDynamicsUpdatedSignal : Signal<SquadDynamicVO>;
