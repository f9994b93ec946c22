/*
 * Lays out the page of player statistics as a card with one table. FieldPlayerStatisticListView
 * supplies the rows, and each column takes from a row the value that it shows. The bootstrap
 * attached to the page starts the context, whose mediator then loads the data.
 */
using com.brambleworks.pitchdesk.mvcs.clubStatistic.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.view;

/// <summary>A sortable table of what the own players have done in this season's league.</summary>
public static class FieldPlayerStatisticScreen
{
    /// <summary>
    /// Names the page and ends the template's path, so the two cannot drift apart.
    /// </summary>
    public const string Name = "FieldPlayerStatisticContext";

    private const int CrestSize = 72;

    /// <summary>
    /// The player column shows the full name but hands over the last name as its second value. A
    /// row without a name gives empty text for both, since the name may be null.
    /// </summary>
    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name,
                Kit.ListCard("Players",
                    Kit.Table("PlayerStatistics",
                        new FieldPlayerStatisticListView { listElementPrefab = new("Row", () => Kit.PlainTableRow()) },
                        "player_statistics_empty",
                        Kit.ColumnSet("Overview",
                            Kit.TableColumn(null, 0.4f, () => Kit.Stack(Kit.Crest("Crest", out _, CrestSize))
                                .With(new FieldPlayerStatisticListClubLogoRenderer())),
                            Kit.TextColumn<FieldPlayerLeagueStatisticVO>(
                                "player_statistics_player", 4, row => row.name?.Name ?? "", row => row.name?.lastName ?? "", Typography.Strong),
                            Count("player_statistics_matches", row => row.participationSum),
                            Count("player_statistics_goals", row => row.goalsSum),
                            Count("player_statistics_assists", row => row.assistsSum),
                            Count("player_statistics_red_cards", row => row.redCardSum)))).Flex())
            .With(new FieldPlayerStatisticBootstrap());

    /// <summary>
    /// Makes a column for a whole number, which is given twice: as text to show and as a number to
    /// compare. Compared as text, 10 would come before 9.
    /// </summary>
    private static TableColumn Count(string key, Func<FieldPlayerLeagueStatisticVO, int> count) =>
        Kit.TextColumn<FieldPlayerLeagueStatisticVO>(key, 1.2f, row => $"{count(row)}", row => count(row), Typography.Value);
}
