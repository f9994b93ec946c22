using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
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

    protected override void InternalExecute()
    {
        if (ClubModel.MyClub is { player.IsNewPlayer: true } or { name: "" })
        {
            return;
        }

        Retain();
        CompetitionService.LoadCurrentTournament()
            .Then(Announce)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(null).Always(this.ReleaseSafe));
    }

    private void Announce(TournamentVO? cup)
    {
        if (cup is not null)
        {
            TournamentUpdatedSignal.Dispatch(cup);
        }
    }
}
