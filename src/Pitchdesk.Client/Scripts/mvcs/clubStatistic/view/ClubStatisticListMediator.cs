using com.brambleworks.pitchdesk.mvcs.clubStatistic.config;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.view;

public sealed class ClubStatisticListView : ListView<ClubStatisticVO>;

/// <summary>Shows the current league's club statistics, and asks for new ones when they are old.</summary>
public sealed class ClubStatisticListMediator : Mediator<ClubStatisticListView>
{
    private const long UpdateInterval = 30 * TimeSpan.MillisecondsPerMinute;

    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubStatisticModel StatisticModel { get; set; } = null!;
    [Inject] public ClubStatisticsUpdatedSignal ClubStatisticsUpdatedSignal { get; set; } = null!;
    [Inject] public LoadClubStatisticsByCurrentLeagueSignal LoadSignal { get; set; } = null!;

    // In the table's order, whatever order the model keeps them in: the league's list of clubs follows no place, so the
    // screen opened on places 6, 8, 7; before the first match, when no club has a place, in the league's order of clubs.
    private List<ClubStatisticVO> Held => LeagueModel.Current is { } league
        ? [.. StatisticModel.GetByLeagueId(league.id)
            .OrderBy(row => row.leagueRank ?? int.MaxValue)
            .ThenBy(row => league.clubs.FindIndex(club => club.id == row.club.id))]
        : [];

    protected override void OnRegister()
    {
        // The figures carry no time stamp, so each visit works them out again from the table and the held squads.
        Listen(ClubStatisticsUpdatedSignal, (_, _) => View.Data = Held);
        var rows = View.Data = Held;
        if (rows.Count == 0 || rows.Exists(row => GameTimer.Now - row.updateTimeStamp is null or >= UpdateInterval))
        {
            LoadSignal.Dispatch();
        }
    }
}
