/*
 * Gives the league commands a shared last step. Subclasses pass MakeCurrent as the continuation of
 * their service call; it stores the loaded league and matches in the models, then announces them
 * with two signals.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.controller;

/// <summary>The base of the commands that fetch the current league and announce it with its matches.</summary>
public abstract class LeagueLoadingCommand : LoginStepCommand
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ICompetitionService LeagueService { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;

    protected void MakeCurrent(LeagueResult? result)
    {
        // A null result leaves the previous league and matches in place and sends no signal.
        if (result is null)
        {
            Log.Warning("Current league is null");
            return;
        }

        // The models are filled before either signal goes out, because listeners compare the
        // announced league with the current one.
        LeagueModel.Current = result.league;
        MatchModel.Add(result.matches);
        // Asked of the model after the add, so that matches just loaded are counted.
        UnfinishedMatchesUpdatedSignal.Dispatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub));
        LeagueUpdatedSignal.Dispatch(result.league, result.matches);
    }
}
