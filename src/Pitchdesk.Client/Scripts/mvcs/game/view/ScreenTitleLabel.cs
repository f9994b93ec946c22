using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>
/// Shows the title of the current screen: the text "screen_title_" plus the screen's name, or, where the screen is a
/// pager and has such a text, plus the screen's and the page's names.
/// </summary>
public sealed class ScreenTitleLabel : Component
{
    private (SceneObject? Screen, string? Page) _shown;

    public required MenuContentView Menu { get; init; }

    public static string KeyOf(string screen, string? page) =>
        VellLocalization.Has($"screen_title_{screen}_{page}") ? $"screen_title_{screen}_{page}" : $"screen_title_{screen}";

    protected override void OnLateUpdate()
    {
        if (_shown != (Menu.currentView, Menu.CurrentPage))
        {
            _shown = (Menu.currentView, Menu.CurrentPage);
            this.Sibling<Label>().Text = _shown.Screen is null ? "" : VellLocalization.Get(KeyOf(_shown.Screen.Name, _shown.Page))!;
        }
    }
}
