using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Scrolls the clipping panel of its object by drag and wheel. The object moves one way and the clip offset the other,
/// so the window stays where it is on the screen and the children keep their local positions.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 248;
    private const float Friction = 4;
    private const float OverscrollResistance = 0.35f;
    private const float RestingSpeed = 30;

    private Vector2? _springTarget;
    private Vector2 _draggedThisFrame;

    public event Action? DragStarted;

    public event Action? DragFinished;

    /// <summary>Raised when momentum or a spring has come to rest.</summary>
    public event Action? Stopped;

    /// <summary>Raised when a frame's layout has placed the content and the view has settled within its bounds.</summary>
    public event Action? LaidOut;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    /// <summary>Off, only code scrolls the view.</summary>
    public bool Interactable { get; set; } = true;

    public float SpringStrength { get; set; } = 14;

    public Panel Panel => field ??= GetComponent<Panel>()!;

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || _springTarget is not null || Momentum != Vector2.Zero;

    /// <summary>The speed of the content in units a second.</summary>
    public Vector2 Momentum { get; set; }

    /// <summary>The rectangle around the content, spacers included, in the object's own space.</summary>
    public Rect Bounds =>
        Panel.Layout is { } layout ? WidgetBounds.OfItems(layout) : WidgetBounds.OfChildren(SceneObject) ?? Panel.PivotRect;

    /// <summary>The clip offsets that show content; content smaller than the window keeps to the top left.</summary>
    public Rect Range
    {
        get
        {
            if (Pager?.Range is { } pages)
            {
                return pages;
            }

            var (bounds, window) = (Bounds, Panel.PivotRect);
            var spare = Vector2.Max(Vector2.Zero, bounds.Size - window.Size);
            return new Rect(bounds.X - window.X, bounds.YMax - window.YMax - spare.Y, spare.X, spare.Y);
        }
    }

    /// <summary>Whether there is more content than the window shows.</summary>
    public bool CanScroll => (Range.Size * Axes).Length() >= 1;

    /// <summary>How far the view is scrolled, from 0 at the left and top to 1 at the right and bottom.</summary>
    public Vector2 Amount
    {
        get
        {
            var (range, offset) = (Range, Panel.ClipOffset);
            return new Vector2(Maths.InverseLerp(range.X, range.XMax, offset.X), Maths.InverseLerp(range.YMax, range.Y, offset.Y));
        }

        set
        {
            var range = Range;
            Stop();
            ScrollTo(new Vector2(Maths.Lerp(range.X, range.XMax, value.X), Maths.Lerp(range.YMax, range.Y, value.Y)));
        }
    }

    internal CenterOnChild? Pager { get; set; }

    /// <summary>1 on each axis that scrolls, 0 on the other.</summary>
    internal Vector2 Axes => new(Movement == ScrollMovement.Vertical ? 0 : 1, Movement == ScrollMovement.Horizontal ? 0 : 1);

    /// <summary>Moves the content by a distance, limits or not.</summary>
    public void MoveRelative(Vector2 delta)
    {
        if (delta != Vector2.Zero)
        {
            SceneObject.LocalPosition += new Vector3(delta, 0);
            Panel.ClipOffset -= delta;
        }
    }

    /// <summary>Jumps to a clip offset, on the axes that scroll.</summary>
    public void ScrollTo(Vector2 clipOffset) => MoveRelative((Panel.ClipOffset - clipOffset) * Axes);

    /// <summary>Glides to a clip offset.</summary>
    public void SpringTo(Vector2 clipOffset) => (_springTarget, Momentum) = (clipOffset, Vector2.Zero);

    /// <summary>Jumps to the start of the content.</summary>
    public void ResetPosition() => Amount = Vector2.Zero;

    /// <summary>Scrolls as little as it takes to show an object of the content.</summary>
    public void Reveal(SceneObject item, bool instant = false)
    {
        if (WidgetBounds.Of(item, SceneObject) is { } bounds)
        {
            var window = Panel.LocalRect;
            var shift = Vector2.Min(Vector2.Zero, bounds.Min - window.Min) + Vector2.Max(Vector2.Zero, bounds.Max - window.Max);
            GoTo(Restricted(Panel.ClipOffset + shift), instant);
        }
    }

    public void RestrictWithinBounds(bool instant) => GoTo(Restricted(Panel.ClipOffset), instant);

    /// <summary>Ends momentum and springs where the view is.</summary>
    public void Stop() => (_springTarget, Momentum) = (null, Vector2.Zero);

    /// <summary>Starts a drag whatever its direction; for components that forward drags from elsewhere.</summary>
    public void BeginDrag()
    {
        Stop();
        IsDragging = true;
        DragStarted?.Invoke();
    }

    public bool OnDragStart(Vector2 travelled)
    {
        var along = Vector2.Abs(travelled) * Axes;
        if (!Interactable || along.Length() < (Vector2.Abs(travelled) - along).Length() || !CanScroll)
        {
            return false;
        }

        BeginDrag();
        return true;
    }

    public void OnDrag(Vector2 delta)
    {
        delta = Vector2.TransformNormal(delta, SceneObject.FlatWorldToLocal()) * Axes;
        var wanted = Panel.ClipOffset - delta;
        var (excess, excessBefore) = (wanted - Restricted(wanted), Panel.ClipOffset - Restricted(Panel.ClipOffset));
        MoveRelative(delta + ((excess - excessBefore) * (1 - OverscrollResistance)));
        _draggedThisFrame += delta;
    }

    public void OnDragEnd()
    {
        IsDragging = false;
        if (Pager is { } pager)
        {
            pager.Settle(Momentum);
        }
        else if (Momentum == Vector2.Zero)
        {
            RestrictWithinBounds(instant: false);
        }

        DragFinished?.Invoke();
    }

    public bool OnWheel(Vector2 notches)
    {
        // An ordinary wheel has one axis, and turns a horizontal view too.
        var turn = Movement == ScrollMovement.Horizontal ? new Vector2(notches.X - notches.Y, 0) : notches * Axes;
        if (!Interactable || turn == Vector2.Zero || !CanScroll)
        {
            return false;
        }

        if (Pager is { } pager)
        {
            pager.Turn(turn);
        }
        else
        {
            SpringTo(Restricted((_springTarget ?? Panel.ClipOffset) + (turn * WheelStep)));
        }

        return true;
    }

    /// <summary>The content or the window may have a new size: a view at rest must not be left beyond its content.</summary>
    internal void OnLaidOut()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (Pager is { } pager)
        {
            pager.OnLaidOut();
        }
        else if (!IsMoving)
        {
            ScrollTo(Restricted(Panel.ClipOffset));
        }

        LaidOut?.Invoke();
    }

    internal void GoTo(Vector2 clipOffset, bool instant)
    {
        if (instant)
        {
            Stop();
            ScrollTo(clipOffset);
        }
        else
        {
            SpringTo(clipOffset);
        }
    }

    protected override void OnCreate() => SceneObject.GetOrAddComponent<HitArea>();

    protected override void OnDisable() => (IsDragging, Momentum) = (false, Vector2.Zero);

    protected override void OnUpdate()
    {
        var seconds = Math.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime);
        if (seconds <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            Momentum = Vector2.Lerp(Momentum, _draggedThisFrame / seconds, 1 - MathF.Exp(-25 * seconds));
        }
        else if (_springTarget is { } target)
        {
            Spring(target, seconds);
        }
        else if (Momentum != Vector2.Zero)
        {
            Coast(seconds);
        }

        _draggedThisFrame = Vector2.Zero;
    }

    private void Spring(Vector2 target, float seconds)
    {
        var next = Vector2.Lerp(Panel.ClipOffset, target, 1 - MathF.Exp(-SpringStrength * seconds));
        var arrived = ((target - next) * Axes).Length() < 1;
        _springTarget = arrived ? null : _springTarget;
        ScrollTo(arrived ? target : next);
        if (arrived)
        {
            Stopped?.Invoke();
        }
    }

    private void Coast(float seconds)
    {
        MoveRelative(Momentum * Axes * seconds);
        var isBeyond = Restricted(Panel.ClipOffset) != Panel.ClipOffset;
        Momentum *= MathF.Exp(-(isBeyond ? Friction * 15 : Friction) * seconds);
        if (Momentum.Length() < (isBeyond ? RestingSpeed * 10 : RestingSpeed))
        {
            RestrictWithinBounds(instant: false);
        }
    }

    private Vector2 Restricted(Vector2 offset)
    {
        var range = Range;
        var excess = (Vector2.Clamp(offset, range.Min, range.Max) - offset) * Axes;
        return excess.Length() < 0.01f ? offset : offset + excess;
    }
}

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
