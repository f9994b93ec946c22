/*
 * Resolves a configured side or display role to one of a match's two clubs, their goals or their
 * snapshots. Lookups that take only the match go by role; those that also take the own club go by
 * displayRole, except that the snapshot lookups let a set role win. The component holds no state
 * beyond this configuration.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui;

/// <summary>Tells the view on its object which of a match's clubs to show: by side, or as own club and opponent.</summary>
public sealed class UiClubSelector : Component
{
    public MatchRole role { get; init; } = MatchRole.NONE;

    public ClubDisplayRole displayRole { get; init; }

    /// <summary>
    /// Home is chosen when both comparisons agree. For the opponent's display with the own club at
    /// home, false == true fails and gives the guest; with the own club away, false == false gives
    /// the home club.
    /// </summary>
    public ClubVO? GetClubByMatch(MatchVO match, ClubVO ownClub) =>
        displayRole == ClubDisplayRole.NONE ? null
        : (displayRole == ClubDisplayRole.OwnClub) == (match.clubHome == ownClub) ? match.clubHome
        : match.clubGuest;

    /// <summary>
    /// Any role but HomeClub, NONE included, selects the guest.
    /// </summary>
    public ClubVO? GetClubByMatch(MatchVO match) => role == MatchRole.HomeClub ? match.clubHome : match.clubGuest;

    public ClubVO? GetOtherClubByMatch(MatchVO match) => role == MatchRole.HomeClub ? match.clubGuest : match.clubHome;

    public ClubVO? GetOpponentClubByMatch(MatchVO match, ClubVO ownClub) =>
        displayRole == ClubDisplayRole.NONE ? null : MatchUtil.GetOpponentClub(ownClub, match);

    public int GetGoalsByMatch(MatchVO match) => role == MatchRole.HomeClub ? match.goalsHome : match.goalsGuest;

    public MatchSnapshotClubVO GetMatchDetailClubByMatchDetails(MatchSnapshotVO details, ClubVO ownClub) =>
        SelectsHome(details, ownClub) ? details.clubHome : details.clubGuest;

    public MatchSnapshotClubVO GetOtherMatchDetailClubByMatchDetails(MatchSnapshotVO details, ClubVO ownClub) =>
        SelectsHome(details, ownClub) ? details.clubGuest : details.clubHome;

    /// <summary>
    /// Both snapshot lookups share this answer and so return opposite clubs. With neither role set
    /// it logs an error and falls back to home.
    /// </summary>
    private bool SelectsHome(MatchSnapshotVO details, ClubVO ownClub)
    {
        if (role != MatchRole.NONE)
        {
            return role == MatchRole.HomeClub;
        }

        if (displayRole == ClubDisplayRole.NONE)
        {
            Log.Error($"Could not resolve match role {displayRole}");
            return true;
        }

        // Compares ids, where the match lookup compares the club objects themselves.
        return (displayRole == ClubDisplayRole.OwnClub) == (details.clubHome.club.id == ownClub.id);
    }
}
