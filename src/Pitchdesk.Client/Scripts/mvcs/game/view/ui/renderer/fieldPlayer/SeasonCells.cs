/*
 * Shows one of a player's season sums as a sortable label. The base cell looks up the season
 * statistics by the player's id and applies the function that its subclass passes in, so the
 * number shown is also what the column sorts by. The subclasses differ only in the field they
 * pick.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Base of the cells that show one of a player's sums for the running season.</summary>
public abstract class FieldPlayerSeasonSumRenderer(Func<FieldPlayerLeagueStatisticVO, int> sum)
    : SortableLabelCell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public IFieldPlayerSeasonStatisticsModel StatisticsModel { get; set; } = null!;

    protected override string Absent => "-";

    protected override IComparable KeyOf(FieldPlayerVO item) => sum(StatisticsModel.GetById(item.id));
}

public class FieldPlayerGoalsRenderer() : FieldPlayerSeasonSumRenderer(season => season.goalsSum);

public class FieldPlayerAssistsRenderer() : FieldPlayerSeasonSumRenderer(season => season.assistsSum);

/// <summary>
/// The sum picked is redCardSum, so cards of other types do not enter this column.
/// </summary>
public class FieldPlayerCardsRenderer() : FieldPlayerSeasonSumRenderer(season => season.redCardSum);

public class FieldPlayerParticipationsRenderer() : FieldPlayerSeasonSumRenderer(season => season.participationSum);
