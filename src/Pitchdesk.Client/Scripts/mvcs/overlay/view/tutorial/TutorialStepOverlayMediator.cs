using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

/// <summary>Reports an overlay's tutorial step as read once the overlay has closed, so that the tutorial goes on.</summary>
public abstract class TutorialStepOverlayMediator<TView> : OverlayMediator<TutorialStepVO, TView>
    where TView : OverlayView<TutorialStepVO>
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
