using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Turns the home screen's pages with the arrow keys, unless something stands in front of it.</summary>
public sealed class PagerKeys : Component
{
    protected override void OnUpdate()
    {
        var step = (Input.WasPressed(Key.Right) ? 1 : 0) - (Input.WasPressed(Key.Left) ? 1 : 0);
        if (step == 0 || !WidgetInput.Enabled || !IsInFront())
        {
            return;
        }

        var (pager, pages) = (this.Sibling<CenterOnChild>(), ScrollToCenter.GetChildTransforms(SceneObject));
        if (pages.ElementAtOrDefault(pages.IndexOf(pager.CenteredObject!) + step) is { } page)
        {
            pager.CenterOn(page);
        }
    }

    // Only what is shown stands in front: overlays that merely wait in the queue, as they do in the first seconds on
    // the home screen, must not swallow the keys.
    private static bool IsInFront() =>
        Scenes.FindComponent<StartupMessageValidator>()?.IsInHomeContext() == true
        && UiMessageFactory.instance?.currentMessage is null
        && Scenes.FindComponent<IOverlayQueueState>() is not { IsShowingOverlay: true };
}
