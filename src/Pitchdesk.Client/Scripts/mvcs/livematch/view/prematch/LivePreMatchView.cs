/*
 * Hands each snapshot's match, with the own club beside it, to the transition renderer, and keeps
 * nothing of its own between snapshots.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Names the fixture, home club first.</summary>
public sealed class LivePreMatchView : View, ILiveMatchView
{
    public required UILiveMatchTransitionRenderer transitionRenderer { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub) => transitionRenderer.SetMatch(snapshot.match, ownClub);
}
