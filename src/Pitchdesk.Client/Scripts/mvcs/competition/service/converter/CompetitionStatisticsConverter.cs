/*
 * Turns the server's statistics into the record that the statistics model holds, creating it at
 * the first conversion. Leagues are taken over as they are, while each cup is joined with its
 * tournament from the tournament model and with the own club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.converter;

/// <summary>Fills the statistics model's own record, so that whoever holds it sees each push.</summary>
public sealed class CompetitionStatisticsConverter : IConverter<StatisticServerModel, CompetitionStatisticsVO>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public ICompetitionStatisticsModel CompetitionStatisticsModel { get; set; } = null!;

    public CompetitionStatisticsVO Convert(StatisticServerModel model)
    {
        // The new record goes into the model at once, so the next conversion finds and refills it.
        var statistics = CompetitionStatisticsModel.Statistics ??= new CompetitionStatisticsVO();
        // The record stays the same but its lists are replaced. Code that keeps the list itself
        // goes on seeing the old entries, so hold the record instead.
        statistics.Leagues = [.. model.Leagues];
        statistics.Cups = [.. model.Cups.Select(ConvertCup)];
        return statistics;
    }

    private ClubTournamentStatisticVO ConvertCup(StatisticServerModel.Types.Cup cup) => new()
    {
        tournament = TournamentModel.GetById(new ObjectId(cup.Id)),
        club = ClubModel.MyClub,
        tournamentType = cup.Type,
        rank = cup.Rank,
        phase = TournamentUtil.ParsePhase(cup.Phase),
    };
}
