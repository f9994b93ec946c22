using com.brambleworks.pitchdesk.mvcs.clubStatistic.config;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.command;

/// <summary>
/// Announces the figures of the current league's clubs at once, from what the game holds, and again once the squads
/// that some of them need have come. In the loading it leaves the squads out: home shows none of them, and asking for
/// them would hold its last steps back; home asks once it has slid in.
/// </summary>
public sealed class LoadClubStatisticsByCurrentLeagueCommand : LoginStepCommand
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubStatisticService ClubStatisticService { get; set; } = null!;
    [Inject] public IClubStatisticModel ClubStatisticModel { get; set; } = null!;
    [Inject] public ClubStatisticsUpdatedSignal ClubStatisticsUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (LeagueModel.Current is not { isMockLeague: false } league)
        {
            return;
        }

        // Asked first: the release may run the rest of the chain.
        var fillsIn = !IsInLoginChain;
        Retain();
        ClubStatisticService.GetClubStatisticsByLeague(league, statistics =>
        {
            Announce(league, statistics);
            this.ReleaseSafe();
        }, Fail);
        if (fillsIn)
        {
            FillIn(league);
        }
    }

    private void FillIn(LeagueVO league) => ClubStatisticService.LoadMissingSquads(league).Done(anyCame =>
    {
        if (anyCame)
        {
            ClubStatisticService.GetClubStatisticsByLeague(league, statistics => Announce(league, statistics), _ => { });
        }
    });

    private void Announce(LeagueVO league, List<ClubStatisticVO> statistics)
    {
        ClubStatisticModel.Add(statistics);
        ClubStatisticsUpdatedSignal.Dispatch(league, statistics);
    }
}
