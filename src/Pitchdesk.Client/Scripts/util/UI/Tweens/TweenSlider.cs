/*
 * Writes the value at the tween's factor between start and end to the sibling slider, leaving the
 * interpolation to TweenAnchor.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves the slider on its object.</summary>
public sealed class TweenSlider : Tween
{
    public float start { get; set; }

    public float end { get; set; } = 1;

    protected override void Apply(float factor, bool isFinished) =>
        this.Sibling<Slider>().Value = TweenAnchor.InterpolateFloat(start, end, factor);
}
