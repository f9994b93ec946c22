using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// The rectangle around a tree of widgets, drawn or not. A row, a column or a clipping panel stands for all it holds.
/// </summary>
public static class WidgetBounds
{
    /// <summary>Around an object and what is below it, in another object's space; none when there is no widget.</summary>
    public static Rect? Of(SceneObject item, SceneObject? space) => Add(null, item, item.FlatLocalTo(space));

    /// <summary>Around the active children of an object, in its own space.</summary>
    public static Rect? OfChildren(SceneObject item) => AddChildren(null, item, Matrix3x2.Identity);

    /// <summary>Around what a layout placed, with its padding and its owner's rectangle, in the owner's space.</summary>
    internal static Rect OfItems(WidgetLayout layout)
    {
        var padding = layout.Padding;
        var inner = padding.Shrink(layout.Owner!.PivotRect);
        foreach (var item in layout.Items)
        {
            inner = Add(inner, item.SceneObject, item.SceneObject.FlatLocalToParent()) ?? inner;
        }

        return new Rect(
            inner.X - padding.Left, inner.Y - padding.Bottom, inner.Width + padding.Horizontal, inner.Height + padding.Vertical);
    }

    private static Rect? Add(Rect? bounds, SceneObject item, Matrix3x2 toSpace)
    {
        var widget = item.WidgetOf();
        if (widget is { Enabled: true } && widget.Size != Vector2.Zero)
        {
            var rect = widget.LocalRect.Transformed(toSpace);
            bounds = bounds?.Union(rect) ?? rect;
        }

        return widget is { Layout: not null } or Panel { Clips: true } ? bounds : AddChildren(bounds, item, toSpace);
    }

    private static Rect? AddChildren(Rect? bounds, SceneObject item, Matrix3x2 toSpace)
    {
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is { ActiveSelf: true } child)
            {
                bounds = Add(bounds, child, child.FlatLocalToParent() * toSpace);
            }
        }

        return bounds;
    }
}
