using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when any match ends.</summary>
public sealed class FinishLiveMatchObserver : DefaultStepObserver<MatchFinishedSignal, MatchVO>;
