/*
 * Feeds the tabs view from two sides: the club model supplies the club whose figures the tabs
 * show, and a menu change can decide which tab is on. The current club is passed on at once, and
 * later ones arrive through the signal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>Keeps the tabs on the own club, and on the kind of board that a link to the ranking asks for.</summary>
public sealed class LeaderBoardTabsMediator : Mediator<LeaderBoardTabsView>
{
    private const string RankingPage = "ranking";

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Data = ClubModel.MyClub;
        Listen(ClubUpdatedSignal, club =>
        {
            if (club == ClubModel.MyClub)
            {
                View.Data = club;
            }
        });
        Listen(MenuChangeStartedSignal, change =>
        {
            // Both tests must hold. A change to the ranking that carries no LeaderboardTypes value
            // leaves the tabs as they are.
            if (change.subScreen == RankingPage && change.contextData is LeaderboardTypes kind)
            {
                LeaderBoardToggleTypeMapping.Choose(View.toggleMapping, kind);
            }
        });
    }
}
