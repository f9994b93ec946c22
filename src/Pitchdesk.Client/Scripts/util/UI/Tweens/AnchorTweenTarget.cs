/*
 * Holds the anchors of a widget as plain values that can be stored, blended and written back. The
 * type for four edges hands each operation on to the type for one edge, which takes its arithmetic
 * from TweenAnchor.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Where one edge stands: a fraction of the anchor's target and an offset.</summary>
public readonly record struct AnchorTweenAnchor(float relative, int absolut)
{
    public static AnchorTweenAnchor Of(Anchor anchor) => new(anchor.Relative, anchor.Offset);

    /// <summary>
    /// From (0, 10) to (1, 20) at a factor of 0.25 gives (0.25, 12): the offset of 12.5 loses its
    /// fraction.
    /// </summary>
    public AnchorTweenAnchor Towards(AnchorTweenAnchor end, float factor) =>
        new(TweenAnchor.InterpolateFloat(relative, end.relative, factor), TweenAnchor.InterpolateInt(absolut, end.absolut, factor));

    public void ApplyTo(Anchor anchor) => anchor.Set(relative, absolut);
}

/// <summary>Where all four edges of a widget stand.</summary>
public readonly record struct AnchorTweenTarget(
    AnchorTweenAnchor top, AnchorTweenAnchor bottom, AnchorTweenAnchor left, AnchorTweenAnchor right)
{
    public static AnchorTweenTarget Of(Widget rect) => new(
        AnchorTweenAnchor.Of(rect.TopAnchor),
        AnchorTweenAnchor.Of(rect.BottomAnchor),
        AnchorTweenAnchor.Of(rect.LeftAnchor),
        AnchorTweenAnchor.Of(rect.RightAnchor));

    public AnchorTweenTarget Towards(AnchorTweenTarget end, float factor) => new(
        top.Towards(end.top, factor), bottom.Towards(end.bottom, factor), left.Towards(end.left, factor), right.Towards(end.right, factor));

    /// <summary>
    /// Both sides move by the same amount, so the width is kept: offsets of -50 and 50 shifted by
    /// 20 become -30 and 70.
    /// </summary>
    public AnchorTweenTarget ShiftedSideways(int shift) =>
        this with { left = left with { absolut = left.absolut + shift }, right = right with { absolut = right.absolut + shift } };

    /// <summary>
    /// Only sets the anchors; TweenAnchor updates the widget's layout afterwards.
    /// </summary>
    public void ApplyTo(Widget rect)
    {
        top.ApplyTo(rect.TopAnchor);
        bottom.ApplyTo(rect.BottomAnchor);
        left.ApplyTo(rect.LeftAnchor);
        right.ApplyTo(rect.RightAnchor);
    }
}
