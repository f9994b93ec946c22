using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

/// <summary>Reports a paged tutorial step as read when its overlay has closed.</summary>
public sealed class TutorialOverlayMediator : OverlayMediator<TutorialStepVO, TutorialOverlayView>
{
    [Inject] public TutorialStepReadSignal closeStepSignal { get; set; } = null!;

    protected override void Close()
    {
        base.Close();
        if (View.Parameter?.OverlayDataVO is { } step)
        {
            closeStepSignal.Dispatch(step);
        }
    }
}
