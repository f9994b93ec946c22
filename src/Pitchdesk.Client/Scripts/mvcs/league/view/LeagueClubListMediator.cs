/*
 * Hands the current league's clubs to the list view, once on registration and again after signals
 * that concern that league. Both signals go through ShowIf, which reads the clubs afresh and
 * passes null when no league is current.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Keeps the list in step with the current league and its clubs.</summary>
public sealed class LeagueClubListMediator : Mediator<LeagueClubListView>
{
    [Inject] public IContextDataModel<LeagueVO> Leagues { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LeagueUpdatedSignal, (league, _) => ShowIf(league == Leagues.Current));
        // Without a current league the test compares null with true, which is false, so club
        // updates are ignored.
        Listen(ClubUpdatedSignal, club => ShowIf(Leagues.Current?.clubs.Contains(club) == true));
        ShowIf(true);
    }

    private void ShowIf(bool isConcerned)
    {
        if (isConcerned)
        {
            View.Data = Leagues.Current?.clubs;
        }
    }
}
