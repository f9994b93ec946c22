/*
 * Fetches the totals of the current league and adds them to SeasonStatisticsModel, without any
 * signal of its own. Without a current league it sends no request. A failed load leaves the model
 * as it was, because Add runs only on success.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.controller;

/// <summary>Loads the league totals of the own players.</summary>
public sealed class LoadFieldPlayerStatisticsCommand : Command
{
    [Inject] public IFieldPlayerStatisticService StatisticService { get; set; } = null!;
    [Inject] public IFieldPlayerSeasonStatisticsModel SeasonStatisticsModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    public override void Execute()
    {
        if (LeagueModel.Current is { } league)
        {
            this.Await(StatisticService.LoadFieldPlayerStatisticsByLeague(league).Then(totals => SeasonStatisticsModel.Add(totals)));
        }
    }
}
