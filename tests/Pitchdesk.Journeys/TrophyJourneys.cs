/*
 * Plays a whole season to see a title turn an empty trophy shelf into a filled one. The test
 * checks the empty cabinet, strengthens the club on the server, moves the clock from match to
 * match, collects the season's rewards and looks at the cabinet again after a restart. The league
 * is noted before the matches, because its id identifies the summary and its step appears in the
 * trophy's caption.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class TrophyJourneys : CompetitionJourney
{
    /// <summary>
    /// These names are parts of the widget paths under Cabinet.
    /// </summary>
    private static readonly string[] Shelves = ["League", "PlayOffs1", "PlayOffs2", "PlayOffs3"];

    [Fact]
    public void TheCabinetHasFourEmptyShelvesUntilATitlePutsItsTrophyOnTheLeagueShelf()
    {
        EnterHome();
        OpenCabinet();
        Assert.All(Shelves, shelf =>
        {
            Assert.True(Game.IsVisible($"Cabinet/{shelf}/Empty"));
            Assert.False(Game.IsVisible($"Cabinet/{shelf}/Count"));
            Assert.Contains("yet", Game.TextOf($"Cabinet/{shelf}/Category"));
        });

        // A club of the strongest players takes the title of its first season.
        var club = Get<IClubModel>().MyClub;
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Squads>().UpdateAll(club.id.oid!, player => player.Strength = 99));
        var league = Get<ILeagueModel>().Current!;
        // Ends when the model knows no further match for the club.
        while (Get<IMatchModel>().GetNextMatch(club) is { } match)
        {
            // Start times are in milliseconds and Minimise takes seconds. A match one hour away
            // gives 3600 + 1200 = 4800 seconds, twenty minutes past its kick-off.
            Game.Minimise((match.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
            // Without this wait the next turn of the loop could be handed the same match again.
            Game.WaitUntil(() => match.isFinished, $"the result of {match}");
        }

        var summaries = Get<ISeasonSummaryModel>();
        Game.WaitUntil(() => summaries.Latest?.SeasonId == league.id.oid, "the season's summary");
        Get<CollectSeasonSummaryRewardsSignal>().Dispatch(summaries.Latest!);
        // Collecting the rewards leads into the next season, seen here as a different league
        // object.
        Game.WaitUntil(() => Get<ILeagueModel>().Current != league, "the next season");

        Game.Restart();
        EnterHome();
        OpenCabinet();
        Assert.False(Game.IsVisible("Cabinet/League/Empty"));
        Assert.True(Game.IsVisible("Cabinet/League/Trophy"));
        Assert.Equal("1", Game.TextOf("Cabinet/League/Count"));
        Assert.Equal($"Champions of league {league.step}", Game.TextOf("Cabinet/League/Category"));
        Assert.True(Game.IsVisible("Cabinet/PlayOffs1/Empty"));
    }

    private void OpenCabinet()
    {
        // Pop-ups could lie over the menu button, so they are dismissed before the clicks.
        DismissPopUps();
        Play("""
            click MenuButton
            click SideMenu/competitions
            click TrophiesTile
            wait Cabinet
            advance 2
            """);
    }
}
