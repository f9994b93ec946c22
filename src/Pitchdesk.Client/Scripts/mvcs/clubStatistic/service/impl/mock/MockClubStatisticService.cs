/*
 * Answers a request for club statistics from memory: each club in the given league gets one row of
 * random figures, and the callback receives the finished list before the call returns.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl.mock;

/// <summary>Invents the figures, since the server keeps none.</summary>
public sealed class MockClubStatisticService : IClubStatisticService
{
    /// <summary>
    /// The rank is the club's place in the league's own list, counted from 1, so the third club
    /// gets 3. A league without clubs gives an empty list, not an error.
    /// </summary>
    public void GetClubStatisticsByLeague(
        LeagueVO league, Action<List<ClubStatisticVO>> callback, Action<IDictionary<string, object>> errorCallback) =>
        callback([.. league.clubs.Select((club, index) => Invent(club, league, index + 1))]);

    /// <summary>
    /// The season lasts 14 days in milliseconds, which is 1,209,600,000. The transfer balance is
    /// not set here.
    /// </summary>
    private static ClubStatisticVO Invent(ClubVO club, LeagueVO league, int rank) => new()
    {
        club = club,
        league = league,
        leagueRank = rank,
        averageT22 = SharedRandom.Range(40, 80),
        clubvalue = SharedRandom.Range(40, 80),
        globalRank = SharedRandom.Range(100, 200),
        leaguePoints = SharedRandom.Range(10, 30),
        playedMatches = SharedRandom.Range(5, 15),
        squadsize = SharedRandom.Range(20, 40),
        seasonDuration = 14 * TimeSpan.MillisecondsPerDay,
    };
}
