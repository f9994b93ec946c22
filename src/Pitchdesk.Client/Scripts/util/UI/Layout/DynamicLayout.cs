/*
 * Layout walks the children in order and has Place size each page to the panel. It runs at the
 * start and whenever the panel's clip moves, but it remembers the region it last laid out for and
 * returns early while that is unchanged. After adding, showing or hiding a page it must be called
 * with force, since the region is the same then. When the tween-in ends, the pager can also be
 * sent to another page.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Puts the panels below its own panel side by side, each as wide as the window.</summary>
public sealed class DynamicLayout : Component, ITweenInListener
{
    private Rect? _laidOutFor;

    public int vMargin { get; init; }

    public bool updateAnchorsRecursive { get; init; } = true;

    /// <summary>Whether the pages also take the window's height.</summary>
    public bool layoutVertical { get; init; } = true;

    public float spacing { get; init; }

    public bool clipping { get; init; } = true;

    public Vector2 colliderOverlap { get; init; }

    public bool forceScrollViewToMove { get; set; }

    private Panel Panel => field ??= this.Sibling<Panel>();

    public void Layout(bool force)
    {
        // The window as it lies before any scrolling.
        var region = new Rect(-Panel.Width * Panel.Pivot.Fraction().X, -Panel.Height * Panel.Pivot.Fraction().Y, Panel.Width, Panel.Height);
        if (!force && region == _laidOutFor)
        {
            return;
        }

        _laidOutFor = region;
        var left = region.X;
        foreach (var child in SceneObject.Children)
        {
            if (child.GetComponent<Panel>() is { } page)
            {
                Place(page, left, region);
                // A hidden page is placed but takes no room, so the next page gets the same left
                // edge. With a width of 1000 and spacing 20, active pages start 1020 apart.
                left += child.ActiveInHierarchy ? page.Width + spacing : 0;
            }
        }
    }

    public void ForceScrollViewToMove()
    {
        // Picks the last active child that isn't centred; without a pager, a centred object or
        // another active child, nothing moves.
        if (GetComponent<CenterOnChild>() is { CenteredObject: { } centred } pager
            && SceneObject.Children.LastOrDefault(child => child.ActiveInHierarchy && child != centred) is { } other)
        {
            pager.CenterOn(other);
        }
    }

    void ITweenInListener.OnTweenInFinished()
    {
        if (forceScrollViewToMove)
        {
            ForceScrollViewToMove();
        }
    }

    protected override void OnCreate()
    {
        Panel.ClipMoved += _ => Layout(force: false);
        Panel.Clips = clipping;
    }

    protected override void OnStart() => Layout(force: false);

    private void Place(Panel page, float left, Rect region)
    {
        var height = layoutVertical ? Panel.Height - vMargin : page.Height;
        // Without layoutVertical the page keeps its own height and its present vertical centre.
        var middle = layoutVertical ? region.Center.Y : page.SceneObject.LocalPosition.Y + page.LocalRect.Center.Y;
        page.SetRect(left, middle - (height / 2f), Panel.Width, height);
        page.GetComponent<HitArea>()?.Margin = Insets.Symmetric((int)(-colliderOverlap.X / 2), (int)(-colliderOverlap.Y / 2));
        if (updateAnchorsRecursive)
        {
            WidgetUtils.UpdateAnchorRecursive(page);
        }
        else if (page.IsActiveAndEnabled)
        {
            page.UpdateAnchors();
        }
    }
}
