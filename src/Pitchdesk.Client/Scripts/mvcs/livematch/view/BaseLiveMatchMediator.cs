/*
 * Feeds a view with the model's current snapshot, once on registering and again after each signal
 * that concerns the same match. The signals serve only as triggers: their ids are compared with
 * the model's, and Update then passes on the snapshot that the model holds. A subclass supplies
 * OnLiveMatchUpdate, which is not called while there is no snapshot.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Hears of the match's snapshot when it is loaded, when the match starts and when it ends.</summary>
public abstract class BaseLiveMatchMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(MatchSnapshotUpdatedSignal, snapshot => Update(snapshot.id == LiveMatchModel.Snapshot?.id));
        Listen(MatchStartedSignal, OnMatchChanged);
        Listen(MatchFinishedSignal, OnMatchChanged);
        // A snapshot loaded before this mediator registered sends no further signal, so the view
        // is filled at once.
        Update(isThisMatch: true);
    }

    protected abstract void OnLiveMatchUpdate(MatchSnapshotVO snapshot);

    /// <summary>
    /// These signals carry a match and not a snapshot, so the match's id is what has to agree.
    /// </summary>
    private void OnMatchChanged(MatchVO match) => Update(match.id == LiveMatchModel.Snapshot?.match.id);

    private void Update(bool isThisMatch)
    {
        if (isThisMatch && LiveMatchModel.Snapshot is { } snapshot)
        {
            Log.GuardEach(() => OnLiveMatchUpdate(snapshot));
        }
    }
}

/// <summary>The mediator of every view that needs nothing but the snapshot.</summary>
public class LiveMatchMediator : BaseLiveMatchMediator<ILiveMatchView>
{
    protected override void OnLiveMatchUpdate(MatchSnapshotVO snapshot) => View.SetSnapshot(snapshot, ClubModel.MyClub);
}
