/*
 * Fills the view on registration, if a cup is there, and again at each cup update, with matches
 * keyed by group number.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>Gives a phase's panel the current cup's matches of that phase, pairing by pairing.</summary>
public sealed class KoMatchesMediator : AbstractMatchesMediator<KoMatchesView>
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;

    public void OnMatchesUpdated(MatchType type, object? id, List<MatchVO>? matches)
    {
        // Without a current cup nothing is sent, and the view keeps what it last showed.
        if (type != MatchType.TypeCup || TournamentModel.Current is not { } cup)
        {
            return;
        }

        myMatches = MatchModel.GetMatchesByTournamentIdAndPhase(cup.id, View.phase);
        // Sorting has to come before grouping: GroupBy keeps the order of its source, so a group
        // with matches on days 3 and 1 is listed as 1, 3.
        View.Data = myMatches.OrderBy(match => match.matchDay)
            .GroupBy(match => match.tournamentGroup)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(TournamentUpdatedSignal, cup => OnMatchesUpdated(MatchType.TypeCup, cup?.id, cup?.matches));
        // The signal tells only of later updates, so a cup already in the model is shown here.
        if (TournamentModel.Current is { } cup)
        {
            OnMatchesUpdated(MatchType.TypeCup, cup.id, cup.matches);
        }
    }
}
