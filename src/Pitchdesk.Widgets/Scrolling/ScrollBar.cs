/*
 * Each late update sizes and places the thumb from the scroll view's range and amount, while a
 * press or drag on the track writes the amount back. Places along the track are shares of its
 * length. A press has to come before the drag steps, as it sets the grip that they subtract from
 * the pointer's place.
 */
using System.Numerics;

namespace Pitchdesk.Widgets;

/// <summary>Shows and sets a scroll view's position. Its own widget is the track, and is hidden while everything fits.</summary>
public sealed class ScrollBar : Control, IPressHandler, IDragHandler, IWheelHandler
{
    private const float SmallestThumb = 0.08f;

    private float _thumbShare = 1;
    private float _grip;

    public required ScrollView ScrollView { get; init; }

    /// <summary>A child of the track, anchored across it; the bar anchors it along.</summary>
    public required Widget Thumb { get; init; }

    /// <summary>
    /// Unrestricted movement counts as vertical, so the bar then handles Y alone.
    /// </summary>
    private bool IsVertical => ScrollView.Movement != ScrollMovement.Horizontal;

    private Widget Track => field ??= GetComponent<Widget>()!;

    private float ThumbStart => Along(ScrollView.Amount) * (1 - _thumbShare);

    /// <summary>From 0 at the start of the track to 1 at its end.</summary>
    private float PointerPlace
    {
        get
        {
            var point = (Track.WorldToLocal(WidgetInput.WorldPosition) - Track.LocalRect.Min) / Track.Size;
            return IsVertical ? 1 - point.Y : point.X;
        }
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown)
        {
            _grip = PointerPlace - ThumbStart;
            // A press off the thumb takes it by its middle: with a share of 0.25, pressing at 0.5
            // gives a grip of 0.125 and an amount of 0.375 / 0.75 = 0.5.
            _grip = _grip < 0 || _grip > _thumbShare ? _thumbShare / 2 : _grip;
            FollowPointer();
        }
    }

    bool IDragHandler.OnDragStart(Vector2 travelled) => true;

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void IDragHandler.OnDragEnd() => FollowPointer();

    bool IWheelHandler.OnWheel(Vector2 notches) => ScrollView.OnWheel(notches);

    protected override void OnLateUpdate()
    {
        var (window, hidden) = (Along(ScrollView.Panel.Size), Along(ScrollView.Range.Size));
        Track.Alpha = hidden >= 1 && window > 0 ? 1 : 0;
        if (Track.Alpha > 0)
        {
            // A window of 300 with 900 hidden gives 0.25.
            _thumbShare = Math.Max(SmallestThumb, window / (window + hidden));
            // Anchors run upwards, so at amount 0 a share of 0.25 starts at 0.75.
            var start = IsVertical ? 1 - ThumbStart - _thumbShare : ThumbStart;
            (IsVertical ? Thumb.BottomAnchor : Thumb.LeftAnchor).SetToParent(start);
            (IsVertical ? Thumb.TopAnchor : Thumb.RightAnchor).SetToParent(start + _thumbShare);
        }
    }

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private void FollowPointer()
    {
        // At a share of 1 the division below would be by zero.
        if (_thumbShare < 1 && ScrollView.Interactable)
        {
            var amount = (PointerPlace - _grip) / (1 - _thumbShare);
            ScrollView.Amount = IsVertical ? ScrollView.Amount with { Y = amount } : ScrollView.Amount with { X = amount };
        }
    }
}
