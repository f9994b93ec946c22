using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The home screen: pages side by side, each laid out in a file of its own. A page without tiles is left out.</summary>
public static partial class HomePages
{
    public const string Screen = "HomeContext";
    public const string Home = "home";

    // The tutorial's script knows the pages by these names.
    private static readonly Entry[] All =
    [
        new(Home, "home", HomePage),
        new("squad", "account-group", SquadPage),
        new("transfers", "swap-horizontal-bold", TransfersPage),
        new("competitions", "trophy", CompetitionsPage),
        new(CityPage.Name, "city-variant", () => [CityPage.City()]),
        new("club", "shield-star", ClubPage),
    ];

    public static IReadOnlyList<Entry> Shown => field ??= [.. All.Where(page => page.Name == Home || page.Content().Length > 0)];

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Pager() =>
        Kit.Pages(Screen, out var pager, Shown.Select(Page))
            .With(new OnCenterNotifier(), new PagerKeys(), new InitializeHomeContextScrollIndicator { uiScrollView = pager.ScrollView })
            .With(new HomeBootstrap(), new AwakeOverlayQueueView(), new ScreenWarmUp());

    private static SceneObject Page(Entry entry)
    {
        var page = Kit.Page(entry.Name, entry.Content()).With(new CenterContextTutorialView());
        return entry.Name == Home
            ? page.With(new MenuLinkView { targetName = Screen, subscreenName = Home }, new HardwareBackButtonView())
                .With(new ScrollItemPositionProvider(), new FadableStadiumBackgroundTile())
            : page;
    }

    /// <summary>A page's name, its icon in the side menu, and what it holds from top to bottom.</summary>
    public sealed record Entry(string Name, string Icon, Func<SceneObject[]> Content);
}
