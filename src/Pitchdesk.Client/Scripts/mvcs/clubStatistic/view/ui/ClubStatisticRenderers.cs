/*
 * Supplies the cell renderers for the club statistics table. Each hands its base class a function
 * that picks the raw value from a row, and the figures add a second one that makes the text
 * through Known. Sorting therefore works on the number, whatever the text looks like.
 */
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.mvcs.clubStatistic.view.ClubStatisticFigures;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.view;

// The columns of the club statistics. A figure that the game does not know shows as a dash and sorts first.

public sealed class ClubStatisticRankRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.leagueRank, row => Known(row.leagueRank));
public sealed class ClubStatisticLogoRenderer() : StatisticLogoRenderer<ClubStatisticVO>(row => row.club);
/// <summary>
/// A name is a string and not an optional figure, so it needs no text function.
/// </summary>
public sealed class ClubStatisticNameRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.club.name);
public sealed class ClubStatisticSquadSizeRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.squadsize, row => Known(row.squadsize));
public sealed class ClubStatisticGlobalRankRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.globalRank, row => Known(row.globalRank));
public sealed class ClubStatisticLeaguePointsRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.leaguePoints, row => Known(row.leaguePoints));
public sealed class ClubStatisticPlayedMatchesRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.playedMatches, row => Known(row.playedMatches));

/// <summary>
/// Only the text is rounded: 61.2 and 61.4 both show as 61 but still sort apart.
/// </summary>
public sealed class ClubStatisticAverageT22Renderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.averageT22, row => Known(row.averageT22, strength => Maths.RoundToInt(strength)));
/// <summary>
/// Sorted by amount, since as text 900 would come after 1000.
/// </summary>
public sealed class ClubStatisticClubValueRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.clubvalue, row => Known(row.clubvalue, CurrencyFormatter.FormatCurrency));
public sealed class ClubStatisticTransferBalanceRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.transferBalance, row => Known(row.transferBalance, CurrencyFormatter.FormatCurrency));

/// <summary>
/// Works on rows of the field player statistics, not on ClubStatisticVO.
/// </summary>
public sealed class FieldPlayerStatisticListClubLogoRenderer() : StatisticLogoRenderer<FieldPlayerLeagueStatisticVO>(row => row.club);

/// <summary>The text of a figure, or a dash where the game does not know it.</summary>
internal static class ClubStatisticFigures
{
    public const string Unknown = "\u2013";

    /// <summary>
    /// Only null counts as unknown: a figure of 0 shows as 0. The result is an object because it is
    /// either the boxed figure or the dash.
    /// </summary>
    public static object Known<T>(T? value)
        where T : struct => value is { } known ? known : Unknown;

    /// <summary>
    /// The format function is not called for null, so a formatter needs no case for a missing
    /// figure.
    /// </summary>
    public static object Known<T>(T? value, Func<T, object> format)
        where T : struct => value is { } known ? format(known) : Unknown;
}
