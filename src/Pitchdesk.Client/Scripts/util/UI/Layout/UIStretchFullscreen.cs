/*
 * Anchors the widget on its object to the enclosing widget root, then limits its height and
 * corrects its aspect through the top and bottom anchors. Stretch runs once from OnStart or, with
 * waitForTween, whenever a tween-in finishes. Without a root above it nothing is changed.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Stretches its widget over the whole window, wherever in the tree it stands.</summary>
public sealed class UIStretchFullscreen : Component, ITweenInListener
{
    private const int Bleed = 4;

    public bool waitForTween { get; init; }

    public int maxheight { get; init; } = 2564;

    /// <summary>A picture that is squarer than the design grows in height. Below 0 there is no correction.</summary>
    public float targetAspectRatio { get; init; } = -1;

    public void Stretch()
    {
        if (GetComponentInParent<WidgetRoot>() is not { } root)
        {
            return;
        }

        var (rect, height) = (this.OwnWidget(), WidgetScene.WorldSize.Y);
        rect.AnchorToFill(root.SceneObject, -Bleed);
        if (maxheight > 0 && height > maxheight)
        {
            // Both edges are now measured from the middle: 2564 gives offsets of 1282 and -1282.
            rect.TopAnchor.Set(0.5f, maxheight / 2);
            rect.BottomAnchor.Set(0.5f, -(maxheight / 2));
        }

        const float designAspect = (float)WidgetScene.DesignWidth / WidgetScene.DesignHeight;
        if (targetAspectRatio is > 0 and < designAspect)
        {
            // With a target of half the design aspect and a height of 1000, extra is 500 / 2 = 250
            // for each edge.
            var extra = (int)((1 - (targetAspectRatio / designAspect)) * height) / 2;
            rect.TopAnchor.Offset += extra;
            rect.BottomAnchor.Offset -= extra;
        }

        rect.UpdateAnchors();
    }

    public void OnTweenInFinished()
    {
        if (waitForTween)
        {
            Stretch();
        }
    }

    protected override void OnStart()
    {
        if (!waitForTween)
        {
            Stretch();
        }
    }
}
