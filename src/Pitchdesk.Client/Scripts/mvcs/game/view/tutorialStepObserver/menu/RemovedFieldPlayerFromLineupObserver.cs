using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a player is taken out of a lineup slot.</summary>
public sealed class RemovedFieldPlayerFromLineupObserver : DefaultStepObserver<RemovePlayerFromSlotSignal, FieldPlayerVO>;
