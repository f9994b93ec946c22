using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Makes the scroll view on or above its object come to rest with one of this object's children in the middle.</summary>
public class CenterOnChild : Component
{
    private const float FlickSpeed = 600;
    private const float WheelPauseSeconds = 0.3f;

    private Vector2 _target;
    private bool _isTravelling;
    private float _nextTurnAt;

    /// <summary>Raised as soon as a child is chosen, the first one included.</summary>
    public event Action<SceneObject>? Centered;

    /// <summary>Raised when the view has arrived.</summary>
    public event Action? Finished;

    public SceneObject? CenteredObject { get; private set; }

    public ScrollView ScrollView => field ??= GetComponentInParent<ScrollView>(includeInactive: true)!;

    /// <summary>The clip offsets from the first child's to the last's; none without children.</summary>
    internal Rect? Range
    {
        get
        {
            Rect? range = null;
            for (var i = 0; i < SceneObject.Children.Count; i++)
            {
                if (SceneObject.Children[i].ActiveSelf)
                {
                    var point = Rect.FromCenter(OffsetOf(SceneObject.Children[i]), Vector2.Zero);
                    range = range?.Union(point) ?? point;
                }
            }

            return range;
        }
    }

    public void CenterOn(SceneObject child, bool instant = false)
    {
        (CenteredObject, _target, _isTravelling) = (child, OffsetOf(child), true);
        ScrollView.GoTo(_target, instant);
        Centered?.Invoke(child);
        if (instant)
        {
            OnStopped();
        }
    }

    /// <summary>Centres the child that is nearest to the middle.</summary>
    public void Recenter() => Settle(Vector2.Zero);

    internal void Settle(Vector2 momentum)
    {
        var nearest = Nearest(ScrollView.Panel.ClipOffset, Vector2.Zero);
        var flicked =
            nearest == CenteredObject && momentum.Length() > FlickSpeed ? Nearest(ScrollView.Panel.ClipOffset, -momentum) : null;
        if ((flicked ?? nearest) is { } child)
        {
            CenterOn(child);
        }
    }

    internal void Turn(Vector2 direction)
    {
        if (Time.UnscaledElapsed >= _nextTurnAt && Nearest(_target, direction) is { } child)
        {
            _nextTurnAt = Time.UnscaledElapsed + WheelPauseSeconds;
            CenterOn(child);
        }
    }

    /// <summary>Makes the first choice, and follows the chosen child when a new layout has moved it.</summary>
    internal void OnLaidOut()
    {
        if (ScrollView.IsDragging)
        {
            return;
        }

        if (CenteredObject is not { IsDestroyed: false, ActiveSelf: true })
        {
            if (Nearest(ScrollView.Panel.ClipOffset, Vector2.Zero) is { } child)
            {
                CenterOn(child, instant: true);
            }
        }
        else if (OffsetOf(CenteredObject) is var offset && Vector2.Distance(offset, _target) > 0.1f)
        {
            _target = offset;
            ScrollView.GoTo(offset, instant: !ScrollView.IsMoving);
        }
    }

    protected override void OnEnable()
    {
        ScrollView.Pager = this;
        ScrollView.Stopped += OnStopped;
    }

    protected override void OnDisable()
    {
        ScrollView.Pager = null;
        ScrollView.Stopped -= OnStopped;
    }

    private void OnStopped()
    {
        if (_isTravelling)
        {
            _isTravelling = false;
            Finished?.Invoke();
        }
    }

    private Vector2 OffsetOf(SceneObject child)
    {
        var middle = child.GetComponent<Widget>()?.LocalRect.Center ?? Vector2.Zero;
        return (Vector2.Transform(middle, child.FlatLocalTo(ScrollView.SceneObject)) - ScrollView.Panel.PivotRect.Center) * ScrollView.Axes;
    }

    /// <summary>The child nearest to a clip offset; with a direction, only among those that lie that way.</summary>
    private SceneObject? Nearest(Vector2 offset, Vector2 direction)
    {
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            var way = (OffsetOf(child) - offset) * ScrollView.Axes;
            if (child.ActiveSelf && way.Length() < least
                && (direction == Vector2.Zero || Vector2.Dot(way, Vector2.Normalize(direction)) > 1))
            {
                (nearest, least) = (child, way.Length());
            }
        }

        return nearest;
    }
}
