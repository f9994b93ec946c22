using com.brambleworks.pitchdesk.mvcs.clubStatistic.config;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.command;

/// <summary>Loads the figures of the current league's clubs and announces them.</summary>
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

        Retain();
        ClubStatisticService.GetClubStatisticsByLeague(league, Store, Fail);

        void Store(List<ClubStatisticVO> statistics)
        {
            ClubStatisticModel.Add(statistics);
            ClubStatisticsUpdatedSignal.Dispatch(league, statistics);
            this.ReleaseSafe();
        }
    }
}
