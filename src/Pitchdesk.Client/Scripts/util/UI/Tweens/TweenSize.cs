/*
 * Sets the widget's size to the point between start and end at the tween's factor; either end can
 * be captured from the widget's size at that moment.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Resizes its widget.</summary>
public sealed class TweenSize : Tween
{
    public Vector2 start { get; set; }

    public Vector2 end { get; set; }

    public void SetStartFromCurrentValue() => start = this.OwnWidget().Size;

    public void SetEndFromCurrentValue() => end = this.OwnWidget().Size;

    /// <summary>
    /// The casts drop the fraction: from 10 to 15, a factor of 0.5 gives 12.5 and so 12.
    /// </summary>
    protected override void Apply(float factor, bool isFinished) =>
        this.OwnWidget().SetSize((int)Maths.Lerp(start.X, end.X, factor), (int)Maths.Lerp(start.Y, end.Y, factor));
}
