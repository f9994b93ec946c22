using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerTutorialJourneys : NewPlayerJourney
{
    private const double MatchSeconds = 480;

    private static bool IsHeld => LiveMatchTimer.Instance?.IsPaused() == true;

    [Fact]
    public void ANewClubsFirstFriendlyStandsStillForEachOfItsLessonsAndItsReportExplainsExperience()
    {
        StartAsANewPlayer();
        Play("""
            click PlayFriendly
            click FriendlyEasy/Start
            wait LineupContextNew
            click Start
            """);

        // The lane, the goal and a card: the match stands still at each until the manager has done what it asks.
        (string Lesson, string Answer)[] lessons =
        [
            ("Whoever wins the ball in midfield", "Box/Continue"),
            ("Pick a corner of the goal", "Tile4"),
            ("Play a card from your hand", "Hand/Card0"),
        ];
        foreach (var (lesson, answer) in lessons)
        {
            Game.Expect(lesson, MatchSeconds);
            Assert.True(IsHeld, lesson);
            Game.Click(answer);
            Game.WaitUntil(() => !IsHeld, $"the match to go on after {answer}");
        }

        Game.WaitUntil(() => Get<ITutorialModel>().TutorialInstance.currentSequence is null, "the lesson to end");
        Game.WaitUntil(() => Game.IsVisible("FinalScore"), "the final whistle", patience: MatchSeconds);
        Assert.Equal("Friendly", Game.TextOf("Result/Competition"));
        Play("""
            expect Every match gives your players experience
            click Box/Continue
            gone Box/Continue
            """);
    }

    // The day after the founding, the story's next chapter opens on its page. The pop-ups that the day brings (the
    // daily reward above all) wait until the page is closed, and then come one after the other, before its lesson goes on.
    [Fact]
    public void TheNextDaysStoryPageIsReadInPeaceAndTheDaysPopUpsFollowItInTurn()
    {
        StartAsANewPlayer();
        Game.Restart(secondsAway: 26 * 3600);
        EnterGame();

        // A pop-up that opened before the chapter was known (the level-up of a player who grew overnight) is closed
        // first; the page follows it.
        Game.ClosePopUps(until: "StoryNewspaper/Close");
        Game.Expect($"{Get<IClubModel>().MyClub.name} finds its feet");

        // Longer than the queue sleeps at a start: what the start asked for is there by then, and none of it shows.
        var overlays = Scenes.FindComponent<OverlayQueueView>()!;
        for (var read = 0.0; read < 10; read += 0.25)
        {
            Game.Advance(0.25);
            Assert.False(overlays.IsShowingOverlay, $"{overlays.ActiveOverlay?.OverlayPrefabName} over the story's page");
        }

        Assert.False(overlays.overlayQueue.IsEmpty(), "the day's pop-ups waiting");
        Game.Click("StoryNewspaper/Close");
        var closed = Game.ClosePopUps();
        Assert.Contains("DailyRewardOverlay", closed);
        Assert.Contains("DoublePurchaseOfferOverlay", closed);
        Play("""
            expect The town is talking about us
            click Box/Continue
            expect keep an eye on the money
            click Box/Continue
            gone Box/Continue
            """);
    }
}
