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
        LeagueVO league, Action<List<ClubStatisticVO>> callback, Action<IDictionary<string, object>> errorCallback) =>
        callback([.. league.clubs.Select(club => Compute(club, league, HeldSquad(club)))]);

    public IPromise<bool> LoadMissingSquads(LeagueVO league)
    {
        var missing = league.clubs.Where(club => HeldSquad(club) is null).ToList();
        if (missing.Count == 0)
        {
            return Promise.Resolved(false);
        }

        // Loaded as a club's card loads the squad behind its link, and kept for the next visit.
        var loaded = new Promise<bool>();
        FieldPlayerService.LoadSquads(missing).Done(
            squads =>
            {
                foreach (var club in missing)
                {
                    if (squads.TryGetValue(club.id, out var players))
                    {
                        SquadModel.Add(players, club.id);
                    }
                    else
                    {
                        Log.Warning($"The squad of club {club.id} could not be loaded for the club statistics");
                    }
                }

                loaded.Resolve(squads.Count > 0);
            },
            error =>
            {
                Log.Warning($"The squads of {missing.Count} clubs could not be loaded for the club statistics: {error.Message}");
                loaded.Resolve(false);
            });
        return loaded;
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

    private IReadOnlyCollection<FieldPlayerVO>? HeldSquad(ClubVO club) =>
        SquadModel.GetById(club.id) is { Count: > 0 } held ? held.fieldPlayers : null;
}
