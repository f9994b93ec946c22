/*
 * Writes a match's score into one label, either from a snapshot or from two goal counts handed in
 * directly.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>The final score, home goals first.</summary>
public sealed class MatchResultView : View, ILiveMatchView
{
    public required Label result { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        var match = snapshot.match;
        // Both sides read 0 until the match is finished, so a running 2:1 shows as 0:0.
        ShowResult(match.isFinished ? match.goalsHome : 0, match.isFinished ? match.goalsGuest : 0);
    }

    public void ShowResult(int homeGoals, int guestGoals) => result.Text = $"{homeGoals}:{guestGoals}";
}
