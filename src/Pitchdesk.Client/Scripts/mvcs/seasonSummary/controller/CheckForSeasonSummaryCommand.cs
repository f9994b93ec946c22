/*
 * Requests the season's summary when nothing speaks against it and stores the answer in the model.
 * All the reasons to stay quiet are tested first, so a check that finds one costs no request. The
 * summary already held is compared with the current league by season id.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;

/// <summary>Asks the server for the season's summary once the own club has no match left.</summary>
public sealed class CheckForSeasonSummaryCommand : Command
{
    [Inject] public ISeasonSummaryModel SeasonSummaryModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ITournamentModel CupModel { get; set; } = null!;
    [Inject] public ISeasonSummaryService SeasonSummaryService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    // Last season's summary stays with us, collected, and must not hold back this season's.
    private bool IsCollected =>
        SeasonSummaryModel.Latest is { collected: true } summary && summary.SeasonId == LeagueModel.Current?.id.oid;

    public override void Execute()
    {
        var club = ClubModel.MyClub;
        // Any one of these ends the check. A league or cup that is not there matches none of the
        // patterns and so doesn't hold the request back.
        if (MatchModel.GetNextMatch(club) is not null
            || IsCollected
            || LeagueModel.Current is { isMockLeague: true }
            || (CupModel.Current is { } cup && TournamentUtil.IsEliminated(cup, club)))
        {
            return;
        }

        // The answer only goes into the model; unlike LoadLatestSeasonSummaryCommand, this command
        // dispatches no signal itself.
        this.Await(SeasonSummaryService.RequestSeasonSummary().Then(summary => SeasonSummaryModel.Latest = summary));
    }
}
