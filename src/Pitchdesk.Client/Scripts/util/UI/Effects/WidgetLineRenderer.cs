/*
 * World points are turned into local ones, and DrawLocal builds the line from one instance, which
 * it sizes, centres, rotates and remembers in _lines. The animated variants pass that finished
 * line through Decorate for its progress and colour. Callers get the widget but should remove it
 * through RemoveLine or Clear, which take it off the list as well as destroying it.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Draws straight lines as turned and stretched instances of a template.</summary>
public sealed class WidgetLineRenderer : Component
{
    private readonly List<Widget> _lines = [];

    /// <summary>One line with a centred pivot. With an animated progress bar it can be drawn gradually.</summary>
    public required Template linePrefab { get; init; }

    /// <summary>0 keeps the template's height.</summary>
    public int thickness { get; init; }

    public Widget DrawWorld(Vector3 world1, Vector3 world2) =>
        DrawLocal(SceneObject.InverseTransformPoint(world1), SceneObject.InverseTransformPoint(world2));

    public Widget DrawLocal(Vector3 local1, Vector3 local2)
    {
        var line = linePrefab.Instantiate(SceneObject).GetComponent<Widget>()!;
        var way = local2 - local1;
        // From (0, 0) to (30, 40) the line is 50 wide, sits at (15, 20) and is turned by about 53
        // degrees. The midpoint is the right position only because the pivot is centred.
        line.SetSize((int)way.Length(), thickness > 0 ? thickness : line.Height);
        line.SceneObject.LocalPosition = (local1 + local2) / 2;
        line.SceneObject.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees);
        WidgetUtils.UpdateAnchorRecursive(line, includeInactive: true);
        _lines.Add(line);
        return line;
    }

    public Widget DrawWorldAnimated(Vector3 world1, Vector3 world2, float duration, Color? color = null, float delay = 0) =>
        Decorate(DrawWorld(world1, world2), duration, color, delay);

    public Widget DrawLocalAnimated(Vector3 local1, Vector3 local2, float duration, Color? color = null, float delay = 0) =>
        Decorate(DrawLocal(local1, local2), duration, color, delay);

    public static void TryAnimate(float duration, Widget w, float delay)
    {
        // Without a progress bar the line simply appears whole. The bar is first emptied without
        // animation, so that the fill starts from 0.
        if (w.GetComponentInChildren<UIAnimatedProgressBar>() is { } bar)
        {
            bar.SetProgressValue(0, animate: false);
            bar.SetTweenDuration(duration);
            bar.SetProgressValue(1, animate: true, delay);
        }
    }

    public static void TrySetColor(Color? color, Component w) =>
        w.GetComponentsInChildren<Widget>().ForEach(widget => widget.Color = color ?? widget.Color);

    public void RemoveLine(Widget? line)
    {
        // A null line, or one already removed, is ignored, because only a line still in the list
        // is destroyed.
        if (line is not null && _lines.Remove(line))
        {
            line.SceneObject.Destroy();
        }
    }

    public void Clear()
    {
        _lines.ForEach(line => line.SceneObject.Destroy());
        _lines.Clear();
    }

    private static Widget Decorate(Widget line, float duration, Color? color, float delay)
    {
        TryAnimate(duration, line, delay);
        TrySetColor(color, line);
        return line;
    }
}
