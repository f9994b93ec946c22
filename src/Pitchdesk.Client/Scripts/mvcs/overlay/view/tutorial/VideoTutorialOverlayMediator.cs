using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

/// <summary>Reports a tutorial clip's step as read when its overlay has closed.</summary>
public sealed class VideoTutorialOverlayMediator : OverlayMediator<TutorialStepVO, VideoTutorialOverlayView>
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
