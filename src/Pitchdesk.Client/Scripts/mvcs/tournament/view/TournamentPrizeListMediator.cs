/*
 * Joins the current cup with the phase chosen in the pairings and refreshes the prize view when
 * either changes. Both listeners and the first display end in Show, which stores the cup, finds
 * its prizes in the configuration and passes them on with the phase. Prize rows can ask
 * HasTrophyPrize through the binder, and it answers for the stored cup.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.config;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>Shows the prizes of the current cup for the phase that the pairings show.</summary>
public sealed class TournamentPrizeListMediator : Mediator<TournamentPrizeListView>
{
    private TournamentVO? _tournament;
    private TournamentPhase _phase;

    [Inject] public IConfigurationModel Config { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;
    [Inject] public TournamentPhaseSelected TournamentPhaseSelected { get; set; } = null!;

    /// <summary>Whether the current cup gives a trophy for that place; the winner's place is rank 1 of the final.</summary>
    public bool HasTrophyPrize(int rank, string phase)
    {
        if (_tournament is not { } cup)
        {
            return false;
        }

        // Trophies for the winner are looked up under the final: "winner" with rank 1 becomes
        // "final2" with rank 1. Other phase names must match the configuration exactly, letter
        // case included.
        var text = string.Equals(phase, nameof(TournamentPhase.winner), StringComparison.OrdinalIgnoreCase) ? nameof(TournamentPhase.final2) : phase;
        return Config.TrophyConfiguration?.CupConfig.Any(trophy => trophy.CupType == cup.type && trophy.Rank == rank && trophy.Phase == text) == true;
    }

    protected override void OnRegister()
    {
        // Has to be bound before Inject, which hands the binder to the child elements.
        View.InjectionBinder.BindValue<CupPrizeCupRewardRenderer.TrophyStatusProvider>(HasTrophyPrize);
        View.Inject();
        Listen(TournamentUpdatedSignal, _ => Show(TournamentModel.Current));
        Listen(TournamentPhaseSelected, phase =>
        {
            _phase = phase;
            Show(TournamentModel.Current);
        });
        // Holds until the pairings report a phase; without a configured one it is none.
        _phase = TournamentUtil.ParsePhase(Config.CupConfiguration?.Phases.FirstOrDefault()?.Name);
        Show(TournamentModel.Current);
    }

    private void Show(TournamentVO? t)
    {
        // Stored before the view is called, so that HasTrophyPrize answers for the cup being
        // drawn.
        _tournament = t;
        if (t is null)
        {
            View.SetData(null, _phase);
            return;
        }

        View.SetTournament(t);
        // If several configured cups have this type, the last one counts.
        View.SetData(Config.CupConfiguration?.Cups.LastOrDefault(cup => cup.Type == t.type)?.Prizes, _phase);
    }
}
