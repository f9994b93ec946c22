/*
 * Provides the snapshot on which the rest of the init sequence builds. Load takes the one in the
 * model or asks the service, and Store checks it, puts it into the model and announces it.
 * CalculateMatchCommand may later replace it with one taken at or after kick-off.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Loads and announces both clubs as they go into the match.</summary>
public sealed class LoadMatchSnapshotCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchCalculationService MatchCalculationService { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    public override void Execute() => this.AwaitOrLeave(() => Load().Then(Store), BackSignal);

    /// <summary>
    /// Only a persisted snapshot is reused without a request. If there is none, or the one held is
    /// not persisted, a new one is loaded.
    /// </summary>
    private IPromise<MatchSnapshotVO> Load() =>
        LiveMatchModel.Snapshot is { IsPersistedIndatabase: true } held
            ? Promise.Resolved(held)
            : MatchCalculationService.LoadMatchSnapShot(Match);

    private void Store(MatchSnapshotVO snapshot)
    {
        // Throws for a match in which the own club does not play.
        snapshot.GetSideByClub(ClubModel.MyClub);
        // Stored only after the check above has passed, so a match without the own club never gets
        // into the model. The signal follows, so listeners can already read the snapshot there.
        LiveMatchModel.Snapshot = snapshot;
        this.TrackMatchInit(AnalyticsService, Match);
        MatchSnapshotUpdatedSignal.Dispatch(snapshot);
    }
}
