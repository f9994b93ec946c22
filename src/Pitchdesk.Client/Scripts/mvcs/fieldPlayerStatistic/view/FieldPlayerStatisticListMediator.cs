/*
 * Connects the statistics list with the command that loads it. It asks for the totals on
 * registering and again after each change of sorting, and the answer comes back through
 * UpdatedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.view;

public sealed class FieldPlayerStatisticListMediator : Mediator<FieldPlayerStatisticListView>
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public LoadFieldPlayerStatisticsByCurrentLeagueSignal LoadSignal { get; set; } = null!;
    [Inject] public FieldPlayerLeagueStatisticsUpdatedSignal UpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Both listeners are in place before the first Load, so even an immediate answer is heard.
        Listen(UpdatedSignal, OnUpdated);
        Listen(View.sortSignal, (_, _) => Load());
        Load();
    }

    private void Load() => LoadSignal.Dispatch(View.Sorting, View.Limit);

    private void OnUpdated(LeagueVO? league, List<FieldPlayerLeagueStatisticVO> totals)
    {
        // An answer for a league that is no longer the current one is dropped.
        if (league == LeagueModel.Current)
        {
            // Assists decide between equal goals: 5 goals and 3 assists stand above 5 and 1.
            View.Data = [.. totals.OrderByDescending(row => row.goalsSum).ThenByDescending(row => row.assistsSum)];
        }
    }
}
