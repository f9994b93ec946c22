using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>A caption between a button that steps back and one that steps on.</summary>
public abstract class StepSelectorView : View
{
    public required Button next { get; init; }

    public required Button prev { get; init; }

    public required Label label { get; init; }

    /// <summary>Carries whether to step forward.</summary>
    public Signal<bool> advanceSignal { get; } = new();

    protected override void OnCreate()
    {
        next.OnClick.Add(() => advanceSignal.Dispatch(true));
        prev.OnClick.Add(() => advanceSignal.Dispatch(false));
    }
}

public sealed class StarCharacterSelectorView : StepSelectorView;

public sealed class StoryCharacterSelectView : StepSelectorView;

public sealed class ClubLogoSelectorView : StepSelectorView;
