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
        if (step == 0 || !WidgetInput.Enabled || Scenes.FindComponent<StartupMessageValidator>()?.IsReadyForStartupMessage() != true)
        {
            return;
        }

        var (pager, pages) = (this.Sibling<CenterOnChild>(), ScrollToCenter.GetChildTransforms(SceneObject));
        if (pages.ElementAtOrDefault(pages.IndexOf(pager.CenteredObject!) + step) is { } page)
        {
            pager.CenterOn(page);
        }
    }
}
