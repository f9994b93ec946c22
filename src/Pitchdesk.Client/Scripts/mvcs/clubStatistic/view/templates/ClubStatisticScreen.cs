/*
 * Builds the screen that compares the clubs of a league: a card with a table above a line of
 * notes. Each column pairs a heading key and a size with a renderer that fills its cells from one
 * ClubStatisticVO. The rows reach the table through ClubStatisticListView, whose mediator sets
 * them and asks for new ones.
 */
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.view;

/// <summary>A sortable table that compares the league's clubs.</summary>
public static class ClubStatisticScreen
{
    /// <summary>
    /// Names the page and also ends the template path, so a change here moves both.
    /// </summary>
    public const string Name = "ClubStatisticContext";

    /// <summary>
    /// The crest column bypasses Column because its cell is a link, not a label, and it has no
    /// heading. The sizes add up to 14.6, of which the club name takes 3.5.
    /// </summary>
    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name,
                Kit.ListCard("Clubs",
                    Kit.Table("ClubStatistics", new ClubStatisticListView { listElementPrefab = new("Row", () => Kit.PlainTableRow()) }, "league_empty",
                        Kit.ColumnSet("Overview",
                            Column<ClubStatisticRankRenderer>("league_rank", 0.7f),
                            Kit.TableColumn(null, 0.6f, () => LeagueScreen.CrestLink().With(new ClubStatisticLogoRenderer())),
                            Column<ClubStatisticNameRenderer>("league_club", 3.5f),
                            Column<ClubStatisticSquadSizeRenderer>("club_statistics_squad_size"),
                            Column<ClubStatisticAverageT22Renderer>("club_statistics_strength"),
                            Column<ClubStatisticClubValueRenderer>("club_statistics_value"),
                            Column<ClubStatisticTransferBalanceRenderer>("club_statistics_transfers"),
                            Column<ClubStatisticGlobalRankRenderer>("club_statistics_global_rank"),
                            Column<ClubStatisticLeaguePointsRenderer>("club_statistics_points"),
                            Column<ClubStatisticPlayedMatchesRenderer>("club_statistics_matches"))),
                    Kit.Row(Gap.None, Kit.Text("club_statistics_note", Typography.Small)).Padding(Gap.Large, Gap.Medium)).Flex())
            .With(new ClubStatisticBootstrap());

    /// <summary>
    /// Makes a new label and renderer for each cell. Markup is off so that a club name with tags in
    /// it shows as typed.
    /// </summary>
    private static TableColumn Column<TRenderer>(string key, float size = 1.4f)
        where TRenderer : Component, new() =>
        Kit.TableColumn(key, size, () => Kit.Label("Text", out _).Flex().Configure<Label>(label => label.UsesMarkup = false).With(new TRenderer()));
}
