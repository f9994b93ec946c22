using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>When a change of screen has brought a screen up.</summary>
public sealed class LiveMatchTransitionTutorialStepTrigger : SignalTutorialStepTrigger<MenuChangeFinishedSignal, ContentChangedData>
{
    protected override bool Fires(ContentChangedData change) => change.menuObject is not null;
}
