/*
 * Sets a progress bar to the starting stress of one of the two clubs in a match snapshot.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.stress;

/// <summary>The stress with which the selected club will start the match.</summary>
public sealed class StressPreviewView : View, ILiveMatchView
{
    public required SimpleSegmentedProgressBar progressBar { get; init; }
    public required UiClubSelector selector { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        // The selector decides which club is meant, with the own club as its reference. That club
        // is then turned into a side, because the starting stress is looked up by side.
        var club = selector.GetMatchDetailClubByMatchDetails(snapshot, ownClub).club;
        progressBar.Value = LiveMatchUtil.GetStartingStress(MatchUtil.SideOf(snapshot, club), snapshot);
    }
}
