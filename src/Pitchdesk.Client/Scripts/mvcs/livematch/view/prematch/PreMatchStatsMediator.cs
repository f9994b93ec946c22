/*
 * Passes one club's on-fire flag to the stats panel, on registering and with each snapshot update.
 * The panel's own selector picks the side.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Hands the stats panel its club's side of the snapshot.</summary>
public sealed class PreMatchStatsMediator : Mediator<PreMatchStatsView>
{
    [Inject] public ILiveMatchModel Model { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Drawn once by hand, as the signal only brings snapshots that come later; a null one
        // leaves the panel as it is.
        Render(Model.Snapshot);
        Listen(MatchSnapshotUpdatedSignal, Render);
    }

    private void Render(MatchSnapshotVO? snapshot)
    {
        if (snapshot is not null)
        {
            View.SetData(View.selector.GetMatchDetailClubByMatchDetails(snapshot, ClubModel.MyClub).onFire);
        }
    }
}
