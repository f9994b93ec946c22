/*
 * Draws a club header on registering and again whenever the match or its snapshot is announced as
 * updated. Both signals are mere triggers: Render ignores what they carry and reads the snapshot,
 * the league and the own club from the models.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Hands a club header the match and the table of its league.</summary>
public sealed class MatchClubHeaderMediator : Mediator<MatchClubHeaderView>
{
    [Inject] public ILiveMatchModel Model { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Render();
        Listen(MatchUpdatedSignal, _ => Render());
        Listen(MatchSnapshotUpdatedSignal, _ => Render());
    }

    private void Render()
    {
        // Until there is a snapshot the header stays as it is. A league that is not found goes on
        // as null statistics.
        if (Model.Snapshot is { } snapshot)
        {
            View.SetData(snapshot, LeagueModel.GetById(snapshot.match.leagueId)?.statistics, ClubModel.MyClub);
        }
    }
}
