using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>At the end of every match.</summary>
public sealed class LiveMatchFinishedTutorialStepTrigger : SignalTutorialStepTrigger<MatchFinishedSignal, MatchVO>;
