using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Lets the button beside it show and hide the frame-rate counter.</summary>
public sealed class ToggleFpsCounter : Component
{
    public required Component counter { get; init; }

    protected override void OnCreate() => this.Sibling<Button>().OnClick.Add(() => counter.Enabled = !counter.Enabled);
}
