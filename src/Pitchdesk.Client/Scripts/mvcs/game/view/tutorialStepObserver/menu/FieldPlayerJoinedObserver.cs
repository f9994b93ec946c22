using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a player joins the squad.</summary>
public sealed class FieldPlayerJoinedObserver : DefaultStepObserver<FieldPlayerJoinedSignal, FieldPlayerVO>;
