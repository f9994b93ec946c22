/*
 * Feeds ClubStatusView with the player's club, by way of MyClubMediator, and with the table of the
 * current league. Both league signals end in OnLeagueUpdate, and registering pushes the present
 * state once, so the view need not wait for a signal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public sealed class ClubStatusMediator : MyClubMediator<ClubStatusView>
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ILeagueStatisticsModel LeagueStatisticsModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueFinishedSignal LeagueFinishedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LeagueUpdatedSignal, (league, _) => OnLeagueUpdate(league));
        Listen(LeagueFinishedSignal, OnLeagueUpdate);
        // Subscribes to club updates and shows the club; without it the view would have no club to
        // find in the table.
        base.OnRegister();
        OnLeagueUpdate(LeagueModel.Current);
    }

    protected override void Show(ClubVO club) => View.SetClub(club);

    private void OnLeagueUpdate(LeagueVO? league)
    {
        // Updates of other leagues are dropped, and without a league the view keeps what it has.
        if (league is not null && league == LeagueModel.Current)
        {
            View.SetLeagueStatistics(LeagueStatisticsModel.GetByLeague(league));
        }
    }
}
