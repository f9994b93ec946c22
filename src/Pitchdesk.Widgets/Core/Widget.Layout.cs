using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

public partial class Widget
{
    /// <summary>The most that <see cref="MaxWidth"/> and <see cref="MaxHeight"/> can be.</summary>
    public const int Unlimited = 1_000_000;

    private bool _needsArranging = true;
    private bool _wasLaidOut;
    private int? _contentWidth;
    private (int ForWidth, int Height)? _contentHeight;
    private Rect? _laidOutRect;

    /// <summary>Places the active, unanchored child widgets; without one they stay where they are put.</summary>
    public WidgetLayout? Layout
    {
        get;
        set
        {
            field = value;
            value?.Owner = this;
            InvalidateLayout();
        }
    }

    public SizeRule WidthRule { get; set => SetForLayout(ref field, value); }

    public SizeRule HeightRule { get; set => SetForLayout(ref field, value); }

    /// <summary>Above 0, makes the widget flexible with this weight along whichever row or column it joins.</summary>
    public float Flex { get; set; }

    public int MinWidth { get; set => SetForLayout(ref field, value); }

    public int MinHeight { get; set => SetForLayout(ref field, value); }

    public int MaxWidth { get; set => SetForLayout(ref field, value); } = Unlimited;

    public int MaxHeight { get; set => SetForLayout(ref field, value); } = Unlimited;

    /// <summary>Overrides how the parent's row or column aligns this widget across its direction.</summary>
    public Align? AlignSelf { get; set => SetForLayout(ref field, value); }

    /// <summary>While it is dragged a widget keeps its size and ignores its anchors.</summary>
    internal bool IsCarried
    {
        get;
        set
        {
            field = value;
            MarkForLayout();
        }
    }

    /// <summary>
    /// Whether the widget follows anchors that lie elsewhere than on the widget right above it, which may move without
    /// the layout hearing of it, so that it is laid out in every frame.
    /// </summary>
    internal bool FollowsOthers =>
        IsAnchored && AnchorUpdate == AnchorUpdate.EveryFrame
        && (FollowsOther(LeftAnchor) || FollowsOther(RightAnchor) || FollowsOther(BottomAnchor) || FollowsOther(TopAnchor)
            || FollowsOther(CenterXAnchor) || FollowsOther(CenterYAnchor));

    /// <summary>How far the object's position lies from the place that the layout or the anchors gave it.</summary>
    private protected virtual Vector2 Displacement => Offset;

    /// <summary>Brings the whole tree that this widget is in up to date now, for code that must read sizes at once.</summary>
    public void LayOutNow() => LayoutPass.Run(SceneObject.Root, settlesScrolling: false);

    /// <summary>Says that the content's size may have changed; the rows and columns around it reflow.</summary>
    public void InvalidateLayout()
    {
        var widget = this;
        do
        {
            widget._needsArranging = true;
            widget._contentWidth = null;
            widget._contentHeight = null;
            widget = widget.IsAttached ? widget.SceneObject.Parent?.WidgetOf() : null;
        }
        while (widget?.Layout is not null);
        MarkForLayout();
    }

    /// <summary>Whether the rectangle differs from the one of the last layout, which the children may follow.</summary>
    internal bool HasMovedSinceLayout()
    {
        var rect = LocalRect;
        if (rect == _laidOutRect)
        {
            return false;
        }

        _laidOutRect = rect;
        return true;
    }

    /// <summary>Has the next layout come by this widget.</summary>
    internal void MarkForLayout()
    {
        if (IsAttached)
        {
            SceneObject.MarkChanged();
        }
    }

    internal int PreferredWidth() =>
        WidthRule.IsFixed ? _width : LimitWidth(_contentWidth ??= MeasureWidth());

    internal int PreferredHeight(int width)
    {
        if (HeightRule.IsFixed)
        {
            return _height;
        }

        if (_contentHeight?.ForWidth != width)
        {
            _contentHeight = (width, MeasureHeight(width));
        }

        return LimitHeight(_contentHeight.Value.Height);
    }

    internal int LimitWidth(int width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    internal int LimitHeight(int height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));

    internal void Place(float left, float bottom, int width, int height)
    {
        var origin = new Vector2(left, bottom) + (new Vector2(width, height) * Pivot.Fraction()) + Displacement;
        SceneObject.LocalPosition = new Vector3(origin, SceneObject.LocalPosition.Z);
        Resize(width, height);
    }

    /// <summary>This widget's share of a frame's layout, after its parent's.</summary>
    internal void UpdateLayout(bool parentHasLayout)
    {
        _wasLaidOut = true;
        if (IsCarried)
        {
            _anchoredRect = null;
        }
        else if (IsAnchored)
        {
            if (_anchorsDue || AnchorUpdate == AnchorUpdate.EveryFrame)
            {
                _anchorsDue = false;
                FollowAnchors();
            }
        }
        else if (!parentHasLayout && (_needsArranging || WidthRule.IsFlexible || HeightRule.IsFlexible))
        {
            var width = FreeWidth();
            Resize(width, FreeHeight(width));
        }

        Arrange();
    }

    /// <summary>The first widget of a new tree lays all of it out, so that components find real sizes when they start.</summary>
    protected override void OnStart()
    {
        if (!_wasLaidOut)
        {
            LayOutNow();
        }
    }

    /// <summary>The width that the content wants.</summary>
    protected virtual int MeasureWidth() => Layout?.MeasureWidth() ?? 0;

    /// <summary>The height that the content needs at a width.</summary>
    protected virtual int MeasureHeight(int width) => Layout?.MeasureHeight(width) ?? 0;

    protected bool SetForLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        InvalidateLayout();
        return true;
    }

    private bool FollowsOther(Anchor anchor) =>
        anchor.Target is { } target ? target != SceneObject.Parent : anchor.FollowsParent && SceneObject.Parent?.WidgetOf() is null;

    private int FreeWidth() => WidthRule.IsFlexible && Parent is { } parent ? LimitWidth(parent.Width) : PreferredWidth();

    private int FreeHeight(int width) =>
        HeightRule.IsFlexible && Parent is { } parent ? LimitHeight(parent.Height) : PreferredHeight(width);

    private void Arrange()
    {
        if (_needsArranging)
        {
            _needsArranging = false;
            Layout?.Arrange(PivotRect);
        }
    }

    private void CollectNested()
    {
        Layout?.CollectItems();
        for (var i = 0; i < Layout?.Items.Count; i++)
        {
            Layout.Items[i].CollectNested();
        }
    }

    private void ArrangeNested()
    {
        if (Layout is null)
        {
            return;
        }

        Arrange();
        for (var i = 0; i < Layout.Items.Count; i++)
        {
            Layout.Items[i].ArrangeNested();
        }
    }
}
