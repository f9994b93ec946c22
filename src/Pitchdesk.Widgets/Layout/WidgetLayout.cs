using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Measures and places the children of one widget. Widths are settled first and heights follow from them, which is
/// what wrapped text needs. It runs only after something changed.
/// </summary>
public abstract class WidgetLayout
{
    public Insets Padding { get; set => Set(ref field, value); }

    internal Widget? Owner { get; set; }

    /// <summary>The children that take part: active, with a widget, and not anchored.</summary>
    protected internal List<Widget> Items { get; } = [];

    internal int MeasureWidth() => ContentWidth() + Padding.Horizontal;

    internal int MeasureHeight(int width) => ContentHeight(Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical;

    internal void Arrange(Rect rect) => ArrangeIn(Padding.Shrink(rect));

    /// <summary>Notices children that came, went, were hidden or changed places.</summary>
    internal void CollectItems()
    {
        var children = Owner!.SceneObject.Children;
        var count = 0;
        var changed = false;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].WidgetOf() is not { IsAnchored: false } widget)
            {
                continue;
            }

            if (count == Items.Count || !ReferenceEquals(Items[count], widget))
            {
                Items.RemoveRange(count, Items.Count - count);
                Items.Add(widget);
                Adopt(widget);
                changed = true;
            }

            count++;
        }

        if (changed || count < Items.Count)
        {
            Items.RemoveRange(count, Items.Count - count);
            Owner.InvalidateLayout();
        }
    }

    /// <summary>Turns a new item's <see cref="Widget.Flex"/> into the size rule of this layout's direction.</summary>
    private void Adopt(Widget item)
    {
        if (item.Flex > 0)
        {
            item.WidthRule = this is ColumnLayout ? item.WidthRule : SizeRule.Flexible(item.Flex);
            item.HeightRule = this is RowLayout ? item.HeightRule : SizeRule.Flexible(item.Flex);
        }
    }

    protected abstract int ContentWidth();

    protected abstract int ContentHeight(int width);

    protected abstract void ArrangeIn(Rect area);

    protected void Set<T>(ref T storage, T value)
    {
        storage = value;
        Owner?.InvalidateLayout();
    }

    protected int WidestItem()
    {
        var widest = 0;
        foreach (var item in Items)
        {
            widest = Math.Max(widest, item.PreferredWidth());
        }

        return widest;
    }

    protected static int WidthIn(Widget item, int room, Align align) =>
        item.WidthRule.IsFixed ? item.Width
        : item.WidthRule.IsFlexible || align == Align.Stretch ? item.LimitWidth(room)
        : Math.Min(item.PreferredWidth(), room);

    protected static int HeightIn(Widget item, int width, int room, Align align) =>
        item.HeightRule.IsFixed ? item.Height
        : item.HeightRule.IsFlexible || align == Align.Stretch ? item.LimitHeight(room)
        : item.PreferredHeight(width);

    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    protected static int Lead(int spare, Align align) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    /// <summary>Places an item by its distances from the area's left and top edges.</summary>
    protected static void Put(Widget item, Rect area, int x, int y, int width, int height) =>
        item.Place(area.X + x, area.YMax - y - height, width, height);
}
