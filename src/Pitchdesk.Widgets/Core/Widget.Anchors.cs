using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

public partial class Widget
{
    private bool _anchorsDue = true;
    private Rect? _anchoredRect;
    private Pivot _anchoredPivot;

    public Widget()
    {
        LeftAnchor = new Anchor(this);
        RightAnchor = new Anchor(this) { Relative = 1 };
        BottomAnchor = new Anchor(this);
        TopAnchor = new Anchor(this) { Relative = 1 };
        CenterXAnchor = new Anchor(this) { Relative = 0.5f };
        CenterYAnchor = new Anchor(this) { Relative = 0.5f };
    }

    public Anchor LeftAnchor { get; }

    public Anchor RightAnchor { get; }

    public Anchor BottomAnchor { get; }

    public Anchor TopAnchor { get; }

    /// <summary>Holds the middle of the widget when neither its left nor its right edge is anchored.</summary>
    public Anchor CenterXAnchor { get; }

    /// <summary>Holds the middle of the widget when neither its bottom nor its top edge is anchored.</summary>
    public Anchor CenterYAnchor { get; }

    public AnchorUpdate AnchorUpdate
    {
        get;
        set
        {
            field = value;
            _anchorsDue = true;
            MarkForLayout();
        }
    }

    /// <summary>An anchored widget is left out of its parent's layout.</summary>
    public bool IsAnchored =>
        LeftAnchor.IsSet || RightAnchor.IsSet || BottomAnchor.IsSet || TopAnchor.IsSet || CenterXAnchor.IsSet || CenterYAnchor.IsSet;

    /// <summary>Anchors all four edges to a target, or to the parent when there is none.</summary>
    public void AnchorToFill(SceneObject? target = null, Insets margin = default)
    {
        Tie(LeftAnchor, 0, margin.Left);
        Tie(RightAnchor, 1, -margin.Right);
        Tie(BottomAnchor, 0, margin.Bottom);
        Tie(TopAnchor, 1, -margin.Top);

        void Tie(Anchor anchor, float relative, int offset)
        {
            anchor.Set(target, relative, offset);
            anchor.FollowsParent = target is null;
        }
    }

    public void ClearAnchors()
    {
        foreach (var anchor in (ReadOnlySpan<Anchor>)[LeftAnchor, RightAnchor, BottomAnchor, TopAnchor, CenterXAnchor, CenterYAnchor])
        {
            anchor.Clear();
        }
    }

    /// <summary>Moves and sizes the widget to its anchors now, and lays out what it holds in rows and columns.</summary>
    public void UpdateAnchors()
    {
        CollectNested();
        if (IsAnchored)
        {
            _anchoredRect = null;
            FollowAnchors();
        }

        ArrangeNested();
    }

    protected override void OnEnable() => _anchorsDue |= AnchorUpdate == AnchorUpdate.OnEnable;

    private void FollowAnchors()
    {
        var (left, right) = (Resolve(LeftAnchor)?.X, Resolve(RightAnchor)?.X);
        var (bottom, top) = (Resolve(BottomAnchor)?.Y, Resolve(TopAnchor)?.Y);
        var width = right - left is { } spanX ? Round(Math.Max(0, spanX)) : FreeWidth();
        var height = top - bottom is { } spanY ? Round(Math.Max(0, spanY)) : FreeHeight(width);

        var resting = RestingCorner(width, height);
        var rect = new Rect(
            left ?? right - width ?? Resolve(CenterXAnchor)?.X - (width / 2f) ?? resting.X,
            bottom ?? top - height ?? Resolve(CenterYAnchor)?.Y - (height / 2f) ?? resting.Y,
            width,
            height);

        // Left alone while nothing it depends on moves, an anchored widget can still be tweened or dragged.
        if (rect != _anchoredRect || width != _width || height != _height || Pivot != _anchoredPivot)
        {
            (_anchoredRect, _anchoredPivot) = (rect, Pivot);
            Place(rect.X, rect.Y, width, height);
        }
    }

    /// <summary>The anchor's point in the space of the parent object.</summary>
    private Vector2? Resolve(Anchor anchor)
    {
        var target = anchor.Target ?? (anchor.FollowsParent ? Parent?.SceneObject : null);
        if (target is null || target.IsDestroyed)
        {
            return null;
        }

        var rect = target.GetComponent<Widget>()?.LocalRect ?? default;
        if (target != SceneObject.Parent)
        {
            rect = rect.Transformed(target.FlatLocalTo(SceneObject.Parent));
        }

        return new Vector2(rect.X + (rect.Width * anchor.Relative), rect.Y + (rect.Height * anchor.Relative))
            + new Vector2(anchor.Offset);
    }

    private Vector2 RestingCorner(int width, int height) =>
        SceneObject.LocalPosition.AsVector2() - Displacement - (new Vector2(width, height) * Pivot.Fraction());

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);
}
