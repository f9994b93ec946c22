/*
 * Puts a hand on one widget, or moves it by tween between two, as the record given to PointTo
 * says. Widgets are looked up by path; while one is missing the hand's sprite is hidden but its
 * object stays active, so that OnUpdate can look again each frame. A record with anchorOnUpdate is
 * placed anew on each update and waited for without limit, while others give up after
 * MaxFramesWaited. GetCoordinates yields world units, which are turned into the parent's local
 * units before the hand or the tween uses them.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>The hand of a tutorial step: it taps on one control, or swipes from one control to another.</summary>
public sealed class UIDynamicPointer : Component
{
    /// <summary>
    /// Counts updates, not time: about five seconds at 60 frames per second.
    /// </summary>
    private const int MaxFramesWaited = 300;

    private TweenPosition _tweenPosition = null!;
    private PointerVO? _pointerVO;
    /// <summary>
    /// True while a target is missing and the hand is out of sight.
    /// </summary>
    private bool _waiting;
    private int _framesWaited;

    /// <summary>
    /// Only the style the tween starts with; PointFromTo replaces it with the one it is given.
    /// </summary>
    public TweenStyle tweenStyle { get; init; } = TweenStyle.PingPong;

    public Curve tweenMethod { get; init; } = Curve.EaseInOut;

    public required Tween clickTween { get; init; }

    public required Widget sprite { get; init; }

    public required Widget clickIndicator { get; init; }

    public Widget? swipeIndicator { get; init; }

    /// <summary>The record being shown, if any.</summary>
    public PointerVO? Shown => _pointerVO;

    /// <summary>
    /// Null, or a record without targets, hides the hand. A new record restarts the frame count, so
    /// it gets the full wait even when the last one used some of it up.
    /// </summary>
    public void PointTo(PointerVO? pointer)
    {
        if (pointer is not { targets.Count: > 0 })
        {
            Hide();
            return;
        }

        _pointerVO = pointer;
        (_framesWaited, _waiting) = (0, false);
        if (!TryPlace(pointer))
        {
            Wait();
        }
    }

    /// <summary>
    /// Also forgets the record, so OnUpdate has nothing left to place.
    /// </summary>
    public void Hide()
    {
        _tweenPosition.Enabled = false;
        sprite.SceneObject.SetActive(false);
        _pointerVO = null;
        HideSwipeIndicator();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Places the hand at once. When the path leads to no widget it hides the hand, which drops the
    /// record too, and returns false.
    /// </summary>
    public bool PointTo(string path, PointerTargetPivot pivot, bool click)
    {
        if (!GetCoordinates(path, pivot, out var point))
        {
            Hide();
            return false;
        }

        SceneObject.LocalPosition = new Vector3(ToParent(point), 0);
        TurnTowards(point);
        _tweenPosition.Enabled = false;
        sprite.SceneObject.SetActive(true);
        clickIndicator.SceneObject.SetActive(click);
        if (click)
        {
            clickTween.Restart();
        }

        SceneObject.SetActive(true);
        // A swipe calls this with click false and sets up its own indicator afterwards, so only a
        // tap clears it here.
        if (click)
        {
            HideSwipeIndicator();
        }

        return true;
    }

    /// <summary>
    /// The tween starts from the hand's own position, so PointTo must have placed the hand first. A
    /// null duration keeps the one the tween already has.
    /// </summary>
    public void PointFromTo(string from, string to, PointerTargetPivot fromPivot, PointerTargetPivot toPivot, float? duration, TweenStyle style)
    {
        if (!PointTo(from, fromPivot, click: false))
        {
            return;
        }

        _tweenPosition.From = SceneObject.LocalPosition;
        if (!GetCoordinates(to, toPivot, out var end))
        {
            Hide();
            return;
        }

        _tweenPosition.To = new Vector3(ToParent(end), 0);
        _tweenPosition.Duration = duration ?? _tweenPosition.Duration;
        _tweenPosition.Style = style;
        if (!_tweenPosition.Enabled)
        {
            _tweenPosition.Restart();
        }

        SceneObject.SetActive(true);
        if (swipeIndicator is not null)
        {
            // Both ends are in the parent's local units, which is why the midpoint goes back
            // through ParentToWorld before it is used as a world position.
            var (start, stop) = (_tweenPosition.From.AsVector2(), _tweenPosition.To.AsVector2());
            swipeIndicator.SceneObject.SetActive(true);
            swipeIndicator.SceneObject.Position = new Vector3(ParentToWorld((start + stop) / 2), 0);
            var along = stop - start;
            // Atan2 gives radians, turned into degrees here: a swipe along (100, 100) lies at 45,
            // one along (0, -50) at -90.
            swipeIndicator.SceneObject.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * 180 / MathF.PI);
            // Two ends in the same spot have no length, and the width stays as it was. A swipe
            // along (100, 100) gives 141, the fraction being cut off.
            if (along.Length() > 0)
            {
                swipeIndicator.Width = (int)along.Length();
            }
        }
    }

    /// <summary>Where the pivot of the control at the path lies, in the interface's space.</summary>
    public bool GetCoordinates(string path, PointerTargetPivot pivot, out Vector2 point)
    {
        // The value callers get with either failure below, each of which logs and returns false.
        point = Vector2.Zero;
        var found = Scenes.Find(path);
        if (found is null)
        {
            Log.Error($"Tried go point to a missing object at path: {path}");
            return false;
        }

        if (found.GetComponent<Widget>() is not { } widget)
        {
            Log.Error($"Tried go point to a GO without a widget. Path: {path}");
            return false;
        }

        point = PivotOf(widget.WorldRect, pivot);
        return true;
    }

    /// <summary>
    /// Y grows upwards, so the top edge is YMax. CenterLeft and CenterRight lie halfway between an
    /// edge and the centre: in a rect from (0, 0) to (100, 40) they are (25, 20) and (75, 20).
    /// </summary>
    public static Vector2 PivotOf(Rect rect, PointerTargetPivot pivot)
    {
        var (left, right) = (new Vector2(rect.XMin, rect.Center.Y), new Vector2(rect.XMax, rect.Center.Y));
        return pivot switch
        {
            PointerTargetPivot.TopLeft => new(rect.XMin, rect.YMax),
            PointerTargetPivot.Top => new(rect.Center.X, rect.YMax),
            PointerTargetPivot.TopRight => rect.Max,
            PointerTargetPivot.Left => left,
            PointerTargetPivot.Center => rect.Center,
            PointerTargetPivot.Right => right,
            PointerTargetPivot.BottomLeft => rect.Min,
            PointerTargetPivot.Bottom => new(rect.Center.X, rect.YMin),
            PointerTargetPivot.BottomRight => new(rect.XMax, rect.YMin),
            PointerTargetPivot.CenterLeft => (left + rect.Center) / 2,
            PointerTargetPivot.CenterRight => (right + rect.Center) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(pivot), "[UIDynamicPointer] Unknown Pivot"),
        };
    }

    protected override void OnCreate()
    {
        _tweenPosition = SceneObject.GetOrAddComponent<TweenPosition>();
        (_tweenPosition.Enabled, _tweenPosition.Curve, _tweenPosition.Style) = (false, tweenMethod, tweenStyle);
        SceneObject.SetActive(false);
        HideSwipeIndicator();
    }

    protected override void OnUpdate()
    {
        if (_pointerVO is not { } shown)
        {
            return;
        }

        if (!_waiting)
        {
            // A control that it follows may go, as a side list that is closed, and come back: the hand waits for it.
            if (shown.anchorOnUpdate && !TryPlace(shown))
            {
                Wait();
            }
        }
        else if (TryPlace(shown))
        {
            _waiting = false;
        }
        else if (!shown.anchorOnUpdate && ++_framesWaited >= MaxFramesWaited)
        {
            // Reached at the 300th failed update of a record that does not follow its target.
            Log.Error($"Tried go point to a missing object at path: {string.Join(" or ", shown.targets.Select(target => target.path))}");
            Hide();
        }
    }

    /// <summary>
    /// Hides the sprite and the swipe mark only: the object itself must be active for OnUpdate to
    /// keep looking.
    /// </summary>
    private void Wait()
    {
        _waiting = true;
        sprite.SceneObject.SetActive(false);
        HideSwipeIndicator();
        SceneObject.SetActive(true);
    }

    // A control that is not there yet, as the rows of a list that opens with the step, is looked for again each frame.
    private bool TryPlace(PointerVO pointer)
    {
        var targets = pointer.targets;
        // Checked before placing, because a failed PointTo would call Hide and drop the record
        // that the wait needs. Targets after the second are not used.
        if (targets.Take(2).Any(target => Scenes.Find(target.path)?.GetComponent<Widget>() is null))
        {
            return false;
        }

        if (targets.Count == 1)
        {
            PointTo(targets[0].path, targets[0].pivot, click: true);
        }
        else
        {
            PointFromTo(targets[0].path, targets[1].path, targets[0].pivot, targets[1].pivot, pointer.tweenDuration, pointer.tweenStyle);
        }

        return true;
    }

    // Near the bottom of the screen the hand reaches down from above, so that it stays in sight.
    private void TurnTowards(Vector2 point)
    {
        // World space has its origin mid-screen, so the bottom edge is minus half the height. With
        // a height of 640 and a sprite of 100 the limit is -320 + 120 = -200: a point at -250
        // turns the hand, one at -200 does not.
        var lowest = (-WidgetScene.WorldSize.Y / 2) + (sprite.Height * 1.2f);
        sprite.SceneObject.LocalEulerAngles = new Vector3(0, 0, point.Y < lowest ? 180 : 0);
    }

    private void HideSwipeIndicator()
    {
        if (swipeIndicator is not null)
        {
            swipeIndicator.SceneObject.TrySetActive(false);
        }
    }

    /// <summary>
    /// Without a parent widget, local and world units are taken to be the same.
    /// </summary>
    private Vector2 ToParent(Vector2 world) =>
        SceneObject.Parent?.GetComponent<Widget>() is { } parent ? parent.WorldToLocal(world) : world;

    private Vector2 ParentToWorld(Vector2 local) =>
        SceneObject.Parent?.GetComponent<Widget>() is { } parent ? parent.LocalToWorld(local) : local;
}
