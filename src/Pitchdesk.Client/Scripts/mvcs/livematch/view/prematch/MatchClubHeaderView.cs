/*
 * Shows the side of a match that the club selector picks. SetData redraws it in one pass, and the
 * moment decides what is seen: the rank before the start time, the goals once the match is
 * finished, and neither in between. The clock is read only during that call, so the rank
 * disappears with the first SetData after kick-off.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>One club of the match: crest and name, its league rank before kick-off and its goals after the whistle.</summary>
public sealed class MatchClubHeaderView : View
{
    public required Label clubName { get; init; }
    public required ClubLogoRenderer logoRenderer { get; init; }
    public required UiClubSelector clubSelector { get; init; }
    public Label? clubRank { get; init; }
    public Label? resultLabel { get; init; }
    public SceneObject? supportContainer { get; init; }

    public void SetData(MatchSnapshotVO snapshot, List<LeagueStatisticsVO>? leagueStatistics, ClubVO ownClub)
    {
        var match = snapshot.match;
        var club = clubSelector.GetMatchDetailClubByMatchDetails(snapshot, ownClub);
        // A club without statistics gets 0, which the test below takes as no rank to show.
        var rank = leagueStatistics.GetStatisticsByClub(club.club)?.placeOnceStarted ?? 0;
        logoRenderer.Data = club.club;
        clubName.Text = club.club.name.ToUpperInvariant();
        clubRank.TrySetActive(rank > 0 && GameTimer.Now < match.startTime);
        WidgetUtils.LocalizeLabel(clubRank, "pre_match_club_rank", rank);
        supportContainer.TrySetActive(match.type != MatchType.TypeFriendly);
        resultLabel.TrySetActive(match.isFinished);
        // A club playing away gets the guest goals, so its header reads 1 after a 2:1.
        resultLabel?.Text = $"{(club == snapshot.clubHome ? match.goalsHome : match.goalsGuest)}";
    }
}
