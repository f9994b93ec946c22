using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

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
}
