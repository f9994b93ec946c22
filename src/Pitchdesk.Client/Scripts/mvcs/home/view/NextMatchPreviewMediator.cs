using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Feeds the next match's tile and opens the screens that it leads to.</summary>
public sealed class NextMatchPreviewMediator : NextMatchMediatorBase<NextMatchPreviewView>
{
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(TournamentUpdatedSignal, _ => UpdateNextMatch());
        Listen(LeagueUpdatedSignal, (_, _) => UpdateNextMatch());
        Listen(View.PrepareSignal, match => SwitchMenuSignal.Dispatch(HomeRequests.Lineup(match)));
        Listen(View.RequestCupSignal, () => SwitchMenuSignal.Dispatch(HomeRequests.Tournament()));
        base.OnRegister();
    }

    protected override void Show()
    {
        // Without a league the matches are not known yet: no match is not the season's end then.
        if (NextMatch is null && LeagueModel.Current is null)
        {
            View.SetWaiting();
            return;
        }

        if (NextMatch is null)
        {
            View.SetSeasonFinished();
            return;
        }

        var (home, guest) = LeagueModel.StandingsOf(NextMatch);
        View.SetNextMatchData(NextMatch, ClubModel.MyClub, home, guest);
    }
}
