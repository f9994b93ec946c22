using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills its sprite from empty to full.</summary>
public sealed class TweenFill : Tween
{
    protected override void Apply(float factor, bool isFinished) => this.Sibling<ImageWidget>().FillAmount = factor;
}
