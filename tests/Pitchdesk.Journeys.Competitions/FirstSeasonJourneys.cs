/*
 * Founds a club at awkward calendar moments, on a clock set to that moment, and checks that its
 * whole league season still lies ahead. The game's own models and the home screen are read first,
 * then the season that the local server holds, which must begin with the founding and have as many
 * matches.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Journeys;

public class FirstSeasonJourneys : Journey
{
    // Every weekday once, late evenings, the last minutes of a month and of a year, and a leap day.
    [Theory]
    [InlineData("2026-12-30T00:30:00Z")]
    [InlineData("2026-12-31T23:45:00Z")]
    [InlineData("2027-01-01T12:00:00Z")]
    [InlineData("2027-01-02T18:10:00Z")]
    [InlineData("2027-01-03T22:30:00Z")]
    [InlineData("2027-04-26T07:55:00Z")]
    [InlineData("2027-04-30T23:59:00Z")]
    [InlineData("2028-02-29T23:40:00Z")]
    public void AClubFoundedAtAnyMomentStartsAtItsFirstMatchDay(string moment)
    {
        var founding = DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture);
        // The clock has to start at the founding, because the last checks measure the first
        // kick-off from that same value.
        Start(options => options with { StartsWithoutClub = true, ClockStart = founding });
        FoundClub();
        EnterHome();
        Game.Advance(TimeSpan.FromMinutes(5).TotalSeconds);

        var club = Get<IClubModel>().MyClub;
        var league = Get<ILeagueModel>().Current!;
        var matches = Get<IMatchModel>().GetMatchesByLeagueId(league.id).FindAll(match => match.HasClub(club));
        // Each club meets every other one twice, so a league of ten would give 2 * 9 = 18 matches.
        Assert.Equal(2 * (league.clubs.Count - 1), matches.Count);
        Assert.DoesNotContain(matches, match => match.isFinished);
        Assert.All(matches, match => Assert.True(match.startTime > GameTimer.Now, "A league match lies behind the new club."));
        var row = league.statistics.GetStatisticsByClub(club)!;
        Assert.Equal((0, 0, 0, 0), (row.points, row.wins, row.draws, row.loses));

        // Home names neither a place nor a match day, and shows the first league match to come.
        Assert.Equal("6th division", Game.TextOf("LeagueInfo"));
        Assert.False(Game.IsVisible("SeasonFinished"));
        Assert.True(Game.IsVisible("NextMatchTile/NextMatch"));
        Assert.Equal(MatchType.TypeLeague, Get<IMatchModel>().GetNextMatch(club, MatchType.TypeLeague)?.type);

        // The server's season, which takes over once the guided start is done, begins with the founding too.
        var upcoming = Game.Server.Backend.Run(() => Game.Server.Backend.Get<Seasons>().Upcoming($"{club.id}").ToList());
        var first = upcoming.Where(match => match.Type == MatchType.TypeLeague).MinBy(match => match.DtStart.ToMoment())!;
        // The server counts match days from zero, so this is the opening one.
        Assert.Equal(0, first.MatchDay);
        // The span is measured from the founding, not from now, which is later. A club founded at
        // 23:45 on 31 December must kick off between 23:55 and 00:45, across the turn of the year.
        Assert.InRange(first.DtStart.ToMoment() - founding, TimeSpan.FromMinutes(10), TimeSpan.FromHours(1));
        // An equal count shows that no match day was dropped to make the season fit the late
        // start.
        Assert.Equal(2 * (league.clubs.Count - 1), upcoming.Count(match => match.Type == MatchType.TypeLeague));
    }
}
