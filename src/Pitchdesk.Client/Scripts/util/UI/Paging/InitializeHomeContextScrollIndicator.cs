/*
 * Hands its scroll view to the dots when the tween-in has finished, and takes it away again when
 * the tween-out starts or the object is destroyed.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lends the header's page dots to a screen's pager for as long as the screen is shown.</summary>
public sealed class InitializeHomeContextScrollIndicator : Component, ITweenInListener, ITweenOutListener
{
    public UIScrollViewPosition? uiScrollViewPosition { get; set; }

    public required ScrollView uiScrollView { get; init; }

    public void OnTweenInFinished()
    {
        // The lookup is kept once it succeeds; if it finds nothing, the next tween-in tries again.
        uiScrollViewPosition ??= Scenes.FindWithTag(HeaderUtil.Tag)?.GetComponentInChildren<UIScrollViewPosition>(includeInactive: true);
        uiScrollViewPosition?.ScrollView = uiScrollView;
    }

    public void OnTweenOutStarted(int direction) => Detach();

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        // If the dots have been given another scroll view meanwhile, that one must stay.
        if (uiScrollViewPosition.Exists() && uiScrollViewPosition.ScrollView == uiScrollView)
        {
            uiScrollViewPosition.ScrollView = null;
        }
    }
}
