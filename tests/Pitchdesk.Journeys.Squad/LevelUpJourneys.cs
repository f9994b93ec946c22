/*
 * Follows the level-up pop-up: it comes once, stays away during the guided start, and is left out
 * when the player gains nothing. The tests that look for it enter home with closingPopUps off,
 * since EnterHome would otherwise put it away. The last test prepares its player directly in the
 * local server's squad and restarts, so that the game meets him ready for his next level.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class LevelUpJourneys : Journey
{
    private const string LevelUpOverlay = "FieldPlayerLevelUpOverlay";

    [Fact]
    public void ALevelUpIsAnnouncedOnceAcrossARestart()
    {
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: "LevelUp/Now");
        // The new strength reads "?" until it is known, and the pop-up is confirmed only after
        // that.
        Game.WaitUntil(() => Game.TextOf("LevelUp/Now") != "?", "the new strength");
        Game.Click("\"Great\"");
        Game.WaitGone("LevelUp");

        Game.Restart();
        // This time EnterHome closes the pop-ups itself, and what it returns is searched for the
        // overlay's name.
        Assert.DoesNotContain(LevelUpOverlay, EnterHome());
    }

    // The guided start plays on a stand-in squad, where a level-up would never reach the club and come back later.
    [Fact]
    public void NoLevelUpIsOfferedDuringTheGuidedStart()
    {
        Start(options => options with { StartsWithoutClub = true });
        FoundClub();
        // Five seconds pass at each of the two stages, so that a late pop-up would have had time
        // to show.
        Play("""
            wait TutorialNewspaper/News
            advance 5
            """);
        Assert.False(Game.IsVisible("LevelUp"));
        Play("""
            click News/Skip
            wait TutorialStep_FullBottomLeft/Continue
            advance 5
            """);
        Assert.False(Game.IsVisible("LevelUp"));
    }

    // A player who has reached his potential still levels up, but no pop-up reads "99 → 99", not even for a moment
    // before the server's answer.
    [Fact]
    public void ALevelUpWithoutAGainIsNotAnnounced()
    {
        EnterHome();
        var club = Get<IClubModel>().MyClub.id.oid!;
        var player = Get<ISquadModel>().MySquad.fieldPlayers[0];
        var level = player.level;
        var backend = Game.Server.Backend;
        // Strength equals potential, so a level brings no gain, while the experience is set to
        // exactly what the next level asks. A player on level 4 gets the Xp of Levels[5].
        backend.Run(() => backend.Get<Squads>().Update(club, player.id.oid!, changed =>
        {
            (changed.Strength, changed.Potential) = (99, 99);
            changed.Xp = PlayerRules.Balancing.Levels[changed.Level + 1].Xp;
        }));
        Game.Restart();
        EnterHome(closingPopUps: false);
        var announced = false;
        bool LevelledUp() => Get<ISquadModel>().MySquad.fieldPlayers.Find(same => same.id == player.id)?.level == level + 1;
        // The condition also does the watching: each time it is asked it notes whether the pop-up
        // shows, so that one seen only before the level-up is caught too.
        Game.WaitUntil(
            () =>
            {
                announced |= Game.IsVisible("LevelUp");
                return LevelledUp();
            },
            "the level-up");
        // Keeps watching for three more seconds in steps of a tenth, because a single look at the
        // end would miss a pop-up that came and went.
        for (var after = 0.0; after < 3; after += 0.1)
        {
            Game.Advance(0.1);
            announced |= Game.IsVisible("LevelUp");
        }

        Assert.False(announced);
    }
}
