using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialFinished;

/// <summary>The overlay for a finished tutorial; it keeps the instance it was opened with.</summary>
public sealed class TutorialFinishedOverlayView : OverlayView<TutorialInstanceVO>
{
    public IOverlayParameter<TutorialInstanceVO>? _parameter { get; private set; }

    public override IOverlayParameter<TutorialInstanceVO>? Parameter
    {
        get => _parameter;
        set => base.Parameter = _parameter = value;
    }
}
