/*
 * OnChange measures the active children and then sets their rects from left to right. It runs one
 * frame after the start, on each later enabling, and when onLocalize fires while the component is
 * enabled. Other changes to texts or children aren't noticed, so OnChange must be called after
 * them.
 */
using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lays its active child widgets out in a row around its own origin, each label as wide as its text.</summary>
public sealed class UIDynamicCenter : Component
{
    private const int LabelSlack = 10;

    public int spacing { get; init; } = 10;

    public static Vector2 GetDrawingDimension(Widget widget) => widget.LocalRect.Size;

    public void OnChange()
    {
        var children = SceneObject.Children
            .Where(child => child.ActiveInHierarchy)
            .Select(child => child.GetComponent<Widget>())
            .OfType<Widget>()
            .Select(widget => (Widget: widget, Size: Vector2.Round(Measure(widget), MidpointRounding.ToPositiveInfinity)))
            .ToList();
        // Widths 100 and 60 with spacing 10 give 5 - 180 / 2 = -85, so the row runs from -85 to
        // 85.
        var left = (spacing / 2) - (children.Sum(child => child.Size.X + spacing) / 2);
        foreach (var (widget, size) in children)
        {
            widget.ClearAnchors();
            widget.SetRect(left, -size.Y / 2, (int)size.X, (int)size.Y);
            left += size.X + spacing;
        }
    }

    protected override void OnStart() => StartRoutine(ChangeNextFrame());

    protected override void OnEnable()
    {
        VellLocalization.onLocalize += OnChange;
        // Before the start there is nothing to do here, as ChangeNextFrame makes the first layout.
        if (IsStarted)
        {
            OnChange();
        }
    }

    protected override void OnDisable() => VellLocalization.onLocalize -= OnChange;

    private IEnumerator ChangeNextFrame()
    {
        yield return Wait.NextFrame;
        OnChange();
    }

    private static Vector2 Measure(Widget widget)
    {
        if (widget is not Label label)
        {
            return GetDrawingDimension(widget);
        }

        // The label is measured with free overflow, so that its present rect doesn't limit the
        // printed size, and then gets its own setting back.
        var overflow = label.Overflow;
        label.Overflow = TextOverflow.ResizeFreely;
        var size = label.PrintedSize + new Vector2(LabelSlack);
        label.Overflow = overflow;
        return size;
    }
}
