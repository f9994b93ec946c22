/*
 * Ends the loading of a match: it tracks the step, marks the match as viewed in the model and
 * stores its id on the device. The stored list is read, changed and written back in one promise
 * chain.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Utilities;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Marks the match as viewed, for this run and among the last few that are stored.</summary>
public sealed class FinalizeInitLiveMatchCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILocalStorageService LocalStorageService { get; set; } = null!;

    public override void Execute()
    {
        string id = Match.id;
        this.TrackMatchInit(AnalyticsService, Match);
        MatchModel.MarkMatchAsViewed(id);
        // A failed read counts as an empty list, so the id is still stored. The id moves to the
        // end and the oldest drop out: with a depth of 3, a, b, c and a new d become b, c, d,
        // while viewing a again gives b, c, a.
        LocalStorageService.GetStrings(Constants.VIEWED_MATCHES_PREFIX)
            .Recover(error =>
            {
                Log.Exception(error);
                return [];
            })
            .Then(ids => LocalStorageService.SetStrings(
                Constants.VIEWED_MATCHES_PREFIX, ids.Except([id]).Append(id).TakeLast(Constants.VIEWED_MATCHES_HISTORY_DEPTH)))
            .Done();
    }
}
