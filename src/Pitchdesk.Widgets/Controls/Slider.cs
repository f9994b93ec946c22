/*
 * Turns the pointer's place on the track into a fraction and hands it to the bar, which clamps it,
 * rounds it to a step, redraws and notifies. The slider keeps no value of its own; presses and
 * drags both go through FollowPointer.
 */
using System.Numerics;

namespace Pitchdesk.Widgets;

/// <summary>Lets the player set a progress bar by pressing and dragging. The bar's widget is the track.</summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    public required ProgressBar Bar { get; init; }

    public float Value
    {
        get => Bar.Value;
        set => Bar.Value = value;
    }

    public int Steps
    {
        get => Bar.Steps;
        set => Bar.Steps = value;
    }

    public HandlerList OnChange => Bar.OnChange;

    /// <summary>Runs when the player lets go.</summary>
    public HandlerList OnRelease { get; } = new();

    /// <summary>
    /// The base state falls back to Normal during a drag or off the object, but a held slider has
    /// to keep looking pressed.
    /// </summary>
    public override ControlState State => IsUsable && WidgetInput.Pressed == SceneObject ? ControlState.Pressed : base.State;

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown)
        {
            FollowPointer();
        }
        else if (IsUsable)
        {
            OnRelease.Invoke();
        }
    }

    bool IDragHandler.OnDragStart(Vector2 travelled) => IsUsable;

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void IDragHandler.OnDragEnd() => FollowPointer();

    private void FollowPointer()
    {
        if (IsUsable && Bar.GetComponent<Widget>() is { } track)
        {
            // With the track's left edge at -50 and a width of 200, a pointer at local x 30 gives
            // 80 / 200 = 0.4, or 0.6 when reversed.
            var point = (track.WorldToLocal(WidgetInput.WorldPosition) - track.LocalRect.Min) / track.Size;
            var along = Bar.IsVertical ? point.Y : point.X;
            Value = Bar.IsReversed ? 1 - along : along;
        }
    }
}
