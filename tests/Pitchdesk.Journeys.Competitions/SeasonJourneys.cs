/*
 * Plays three league seasons in a row through the client and, after each of the club's matches,
 * compares the client's league table with the results the server holds. A season ends when its
 * summary is collected, and the next pass starts once the league model returns another league.
 * League and MyClub are read from the models at each use, so they follow that change.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class SeasonJourneys : Journey
{
    private static LeagueVO League => Get<ILeagueModel>().Current!;

    private static ClubVO MyClub => Get<IClubModel>().MyClub;

    [Fact]
    public void ThreeSeasonsPassWithTheServersResultsAndEachStartsWithoutARestart()
    {
        // A club's cup and summary are followed from its second login on.
        EnterGame();
        Game.Restart();
        EnterGame();
        Assert.All(League.clubs, club => Assert.NotEmpty(club.name));

        for (var season = 0; season < 3; season++)
        {
            // Kept for the whole pass, because League returns the new season as soon as it starts
            // and the last wait compares against this one.
            var league = League;
            while (Get<IMatchModel>().GetNextMatch(MyClub) is { } match)
            {
                // Start times are in milliseconds and Minimise takes seconds: a kick-off 3,600,000
                // ms ahead gives 3600 + 1200 = 4800 seconds, twenty minutes past it.
                Game.Minimise((match.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
                Game.WaitUntil(() => match.isFinished, $"the result of {match}");
                // A goal stands once in the table, in the row of the club that shot it, so the
                // rows add up to home plus guest goals.
                Assert.Equal(GoalsOnTheServer(), league.statistics.Sum(row => row.goalsShot));
            }

            Assert.True(league.isFinished);
            var summaries = Get<ISeasonSummaryModel>();
            Game.WaitUntil(() => summaries.Latest?.SeasonId == league.id.oid, "the season's summary");
            Assert.Equal(league.statistics.GetStatisticsByClub(MyClub)?.rank, summaries.Latest!.leagueSummary?.Rank);

            Get<CollectSeasonSummaryRewardsSignal>().Dispatch(summaries.Latest);
            Game.WaitUntil(() => League != league, "the next season");
        }
    }

    private int GoalsOnTheServer()
    {
        var backend = Game.Server.Backend;
        return backend.Run(() => backend.Get<Leagues>().Of(MyClub.id).Matches.Where(match => match.Calculated)
            .Sum(match => match.Home.Points + match.Guest.Points));
    }
}
