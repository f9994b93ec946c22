using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using InputCase = Generated.Tallis.Modules.Livematch.Input.DataOneofCase;

namespace Pitchdesk.Journeys;

/// <summary>The first friendly of a manager who has not been shown one: the match stands still to explain it.</summary>
public sealed class TutorialFriendlyJourneys : Journey
{
    private const double MatchSeconds = 480;

    private static MatchMoment? Moment => Scenes.FindComponent<LiveMatchSimpleLineupMediator>()?.Moment;

    private static bool IsHeld => LiveMatchTimer.Instance?.IsPaused() == true;

    [Fact]
    public void The_first_friendly_stands_still_for_the_lane_the_goal_and_a_card_and_each_choice_counts()
    {
        EnterHome();
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Documents<TutorialServerModel>("tutorial").Get($"{Me.id}").Sequences.Remove("friendly"));
        Game.Restart();
        EnterHome();
        Play("click PlayFriendly\nclick FriendlyEasy/Start\nwait LineupContextNew\nadvance 3");

        // A friendly that the server refuses gets no lesson, which would hold the manager on this screen.
        RefuseOnce(ModuleType.Competition, CompetitionRequest.CreateFriendly);
        Play("""
            click Start
            expect The friendly could not be arranged
            click Ok
            """);
        Assert.Null(Get<ITutorialModel>().TutorialInstance.currentSequence);
        Game.Click("Start");

        // The lane: the match holds still until the manager goes on.
        Game.Expect("Whoever wins the ball in midfield", MatchSeconds);
        var lane = Moment!;
        Assert.True(IsHeld);
        Assert.Equal(StepType.ChooseAttackSide, lane.Step.Type);
        Game.Advance(5);
        Assert.Equal(lane.SubStep, Moment!.SubStep);

        Game.Click("Box/Continue");
        Game.WaitUntil(() => !IsHeld, "the match to go on");

        // The goal: it holds still until a tile is picked, and then goes on by itself; the back key, off while a lesson
        // runs, neither leaves nor goes on.
        Game.Expect("Pick a corner of the goal", MatchSeconds);
        Assert.True(IsHeld);
        var shot = Moment!;
        Assert.False(Game.IsVisible("Box/Continue"));
        Game.Press(Key.Escape);
        Game.Advance(1);
        Assert.True(IsHeld && Moment is not null);
        Game.Click("Tile4");
        Game.WaitUntil(() => !IsHeld, "the match to go on");

        // The card: the same, with a card of the hand.
        Game.Expect("Play a card from your hand", MatchSeconds);
        Assert.True(IsHeld);
        var duel = Moment!;
        Game.Click("Hand/Card0");
        Game.WaitUntil(() => !IsHeld, "the match to go on");
        Game.WaitUntil(() => Get<ITutorialModel>().TutorialInstance.currentSequence is null, "the lesson to end");

        // Each choice stands at the server in the step at which the screen stood still.
        var match = Moment!.Snapshot.match;
        var server = Game.Server.Backend;
        var made = server.Run(() =>
        {
            var record = server.Get<Matches>().Of($"{Me.id}", $"{match.id}");
            var steps = record.Play().Steps().ToList();
            return record.Inputs.Select(input => (input.Input.DataCase, steps[input.Step].DtStart)).ToList();
        });
        Assert.Contains((shot.IsMyStep ? InputCase.GoalShotInput : InputCase.GoalSaveInput, shot.Step.DtStart), made);
        Assert.Contains((InputCase.Card, duel.Step.DtStart), made);

        // The score shown at the end is the one that the server enters.
        Game.WaitUntil(() => Moment is { SubStep.Type: SubStepType.FinalWhistle }, "the final whistle", MatchSeconds);
        Game.Advance(1);
        var shown = (int.Parse(Game.TextOf("MatchHeader/OwnGoals")), int.Parse(Game.TextOf("MatchHeader/OpponentGoals")));
        Game.WaitUntil(() => match.isFinished, "the end of the match", MatchSeconds);
        Assert.Equal((match.goalsHome, match.goalsGuest), shown);
        Assert.True(server.Run(() => server.Documents<TutorialServerModel>("tutorial").Get($"{Me.id}").Sequences["friendly"].Finished));
    }
}
