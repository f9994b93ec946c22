using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.controller;

/// <summary>Loads and announces the club's cup. The game can start without it, so this step never fails.</summary>
public sealed class LoadCurrentTournamentCommand : LoginStepCommand
{
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;

    /// <summary>Bound only while the club can still be founded during the start.</summary>
    [Inject(Optional = true)] public ClubValidatedSignal? ClubValidatedSignal { get; set; }

    protected override void InternalExecute()
    {
        // A new club is drawn into the season's cup when it is founded, so it follows its cup from then on; without a
        // name it has no season yet, and the cup is loaded once the founding is done.
        if (ClubModel.MyClub is { name: "" })
        {
            ClubValidatedSignal?.AddOnce(_ => Load(release: false));
            return;
        }

        Retain();
        Load(release: true);
    }

    private void Load(bool release) =>
        CompetitionService.LoadCurrentTournament()
            .Then(Announce)
            .Then(() => Finish(release))
            .FinalizeWith(new ErrorHandler().OnModelRevoked(null).Always(() => Finish(release)));

    private void Finish(bool release)
    {
        if (release)
        {
            this.ReleaseSafe();
        }
    }

    private void Announce(TournamentVO? cup)
    {
        if (cup is not null)
        {
            TournamentUpdatedSignal.Dispatch(cup);
        }
    }
}
