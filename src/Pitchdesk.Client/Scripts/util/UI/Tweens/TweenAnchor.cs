/*
 * Blends the four anchors of its widget between a stored start and end. Either can be assigned or
 * captured from the present anchors, and SetToStart and SetToEnd apply one directly without
 * playing. The widget is updated before its dependencies, since their places follow from its own.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves the four anchors of its widget between two sets of places.</summary>
public class TweenAnchor : Tween
{
    public AnchorTweenTarget start { get; set; }

    public AnchorTweenTarget end { get; set; }

    public bool anchorRecursive { get; init; }

    /// <summary>Widgets elsewhere that are anchored to this one and must keep up with it.</summary>
    public Widget[] dependencies { get; init; } = [];

    /// <summary>
    /// The factor is not clamped, so one beyond 1 overshoots: 0 to 10 at 1.5 gives 15.
    /// </summary>
    public static float InterpolateFloat(float from, float to, float factor) => (to * factor) + ((1 - factor) * from);

    /// <summary>
    /// The cast cuts towards zero: 0 to 5 at 0.5 gives 2, and 0 to -5 gives -2.
    /// </summary>
    public static int InterpolateInt(int from, int to, float factor) => (int)InterpolateFloat(from, to, factor);

    public void SetStartFromCurrentValue() => start = AnchorTweenTarget.Of(this.OwnWidget());

    public void SetEndFromCurrentValue() => end = AnchorTweenTarget.Of(this.OwnWidget());

    public void SetToStart() => Apply(0, isFinished: false);

    public void SetToEnd() => Apply(1, isFinished: true);

    protected override void Apply(float factor, bool isFinished)
    {
        var rect = this.OwnWidget();
        start.Towards(end, factor).ApplyTo(rect);
        if (anchorRecursive)
        {
            WidgetUtils.UpdateAnchorRecursive(rect);
        }
        else
        {
            rect.UpdateAnchors();
        }

        Array.ForEach(dependencies, dependency => dependency.UpdateAnchors());
    }
}
