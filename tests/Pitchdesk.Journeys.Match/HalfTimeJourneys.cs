/*
 * Plays a friendly up to the decisions a manager makes during a match and checks that they take
 * effect. Most journeys wait for the substitution beat of half time, use the panels as a player
 * would, and read the outcome from Moment, the live state held by a mediator in the scene.
 * StartFriendly begins the match without waiting for it, so a journey has to wait for its beat
 * before it touches the screen. SubstituteInSlot3 makes the first change of the break and leaves
 * the panel open for the caller.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public sealed class HalfTimeJourneys : Journey
{
    /// <summary>
    /// The limit given to the long waits, which have to sit through a whole half or match.
    /// </summary>
    private const double MatchSeconds = 300;

    /// <summary>
    /// Looked up afresh at each read, and null while no match screen is in the scene; the waits
    /// therefore use a null-conditional.
    /// </summary>
    private static MatchMoment? Moment => Scenes.FindComponent<LiveMatchReadyInputMediator>()?.Moment;

    /// <summary>
    /// The pattern is false for a null moment as well, so it can be asked before any match is on
    /// screen.
    /// </summary>
    private static bool IsChoosingALane => Moment is { Step.Type: StepType.ChooseAttackSide, IsMyStep: true };

    [Fact]
    public void SubstitutesAndNewTacticsPlayTheSecondHalf()
    {
        StartFriendly();
        Game.WaitUntil(() => Moment?.SubStep.Type == SubStepType.Substitution, "half time", MatchSeconds);
        // Noted during the break, because Moment will have moved on by the time the second half is
        // compared with it.
        var breakEnds = Moment!.SubStep.tEnd;
        // The two players are taken from their slots before the changes, since the slots hold
        // others afterwards.
        var goingOff = new[] { Moment.Mine.lineup.slots[3].fieldPlayer, Moment.Mine.lineup.slots[6].fieldPlayer };
        var incoming = SubstituteInSlot3();
        Assert.Null(Scenes.FindComponent<LiveMatchBenchListView>()!.list.Selected);
        // Slot 6 is emptied first, and the script waits until its card is gone before another
        // player is dropped there. The counter stood at 2 after the change in slot 3, so this one
        // brings it to 1.
        Play("""
            drag SubstitutionPanel/Slot6/PlayerCard BenchPlayers
            gone SubstitutionPanel/Slot6/PlayerCard
            drag Bench/FieldPlayerVO_6 SubstitutionPanel/Slot6
            expect Substitutions left: 1
            click CloseSubstitutions
            click ChangeTactics
            click TacticsPanel/Mentality/Option1
            click OwnTactics/effort
            click Ready
            """);

        Game.WaitUntil(() => Moment?.Step.Type == StepType.CheckMidfield, "the second half", MatchSeconds);
        // The second half's first step must start less than 10,000 ms after the end that was set
        // for the substitution beat.
        Assert.True(Moment!.Phase.Steps[0].DtStart.InMs() < breakEnds + 10_000);
        var second = LineupUtil.GetFieldPlayers(Moment.Mine.lineup.slots);
        Assert.Equal(incoming, Moment.Mine.lineup.slots[3].fieldPlayer);
        Assert.Empty(second.Intersect(goingOff));
        Assert.Equal((Mentality.Offense, Effort.High), (Moment.Mine.tacticOptions!.Mentality, Moment.Mine.tacticOptions.Effort));
    }

    [Fact]
    public void WhatWasChosenInTheBreakIsStillInPlayAfterARestart()
    {
        StartFriendly();
        Game.WaitUntil(() => Moment?.SubStep.Type == SubStepType.Substitution, "half time", MatchSeconds);
        var incoming = SubstituteInSlot3();
        Play("""
            click CloseSubstitutions
            click ChangeTactics
            click TacticsPanel/Mentality/Option1
            """);
        // Checked before the restart too, so that the same check afterwards speaks for what was
        // kept and not for the click.
        Assert.Equal(Mentality.Offense, Moment!.Mine.tacticOptions!.Mentality);

        Game.Restart();
        EnterHome();
        // One change was made before the restart, so a counter of 2 shows that it still counts.
        Play("""
            click "To the match"
            click Substitutions
            expect Substitutions left: 2
            """);
        Assert.Equal(incoming.lastName, Game.TextOf("SubstitutionPanel/Slot3/PlayerCard/Name"));
        Assert.Equal(Mentality.Offense, Moment!.Mine.tacticOptions!.Mentality);

        Game.WaitUntil(() => Moment?.Step.Type == StepType.CheckMidfield, "the second half", MatchSeconds);
        // Compared by id, since this player was read before the restart.
        Assert.Equal(incoming.id.oid, Moment!.Mine.lineup.slots[3].fieldPlayer?.id.oid);
        Assert.Equal(Mentality.Offense, Moment.Mine.tacticOptions!.Mentality);
    }

    [Fact]
    public void EscapeClosesAnOpenPanelBeforeItAsksToLeaveTheMatch()
    {
        StartFriendly();
        Game.WaitUntil(() => Moment?.SubStep.Type == SubStepType.Substitution, "half time", MatchSeconds);
        // Pairs the button that opens a panel with an element inside it, whose coming and going
        // stands for the panel's.
        foreach (var (button, inside) in new[] { ("Substitutions", "SubstitutionPanel/Substitute"), ("ChangeTactics", "TacticsPanel/Mentality/Option1") })
        {
            Game.Click(button);
            Game.Wait(inside);
            Game.Press(Key.Escape);
            Game.WaitGone(inside);
            Assert.False(Game.IsVisible("DecisionDialog"), $"Escape over the open {button} asked to leave");
        }

        // With both panels closed, the same key now brings up the dialog.
        Play("""
            key Escape
            wait DecisionDialog/Cancel
            """);
    }

    // A goalkeeper chosen for a centre back's slot is told, before and after he comes on, what the slot costs him.
    [Fact]
    public void APlayerChosenOutOfHisPositionIsToldWhatHeLoses()
    {
        StartFriendly();
        Game.WaitUntil(() => Moment?.SubStep.Type == SubStepType.Substitution, "half time", MatchSeconds);
        // The index in the slots array doubles as the number in the panel's slot name.
        var back = Array.FindIndex(Moment!.Mine.lineup.slots, slot => slot.formationSlot.FieldPosition == FieldPosition.CenterBack);
        Play($"""
            click Substitutions
            click SubstitutionPanel/Slot{back}
            """);
        // Visibility is asked first, so the text is read from visible rows only; First throws if
        // no goalkeeper sits on the bench.
        var keeper = Enumerable.Range(0, 12).First(row => Game.IsVisible($"Bench/FieldPlayerVO_{row}") && Game.TextOf($"Bench/FieldPlayerVO_{row}").Contains("GK"));
        Assert.False(Game.IsVisible("PositionNote"));
        Game.Click($"Bench/FieldPlayerVO_{keeper}");
        // Read before the substitution, which clears the bench selection.
        var name = Scenes.FindComponent<LiveMatchBenchListView>()!.list.Selected!.lastName;
        Game.Expect($"{name} plays as CB at");
        Game.Click("SubstitutionPanel/Substitute");
        Game.Expect("Substitutions left: 2");
        Assert.Contains("plays as CB at", Game.TextOf("PositionNote"));
    }

    [Fact]
    public void TheAttackRunsOnTheChosenLane()
    {
        // The own side may never win the ball in one match.
        for (var seed = 1; seed <= 5 && (seed == 1 || !IsChoosingALane); seed++)
        {
            // Each turn starts a new world with the next seed. If the match under seed 1 reaches
            // the final whistle without an own attack, seed 2 is tried, and so on up to 5; a match
            // waiting at the lane choice ends the loop and is the one played on below.
            Start(options => options with { Seed = seed });
            StartFriendly();
            Game.WaitUntil(() => IsChoosingALane || Moment?.Step.Type == StepType.FinalWhistle, "an own attack", MatchSeconds);
        }

        Game.Click("Lanes/LeftLane");
        Game.WaitUntil(() => Moment?.Step.Type == StepType.CheckAssist, "the attack");
        Assert.Equal(AttackLane.LeftLane, Moment!.State.lane);
    }

    /// <summary>
    /// Expects 2 substitutions left afterwards, so it has to be the first change of the match.
    /// </summary>
    private FieldPlayerVO SubstituteInSlot3()
    {
        Play("""
            click Substitutions
            click SubstitutionPanel/Slot3
            click Bench/FieldPlayerVO_2
            """);
        // The selection must be read between the click on the bench and the click on Substitute,
        // because the latter empties it.
        var incoming = Scenes.FindComponent<LiveMatchBenchListView>()!.list.Selected!;
        Play("""
            click SubstitutionPanel/Substitute
            expect Substitutions left: 2
            """);
        return incoming;
    }

    private void StartFriendly()
    {
        EnterHome();
        // Any club of the league but the own one will do as opponent.
        Get<StartFriendlyNPCMatchSignal>().Dispatch(Get<ILeagueModel>().Current!.clubs.First(club => club.id != Me.id).id);
    }
}
