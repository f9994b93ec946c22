using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and wheel turns on the objects under it.</summary>
public static class WidgetInput
{
    public const int AllLayers = ~0;

    /// <summary>How far the held pointer travels, in world units, before it is a drag.</summary>
    public const float DragThreshold = 16;

    /// <summary>How long after a press a control that has appeared since lets the pointer pass it by.</summary>
    public const float SettlingSeconds = 0.4f;

    private static IDragHandler? _drag;
    private static float _lastPressAt = float.NegativeInfinity;
    private static Vector2 _pressedAt;
    private static Vector2 _lastPosition;

    static WidgetInput() => Statics.OnReset(() =>
    {
        (Enabled, Layers) = (true, AllLayers);
        (Hovered, Pressed, Carried, Clicked, _drag) = (null, null, null, null, null);
        _lastPressAt = float.NegativeInfinity;
    });

    /// <summary>Raised for every click, before the clicked object hears of it.</summary>
    public static event Action<SceneObject>? Clicked;

    /// <summary>Switches all input to widgets on or off.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>A bit for each layer whose objects take the pointer.</summary>
    public static int Layers { get; set; } = AllLayers;

    /// <summary>The object under the pointer; during a drag and drop, the one under what is carried.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object on which the button went down, until it comes up.</summary>
    public static SceneObject? Pressed { get; private set; }

    public static bool IsDragging => _drag is not null;

    public static Vector2 WorldPosition => WidgetScene.ScreenToWorld(Input.PointerPosition);

    /// <summary>The object that a drag and drop is moving; hit tests look through it.</summary>
    internal static SceneObject? Carried { get; set; }

    /// <summary>Clicks an object as the pointer would.</summary>
    public static void Click(SceneObject target)
    {
        var handlers = Handlers<IClickHandler>.On(target);
        try
        {
            Log.GuardEach(Clicked, target);
            foreach (var handler in handlers)
            {
                Log.Guard(static handler => handler.OnClick(), handler);
            }
        }
        finally
        {
            Handlers<IClickHandler>.Return(handlers);
        }
    }

    /// <summary>Gives the running drag, or the one that is just starting, to another handler.</summary>
    public static void HandDragTo(IDragHandler handler) => _drag = handler;

    internal static void Process()
    {
        var hit = Enabled && (Input.HasPointer || Pressed is not null) ? WidgetScene.HitTest(Input.PointerPosition, Carried) : null;
        Hover(hit is not null && (Layers & (1 << hit.Layer)) != 0 ? hit : null);

        if (Input.WasPointerPressed && Hovered is { } target && !JustAppeared(target))
        {
            _lastPressAt = Time.UnscaledElapsed;
            Pressed = target;
            _pressedAt = _lastPosition = WorldPosition;
            Tell(target, static (IPressHandler handler, bool isDown) => handler.OnPress(isDown), true);
        }
        else if (Pressed is not null && Enabled && WorldPosition != _lastPosition)
        {
            Move(Pressed);
        }

        if (Pressed is not null && (!Input.IsPointerHeld || !Enabled))
        {
            Release(Pressed);
        }

        if (Input.Wheel != Vector2.Zero && !IsDragging)
        {
            Offer<IWheelHandler>(Hovered, static handler => handler.OnWheel(Input.Wheel));
        }

        Input.Cursor = CursorOver(Carried ?? Hovered);
        Tooltip.Follow(Pressed is null ? Hovered : null);
    }

    /// <summary>
    /// True for a control that appeared after the pointer's last press, and only a moment after it: one that took the
    /// place of what was just clicked stands under the pointer, and the second press of a quick double click is not
    /// meant for it.
    /// </summary>
    public static bool JustAppeared(SceneObject target) =>
        target.GetComponent<Control>() is { } control
        && control.AppearedAt > _lastPressAt
        && Time.UnscaledElapsed - _lastPressAt < SettlingSeconds;

    private static CursorShape CursorOver(SceneObject? target) =>
        target?.GetComponent<Control>() is { IsUsable: true } control ? control.Cursor
        : target?.GetComponent<DragDropItem>() is { Enabled: true, Interactable: true } ? CursorShape.Hand
        : CursorShape.Arrow;

    private static void Hover(SceneObject? target)
    {
        if (target != Hovered)
        {
            var left = Hovered;
            Hovered = target;
            Tell(left, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver), false);
            Tell(target, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver), true);
        }
    }

    private static void Move(SceneObject pressed)
    {
        var delta = WorldPosition - _lastPosition;
        _lastPosition = WorldPosition;
        if (_drag is null && Vector2.Distance(_lastPosition, _pressedAt) >= DragThreshold)
        {
            delta = _lastPosition - _pressedAt;
            var taker = Offer<IDragHandler>(pressed, static handler => handler.OnDragStart(_lastPosition - _pressedAt));
            _drag ??= taker;
        }

        if (_drag is not (null or Component { IsDestroyed: true }))
        {
            _drag.OnDrag(delta);
        }
    }

    private static void Release(SceneObject pressed)
    {
        var drag = _drag;
        (Pressed, Carried, _drag) = (null, null, null);
        Tell(pressed, static (IPressHandler handler, bool isDown) => handler.OnPress(isDown), false);
        if (drag is null && Hovered == pressed)
        {
            Click(pressed);
        }
        else if (drag is not (null or Component { IsDestroyed: true }))
        {
            drag.OnDragEnd();
        }
    }

    private static T? Offer<T>(SceneObject? start, Predicate<T> takes) where T : class
    {
        for (var item = start; item is not null; item = item.Parent)
        {
            var handlers = Handlers<T>.On(item);
            try
            {
                foreach (var handler in handlers)
                {
                    if (takes(handler))
                    {
                        return handler;
                    }
                }
            }
            finally
            {
                Handlers<T>.Return(handlers);
            }
        }

        return null;
    }

    private static void Tell<T, TArgument>(SceneObject? item, Action<T, TArgument> tell, TArgument argument) where T : class
    {
        var handlers = Handlers<T>.On(item);
        try
        {
            foreach (var handler in handlers)
            {
                Log.Guard(static call => call.Tell(call.Handler, call.Argument), (Tell: tell, Handler: handler, Argument: argument));
            }
        }
        finally
        {
            Handlers<T>.Return(handlers);
        }
    }

    /// <summary>
    /// The active handlers of a kind on an object, gathered before any is called, as one may add or remove components;
    /// in a list used again, so that hovering and scrolling make no garbage.
    /// </summary>
    private static class Handlers<T> where T : class
    {
        public static List<T> On(SceneObject? item)
        {
            var handlers = ScratchList<T>.Take();
            var components = item?.Components ?? [];
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    handlers.Add(handler);
                }
            }

            return handlers;
        }

        public static void Return(List<T> handlers) => ScratchList<T>.Return(handlers);
    }
}
