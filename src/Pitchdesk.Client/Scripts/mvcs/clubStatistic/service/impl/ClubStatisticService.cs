using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl;

/// <summary>
/// Puts together what the game already knows of a league's clubs: the table's points, matches and places, and what each
/// squad holds. Nothing is made up, so a club shows the same figures until a match or a transfer changes them.
/// </summary>
public sealed class ClubStatisticService : IClubStatisticService
{
    private const long SeasonDuration = 14 * TimeSpan.MillisecondsPerDay;

    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;

    public void GetClubStatisticsByLeague(
        LeagueVO league, Action<List<ClubStatisticVO>> callback, Action<IDictionary<string, object>> errorCallback)
    {
        var clubs = league.clubs.ToList();
        Promise.All(clubs.Select(LoadSquad))
            .Then(squads => callback([.. clubs.Select((club, index) => Compute(club, league, squads[index]))]))
            .Done();
    }

    /// <summary>The figures of one club; what neither the table nor the squad tells stays unknown.</summary>
    public static ClubStatisticVO Compute(ClubVO club, LeagueVO league, IReadOnlyCollection<FieldPlayerVO>? squad)
    {
        var row = league.statistics.GetStatisticsByClub(club);
        var players = squad is { Count: > 0 } ? squad : null;
        return new()
        {
            club = club,
            league = league,
            // Before the first match every club shares the top of the table, as the table itself shows.
            leagueRank = row?.placeOnceStarted is > 0 and var place ? place : null,
            leaguePoints = row?.points,
            playedMatches = row?.games,
            squadsize = players?.Count,
            averageT22 = players?.GetAverageT22Strength(),
            clubvalue = players?.Sum(player => player.marketValue),
            seasonDuration = SeasonDuration,
        };
    }

    // Loaded as a club's card loads the squad behind its link, and kept for the next visit.
    private IPromise<IReadOnlyCollection<FieldPlayerVO>?> LoadSquad(ClubVO club)
    {
        if (SquadModel.GetById(club.id) is { Count: > 0 } held)
        {
            return Promise.Resolved<IReadOnlyCollection<FieldPlayerVO>?>(held.fieldPlayers);
        }

        var loaded = new Promise<IReadOnlyCollection<FieldPlayerVO>?>();
        FieldPlayerService.LoadFieldPlayers(club).Done(
            players =>
            {
                SquadModel.Add(players, club.id);
                loaded.Resolve(players);
            },
            error =>
            {
                Log.Warning($"The squad of club {club.id} could not be loaded for the club statistics: {error.Message}");
                loaded.Resolve(null);
            });
        return loaded;
    }
}
