/*
 * Builds the trophy page from Kit parts, the cabinet card beside the card with past rankings.
 * Shelf makes one shelf's widgets and the renderer that drives them; Cabinet gathers the renderers
 * into a TrophyCabinetView, and RankHistory gives its bars to a LeaderBoardRankHistoryView. No
 * trophies or ranks are set here: the mediators of the two views supply them.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>The trophy cabinet: a shelf for the league and one for each cup, beside the club's past places in the ranking.</summary>
public static class TrophyScreen
{
    public const string Name = "TrophyContext";

    /// <summary>
    /// Sets the number of bars, so a longer history shows just its first five entries.
    /// </summary>
    private const int PastPlaces = 5;
    /// <summary>
    /// Height of the trophy picture. Its width follows from the art: 560 * 320 / 400 = 448. The
    /// multiplication has to come first, as 320 / 400 is 0 in whole numbers.
    /// </summary>
    private const int TrophySize = 560;
    private const int BoardHeight = 36;
    private const int CaptionHeight = 240;

    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name, Kit.Columns(Gap.Medium, Cabinet().Flex(2.6f), RankHistory().Flex()).Flex())
            .With(new TrophyContextBoostrap());

    internal static SceneObject Cabinet()
    {
        // The three cup shelves share the tournament category, so only their cup type keeps their
        // trophies apart.
        TrophyCabinetItemRenderer[] shelves =
        [
            Shelf("League", TrophyCategory.league, null, out var league),
            Shelf("PlayOffs1", TrophyCategory.tournament, CupType.PlayOffs1, out var first),
            Shelf("PlayOffs2", TrophyCategory.tournament, CupType.PlayOffs2, out var second),
            Shelf("PlayOffs3", TrophyCategory.tournament, CupType.PlayOffs3, out var third),
        ];
        return Kit.Card("Cabinet", "trophy_cabinet",
                Kit.Spacer(),
                Kit.Columns(Gap.Large, league.Flex(), first.Flex(), second.Flex(), third.Flex()),
                Kit.Spacer())
            .With(new TrophyCabinetView { trophyRenderers = shelves });
    }

    /// <summary>
    /// Returns the renderer for the view and hands out the scene object for the layout. A null cup
    /// makes the league's shelf, which has no filter and takes its caption key from the category.
    /// </summary>
    private static TrophyCabinetItemRenderer Shelf(string name, TrophyCategory category, CupType? cup, out SceneObject shelf)
    {
        var picture = new TrophyTextureRenderer();
        // Starts hidden; the renderer shows it when the shelf has no trophy and hides it again
        // when one comes.
        var empty = Kit.Icon("trophy-outline", TrophySize / 2, Palette.Faint).Named("Empty").Pin(Pivot.Bottom).Inactive();
        var count = Kit.Chip("Count", Palette.Gold, out var amount);
        var caption = Kit.Label("Category", out var label, Typography.Strong).Centered().Lines(2);
        // The picture, label, amount and icon given here must be the same instances that are
        // placed in the layout below, or Render would change widgets that are not on the page.
        var renderer = new TrophyCabinetItemRenderer
        {
            TrophyTextureRenderer = picture,
            categoryLabel = label,
            category = category,
            amountRenderer = new AmountRenderer { amountLabel = amount, minAmountToShowLabel = 1 },
            overrideLabel = cup is { } type ? $"trophy_type_{type.ToString().CamelCaseToUnderScore()}" : null,
            nullLabel = cup is { } none ? $"trophy_shelf_empty_{none.ToString().CamelCaseToUnderScore()}" : "trophy_shelf_empty_league",
            emptyStateIcon = empty,
            filter = cup is { } kind ? new TrophyCabinetCupTypeFilter { tournamentType = kind } : null,
        };
        // Every shelf has the same heights, so that trophies, boards and captions line up across the cabinet.
        shelf = Kit.Column(Gap.Small,
                Kit.Stack(
                        Kit.Picture("Trophy", out _).Size(TrophySize * TrophyArt.Width / TrophyArt.Height, TrophySize).With(picture),
                        empty)
                    .Height(TrophySize)
                    .AlignSelf(Align.Center),
                Kit.Shape("Board", Palette.Line, Metrics.ControlRadius).Height(BoardHeight).Shadow(),
                Kit.Column(Gap.Small, caption, count.AlignSelf(Align.Center).With(renderer.amountRenderer)).Height(CaptionHeight))
            .Named(name);
        shelf.With(renderer);
        // The filter is a component as well, so it joins the scene object besides being the
        // renderer's property.
        if (renderer.filter is { } filter)
        {
            shelf.With(filter);
        }

        return renderer;
    }

    internal static SceneObject RankHistory()
    {
        // ToList builds the bars once. Left lazy, the query would run again for the view's ranks
        // and give it other bars than those on the page. Each bar has its label as a child,
        // because the view looks for it there.
        var bars = Enumerable.Range(0, PastPlaces).Select(place =>
                Kit.Bar($"Place{place}", out _, Palette.Accent)
                    .Height(Metrics.Icon)
                    .Add(Kit.Label("Rank", out _, Typography.Value).Pin(Pivot.Left, Gap.Small)))
            .ToList();
        // The card and the view share this paragraph, which the view shows in place of the bars
        // when there is no history.
        var none = Kit.Paragraph("trophy_rank_history_empty").Named("NoHistory");
        return Kit.Card("RankHistory", "trophy_rank_history",
                Kit.Column(Gap.Medium, bars),
                none,
                Kit.Spacer(),
                // A running lesson keeps the manager on its own path, so the way on to the ranking waits until it ends.
                Kit.SecondaryButton("OpenRanking", "trophy_open_ranking", out _)
                    .LinksTo(LeaderboardScreen.Name)
                    .With(new TutorialStateView { activeInTutorial = false }))
            .With(new LeaderBoardRankHistoryView
            {
                type = LeaderboardTypes.location,
                ranks = [.. bars.Select(bar => bar.GetComponent<ProgressBar>()!)],
                noRankHistoryLabel = none,
            });
    }
}
