using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fades its widget in while it slides to its place.</summary>
public sealed class UISlideIn : Tween
{
    public float distance { get; init; } = 200;

    public SlideDirection slideDirection { get; init; }

    protected override void Apply(float factor, bool isFinished)
    {
        var widget = this.OwnWidget();
        widget.Offset = slideDirection.ToVector() * distance * (Maths.Clamp01(factor) - 1);
        widget.Alpha = factor;
    }
}
