/*
 * Defines the columns of a statistics table as small classes that pass functions to one base. The
 * first function gives the sort key and the optional second one the text, so a column can sort by
 * a number and show it formatted. Missing names, clubs and positions become empty strings or the
 * default position, so the rows can still be compared.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Base of the cells of the league's player statistics: a sort key, and its text unless that is the key itself.</summary>
public abstract class FieldPlayerStatisticListRenderer(
    Func<FieldPlayerLeagueStatisticVO, IComparable> key, Func<FieldPlayerLeagueStatisticVO, string>? text = null)
    : SortableLabelCell<FieldPlayerLeagueStatisticVO>
{
    protected override IComparable KeyOf(FieldPlayerLeagueStatisticVO item) => key(item);

    /// <summary>
    /// A null from the text function also falls back to the base text.
    /// </summary>
    protected override string TextOf(FieldPlayerLeagueStatisticVO item) => text?.Invoke(item) ?? base.TextOf(item);
}

public class FieldPlayerStatisticListNameRenderer() : FieldPlayerStatisticListRenderer(row => row.name?.lastName ?? "");

public class FieldPlayerStatisticListClubNameRenderer() : FieldPlayerStatisticListRenderer(row => row.club?.name ?? "");

public class FieldPlayerStatisticListPositionRenderer() : FieldPlayerStatisticListRenderer(
    row => row.name?.bestPosition ?? default, row => FieldPlayerUtil.GetLocalizedShortPosition(row.name?.bestPosition ?? default));

/// <summary>
/// Sorts by the full strength but shows it rounded down: 54.2 and 54.9 both read 54 and still sort
/// apart.
/// </summary>
public class FieldPlayerStatisticListStrengthRenderer()
    : FieldPlayerStatisticListRenderer(row => row.strengthLast, row => $"{MathF.Floor(row.strengthLast):0}");

public class FieldPlayerStatisticListMarketValueRenderer()
    : FieldPlayerStatisticListRenderer(row => row.marketValueLast, row => new CurrencyFormatter().Format(row.marketValueLast));

public class FieldPlayerStatisticListMarketValueChangeRenderer() : FieldPlayerStatisticListRenderer(row => Change(row),
    row => $"{Change(row)}%")
{
    /// <summary>
    /// From 200 to 250 gives 25, from 200 to 150 gives -25. A first value of 0 would divide by
    /// zero, so it counts as no change.
    /// </summary>
    private static int Change(FieldPlayerLeagueStatisticVO row) =>
        row.marketValueFirst == 0 ? 0 : (int)MathF.Round((100f / row.marketValueFirst * row.marketValueLast) - 100);
}

public class FieldPlayerStatisticListParticipationRenderer() : FieldPlayerStatisticListRenderer(row => row.participationSum);

public class FieldPlayerStatisticListGoalRenderer() : FieldPlayerStatisticListRenderer(row => row.goalsSum);

public class FieldPlayerStatisticListAssistRenderer() : FieldPlayerStatisticListRenderer(row => row.assistsSum);

public class FieldPlayerStatisticListRedCardRenderer() : FieldPlayerStatisticListRenderer(row => row.redCardSum);
