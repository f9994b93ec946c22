/*
 * Has the server apply the effects of the match, then loads the own club's player statistics for
 * it, stores them and dispatches them. Execute retains the command across both requests; it is
 * released after the dispatch, or failed by the handler that Reporting builds. Each request ends
 * in a handler of its own, because LoadStatistics returns no promise and the first chain therefore
 * does not see the second one fail.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Has the match's effects applied to the own players, then loads what each of them did and gained.</summary>
public sealed class UpdateMatchStatisticsCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchService MatchService { get; set; } = null!;
    [Inject] public IFieldPlayerStatisticService StatisticService { get; set; } = null!;
    [Inject] public IFieldPlayerMatchStatisticsModel StatisticsModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConnectionService ConnectionService { get; set; } = null!;
    [Inject] public FieldPlayerMatchStatisticsUpdatedSignal UpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        MatchService.CollectMatchEffects(Match).Then(LoadStatistics).FinalizeWith(Reporting("error_could_not_collect_xp"));
    }

    /// <summary>
    /// The time limit arrives as an ordinary result code and not as a rejection. It only adds a
    /// message; the statistics are loaded in either case.
    /// </summary>
    private void LoadStatistics(GameCode code)
    {
        if (code == GameCode.NotAvailableAtThisTime)
        {
            UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("message_xp_reward_time_limit_reached"));
        }

        StatisticService.LoadFieldPlayerStatisticsByMatchId(Match.id, ClubModel.MyClub.id)
            .Then(statistics =>
            {
                // Stored before the signal, so that a listener that turns to the model finds the
                // same statistics.
                StatisticsModel.Add(statistics);
                UpdatedSignal.Dispatch(statistics);
            })
            .Then(this.ReleaseSafe)
            .FinalizeWith(Reporting("error_could_fetch_match_statistics"));
    }

    // Without a connection there is no dialog: the list asks again when that is back.
    private ErrorHandler Reporting(string textKey) =>
        new ErrorHandler().Always(Fail).OnUnhandledError(error =>
        {
            // Either condition is enough: an aborted request stays without a dialog even while the
            // connection is up. The command fails all the same.
            if (error is RequestAbortedException || !ConnectionService.Available)
            {
                return LogLevel.Warning;
            }

            // The key is a stem for two texts: error_could_not_collect_xp gives
            // error_could_not_collect_xp_body and error_could_not_collect_xp_headline. A new key
            // needs both.
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Get($"{textKey}_body"), VellLocalization.Get($"{textKey}_headline"));
            return LogLevel.Error;
        });
}
