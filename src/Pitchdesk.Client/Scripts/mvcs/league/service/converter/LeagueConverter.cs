/*
 * Turns the server's league into a LeagueResult by filling the record that the league model
 * returns for its id. Clubs come from the club model and matches from their own converter; the
 * table is calculated last, because it needs both.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.league.service.converter;

/// <summary>Fills the league model's record of a league, with its matches and its table.</summary>
public sealed class LeagueConverter : IConverter<LeagueServerModel, LeagueResult>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    public LeagueResult Convert(LeagueServerModel model)
    {
        var league = LeagueModel.GetById(new ObjectId(model.Id));
        // The club list is emptied before it is filled, so converting the same league again does
        // not pile up duplicates.
        league.clubs.Clear();
        league.clubs.AddRange(model.Participants.Select(club => ClubModel.GetById(new ObjectId(club.Id))));
        // LoadLeagueCommand skips its fetch when the current league has this timestamp and is not
        // a mock league.
        league.updateTimeStamp = GameTimer.Now;
        league.isStarted = true;
        league.isFinished = model.IsFinished;
        // A missing start or end date is stored as 0.
        league.startTime = model.DtStart?.InMs() ?? 0;
        league.endTime = model.DtEnd?.InMs() ?? 0;
        league.step = model.Step;

        // Made into a list at once because both the table and the result use it; a lazy sequence
        // would convert the matches anew on each pass.
        var matches = model.Matches.Select(ConversionService.GetConverter<Match, MatchVO>().Convert).ToList();
        league.statistics = LeagueStatisticsUtil.CalculateTable(league, matches);
        return new LeagueResult(league, matches);
    }
}
