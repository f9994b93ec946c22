using System.Numerics;
using System.Runtime.InteropServices;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Everything visible, in drawing order. Drawing walks it back to front and hit tests front to back.</summary>
internal sealed class DisplayList
{
    private const float Invisible = 0.002f;

    /// <summary>How far shadows and glows may reach beyond a widget that is itself out of sight.</summary>
    internal const int Overhang = 64;

    /// <summary>
    /// How far a widget that draws inside its rectangle says its drawing reaches: its smoothed edges, and a pixel or so
    /// beyond, since a part clipped right at a rounded shape's edge smooths its corners differently from a whole drawing.
    /// </summary>
    internal const int EdgeOverhang = 4;

    private static long[] SortKeys = new long[64];

    private readonly List<DisplayItem> _layers = [];
    private readonly SKRoundRect _roundClip = new();

    public void Rebuild(List<WidgetRoot> roots)
    {
        _layers.Clear();
        foreach (var root in roots)
        {
            Collect(root.SceneObject, root.SceneObject.Parent?.FlatLocalToWorld() ?? Matrix3x2.Identity, 1, 1, int.MinValue, _layers);
        }

        SortByDepth(_layers);
    }

    /// <summary>What is shown, back to front; a panel's items follow it in its own list.</summary>
    public List<DisplayItem> Layers => _layers;

    public void Draw(SKCanvas canvas, Matrix3x2 worldToCanvas, Rect visible) => Draw(canvas, _layers, worldToCanvas, visible);

    public SceneObject? HitTest(Vector2 world, SceneObject? ignored) => HitTest(_layers, world, ignored);

    /// <summary>Whether something opaque is drawn over all of the rectangle, so that nothing drawn there before shows.</summary>
    public bool Covers(Rect visible)
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            if (Covers(_layers[i], visible))
            {
                return true;
            }
        }

        return false;
    }

    public IEnumerable<Widget> Widgets() => Flatten(_layers);

    private static IEnumerable<Widget> Flatten(List<DisplayItem> items) =>
        items.SelectMany(item => item.Widget is Panel panel ? Flatten(panel.Items).Prepend(panel) : [item.Widget]);

    /// <param name="opacity">How strongly the item shows on the screen.</param>
    /// <param name="layer">That of the panel that fades as one and holds the item, which draws it at its share alone.</param>
    private void Collect(SceneObject item, Matrix3x2 parentToWorld, float opacity, float layer, int depth, List<DisplayItem> into)
    {
        var toWorld = item.FlatLocalToParent() * parentToWorld;
        Panel? panel = null;
        if (item.WidgetOf() is { } widget)
        {
            opacity *= Math.Clamp(widget.Alpha, 0, 1) * widget.Dimming;
            if (opacity < Invisible)
            {
                return;
            }

            depth = Math.Max(depth, widget.Depth);
            if (widget.Enabled)
            {
                panel = widget as Panel;
                layer = panel is { Floats: true } ? 1 : layer;
                (panel is { Floats: true } ? _layers : into).Add(new DisplayItem(widget, toWorld, opacity / layer, depth));
                layer = panel is { FadesAsOne: true } ? opacity : layer;
            }
        }

        var childrenToWorld = toWorld;
        if (panel is not null)
        {
            panel.Items.Clear();
            panel.ContentToWorld = childrenToWorld = ScrolledToWholePixels(panel, toWorld);
        }

        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Collect(children[i], childrenToWorld, opacity, layer, panel is null ? depth : int.MinValue, panel?.Items ?? into);
            }
        }

        if (panel is not null)
        {
            SortByDepth(panel.Items);
        }
    }

    /// <summary>
    /// Where a clipping panel draws its content: scrolled by whole pixels of the screen from where the unscrolled content
    /// lies, so that the content moves across the window pixel for pixel. The scroll keeps its smooth offset.
    /// </summary>
    private static Matrix3x2 ScrolledToWholePixels(Panel panel, Matrix3x2 toWorld)
    {
        if (!panel.Clips || panel.ClipOffset == Vector2.Zero || toWorld.M12 != 0 || toWorld.M21 != 0)
        {
            return toWorld;
        }

        var unitsPerPixel = WidgetScene.UnitsPerPixel;
        if (!float.IsFinite(unitsPerPixel))
        {
            return toWorld;
        }

        var scrolled = Vector2.TransformNormal(-panel.ClipOffset, toWorld) / unitsPerPixel;
        var rounded = new Vector2(MathF.Round(scrolled.X), MathF.Round(scrolled.Y));
        return toWorld * Matrix3x2.CreateTranslation((rounded - scrolled) * unitsPerPixel);
    }

    /// <summary>Stable, and free of allocation. Most lists are in order already, and only get looked at.</summary>
    private static void SortByDepth(List<DisplayItem> items)
    {
        var span = CollectionsMarshal.AsSpan(items);
        var i = 1;
        while (i < span.Length && span[i - 1].Depth <= span[i].Depth)
        {
            i++;
        }

        if (i >= span.Length)
        {
            return;
        }

        // The place in the hierarchy breaks ties, which makes the sort stable.
        if (SortKeys.Length < span.Length)
        {
            SortKeys = new long[span.Length * 2];
        }

        var keys = SortKeys.AsSpan(0, span.Length);
        for (i = 0; i < span.Length; i++)
        {
            keys[i] = ((long)span[i].Depth << 32) | (uint)i;
        }

        keys.Sort(span);
    }

    private void Draw(SKCanvas canvas, List<DisplayItem> items, Matrix3x2 worldToCanvas, Rect visible)
    {
        for (var i = FirstSeen(items, visible); i < items.Count; i++)
        {
            var (widget, toWorld, opacity, _) = items[i];
            var rect = widget.LocalRect;
            var bounds = rect.Transformed(toWorld);
            var reach = Reach(widget, bounds, toWorld);
            var outOfSight = reach.XMax < visible.X || reach.X > visible.XMax || reach.YMax < visible.Y || reach.Y > visible.YMax;
            if (widget.GetType() == typeof(Widget) || widget.IsDestroyed || (outOfSight && widget is not Panel { Clips: false }))
            {
                continue;
            }

            var m = new Matrix3x2(1, 0, 0, -1, rect.X, rect.YMax) * toWorld * worldToCanvas;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            if (widget is Panel panel)
            {
                if (panel.FadesAsOne && opacity < 1)
                {
                    var layer = SKRect.Create(-Overhang, -Overhang, panel.Width + (2 * Overhang), panel.Height + (2 * Overhang));
                    canvas.SaveLayer(layer, Paints.Fill(Color.White, opacity));
                }
                else
                {
                    canvas.Save();
                }

                Clip(canvas, panel);
                Draw(canvas, panel.Items, worldToCanvas, panel.Clips ? visible.Intersect(bounds) : visible);
                canvas.Restore();
            }
            else
            {
                DrawGuarded(canvas, widget, opacity);
            }
        }
    }

    /// <summary>Where a widget's drawing may show in the world: its bounds and what its shadows and glows add.</summary>
    internal static Rect Reach(Widget widget, Rect bounds, Matrix3x2 toWorld)
    {
        var reach = bounds.Inflate(widget.Overhang, widget.Overhang);
        return widget.Spill <= 0 ? reach : reach.Union(widget.LocalRect.Inflate(widget.Spill, widget.Spill).Transformed(toWorld));
    }

    /// <summary>Where drawing starts: what lies under an opaque widget that fills the visible rectangle is not seen.</summary>
    private static int FirstSeen(List<DisplayItem> items, Rect visible)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            if (Covers(items[i], visible))
            {
                return i;
            }
        }

        return 0;
    }

    private static bool Covers(DisplayItem item, Rect visible)
    {
        var (widget, toWorld, opacity, _) = item;
        if (widget.IsDestroyed || opacity < 1)
        {
            return false;
        }

        if (widget is Panel panel)
        {
            // A panel's items stand in the world on their own; one that clips may cut off their edges.
            return !panel.Clips && FirstSeen(panel.Items, visible) is var first && first < panel.Items.Count
                && Covers(panel.Items[first], visible);
        }

        if (toWorld.M12 != 0 || toWorld.M21 != 0)
        {
            return false;
        }

        // A rounded box covers a part of the screen that lies away from its corners, as a strip of a scrolled list does.
        return (widget.IsOpaque && Contains(widget.LocalRect.Transformed(toWorld), visible))
            || (widget.OpaqueArea(Vector2.UnitY) is { } tall && Contains(tall.Transformed(toWorld), visible))
            || (widget.OpaqueArea(Vector2.UnitX) is { } wide && Contains(wide.Transformed(toWorld), visible));
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax;

    private static void DrawGuarded(SKCanvas canvas, Widget widget, float opacity)
    {
        var saved = canvas.SaveCount;
        try
        {
            widget.Render(canvas, opacity);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(saved);
            Log.Exception(exception, widget.SceneObject.Path);
        }
    }

    private void Clip(SKCanvas canvas, Panel panel)
    {
        var window = SKRect.Create(panel.Width, panel.Height);
        if (panel is { Clips: true, ClipRadius: > 0 })
        {
            _roundClip.SetRect(window, panel.ClipRadius, panel.ClipRadius);
            canvas.ClipRoundRect(_roundClip, antialias: true);
        }
        else if (panel.Clips)
        {
            canvas.ClipRect(window);
        }
    }

    private static SceneObject? HitTest(List<DisplayItem> items, Vector2 world, SceneObject? ignored)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var widget = items[i].Widget;
            if (widget.IsDestroyed || !Matrix3x2.Invert(items[i].ToWorld, out var toLocal))
            {
                continue;
            }

            var local = Vector2.Transform(world, toLocal);
            if (widget is Panel panel
                && (!panel.Clips || panel.LocalRect.Contains(local))
                && HitTest(panel.Items, world, ignored) is { } inner)
            {
                return inner;
            }

            if (widget.GetComponent<HitArea>() is { IsActiveAndEnabled: true } area
                && area.Margin.Shrink(widget.LocalRect).Contains(local)
                && widget.HitCheck?.Invoke(world) != false
                && (ignored is null || !widget.SceneObject.IsWithin(ignored)))
            {
                return widget.SceneObject;
            }
        }

        return null;
    }
}
