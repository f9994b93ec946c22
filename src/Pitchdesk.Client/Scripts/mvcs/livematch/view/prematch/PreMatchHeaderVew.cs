/*
 * Shows one club's crest and name from a snapshot. The selector decides which of the two sides
 * that is, with the own club as its point of reference, so the view itself never asks who plays at
 * home.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>The crest and name of the club that its selector picks.</summary>
public sealed class PreMatchHeaderVew : View, ILiveMatchView
{
    public required ClubLogoRenderer clubLogo { get; init; }
    public required Label clubName { get; init; }
    public required UiClubSelector selector { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        var club = selector.GetMatchDetailClubByMatchDetails(snapshot, ownClub).club;
        (clubLogo.Data, clubName.Text) = (club, club.name);
    }
}
