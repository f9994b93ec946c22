/*
 * Plays whole friendlies on the match screen and compares what it shows, and in one case sounds,
 * with the state of the match. StartFriendly picks the weakest rival and returns once a moment
 * exists; WaitFor then carries the journey from beat to beat. Expected values come from Moment or
 * the match itself, shown ones from the header, banner, ticker and pitch. Where a view needs time
 * to catch up, the game is advanced before the two are compared.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.header;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public sealed class MatchJourneys : Journey
{
    private const double MatchSeconds = 480;

    /// <summary>
    /// Null until the line-up mediator is in the scene, which is how StartFriendly recognises the
    /// kick-off.
    /// </summary>
    private static MatchMoment? Moment => Scenes.FindComponent<LiveMatchSimpleLineupMediator>()?.Moment;

    private static LiveMatchSimpleLineupView Pitch => Scenes.FindComponent<LiveMatchSimpleLineupView>()!;

    // The weakest club of the league, against which the own side scores, whichever clubs the world drew.
    private static ObjectId Rival => Get<ILeagueModel>().Current!.clubs
        .Where(club => club.id != Me.id)
        .MinBy(club => NpcClubs.TryFind($"{club.id}", out var npc) ? npc.Strength : int.MaxValue)!.id;

    /// <summary>
    /// Read from the header's text and ordered by own and opponent, not by home and guest.
    /// </summary>
    private (int Own, int Opponent) Score => (Goals("OwnGoals"), Goals("OpponentGoals"));

    [Fact]
    public void An_untouched_friendly_runs_to_the_servers_score()
    {
        EnterHome();
        // Fetched while home is on screen, because the header is inactive during the match and is
        // expected back at the end.
        var header = Scenes.FindComponent<HeaderView>()!;
        var match = StartFriendly();
        WaitFor(SubStepType.HalfTimeInputStart);
        WaitFor(SubStepType.FinalWhistle);
        Game.Advance(1);
        // The board is read at the final whistle, before the match counts as finished, and then
        // held against the final result. The own club plays at home here, so own goals match
        // goalsHome.
        var shown = Score;

        Game.WaitUntil(() => match.isFinished, "the end of the match");
        Assert.Equal((match.goalsHome, match.goalsGuest), shown);

        Assert.False(header.IsActiveAndEnabled);
        Game.Advance(3);
        Game.Click("Continue");
        Game.Expect("Leave without the takings?");
        Game.Click("Confirm");
        Game.WaitUntil(() => header.IsActiveAndEnabled, "the header to return");
    }

    [Fact]
    public void A_match_is_heard_through_the_sound_device_with_no_sample_broken_or_clipped()
    {
        Start(options => options with { AudioDriver = "dummy" });
        // A baseline, so that what was mixed before the match is left out of the figures.
        var before = AudioMixer.Mixed;
        StartFriendly();
        WaitFor(SubStepType.HalfTimeInputStart);
        // More samples than one second's rate must have been mixed before peak and faults are
        // judged.
        Game.WaitUntil(() => AudioMixer.Mixed.Since(before).Samples > AudioMixer.SampleRate, "a second of the device's sound");

        var heard = AudioMixer.Mixed.Since(before);
        Assert.True(heard.Peak > 0.01f, $"The match was silent: {heard}");
        Assert.Equal((0, 0), (heard.NotFinite, heard.Clipped));
    }

    [Fact]
    public void A_card_leaves_the_hand_and_a_picked_tile_is_the_one_shot_at()
    {
        StartFriendly();
        WaitFor(SubStepType.ComparisonInput);
        Game.Click("Hand/Card0");
        Game.Wait("OwnCard/Face");
        Game.Advance(2);
        Assert.False(Game.IsVisible("Hand/Card0"));

        // The beat alone would also match the rival's shots, where there is no tile to aim at for
        // the own side.
        WaitFor(SubStepType.GoalInput, moment => moment.IsMyStep);
        var (before, pattern) = (Goals("OwnGoals"), Moment!.Step.Events.Single(shot => shot.GoalShotPattern is not null).GoalShotPattern);
        // The first tile that the pattern marks as a goal.
        var tile = pattern.GoalTiles.IndexOf(GoalShotTileState.Goal);
        Game.Advance(2);
        Game.Click($"Tile{tile}");
        WaitFor(SubStepType.GoalReveal);
        Assert.True(Game.IsVisible($"Tile{tile}/Selected"));

        // The outcome is taken from the events at the reveal, but the header is compared only
        // after the ball has moved on. From 1 goal before, a hit must show 2 and a miss still 1.
        var scored = Moment!.Step.Events.Count(result => result.Goal is not null);
        WaitFor(SubStepType.MoveBall);
        Game.Advance(1);
        Assert.Equal(before + scored, Goals("OwnGoals"));
    }

    [Fact]
    public void The_ticker_tells_the_outcome_of_a_shot_and_who_took_it()
    {
        StartFriendly();
        Game.Click("EventsTab");
        WaitFor(SubStepType.GoalReveal);
        Game.Advance(0.5);

        var outcome = Moment!.Step.Events.First(shot => shot.Goal is not null || shot.GoalShotFailed is not null);
        // A goal names its scorer and a failed shot its attacker; one of the two is set, as the
        // filter above ensures.
        var shooter = Moment.Snapshot.FindFieldPlayer(outcome.Goal?.FpId ?? outcome.GoalShotFailed.AttackerId)!.lastName;
        var entry = Scenes.FindComponents<TickerMessageSideRenderer>().Last();
        // One of the two icons must be active and the other not, in line with the outcome.
        Assert.Equal((shooter, outcome.Goal is not null, outcome.Goal is null), (entry.playerName.Text, entry.goal.ActiveSelf, entry.miss.ActiveSelf));
    }

    [Fact]
    public void After_a_restart_the_match_goes_on_at_the_present_minute()
    {
        // The id is kept rather than the match, which is looked up again in the new session.
        var id = StartFriendly().id;
        WaitFor(SubStepType.HalfTimeInputEnd);
        // The match runs on for the 20 seconds away, so it has to resume in round 2 or later
        // instead of at the start.
        Game.Restart(secondsAway: 20);
        EnterHome();
        Get<OpenMatchSignal>().Dispatch(new LiveMatchSetup { match = Get<IMatchModel>().GetById(id) });
        WaitFor(SubStepType.ComparisonInput);

        Assert.True(Moment!.Location.Round >= 2);
        Assert.Equal((Moment.Mine.competitor.Score, Moment.Theirs.competitor.Score), Score);
    }

    [Fact]
    public void As_guest_the_own_team_stands_on_the_left_under_its_own_score()
    {
        // A world whose friendly as guest sees a goal, so that the two scores can be told apart on the board.
        Start(options => options with { Seed = 2 });
        EnterHome();
        // The match is created through the service because StartFriendly offers no way to play as
        // guest; it therefore has to be scheduled and opened by hand.
        Get<IMatchService>().CreateFriendlyMatch(Rival, 5000, asGuest: true).Done(match =>
        {
            match.ScheduleStart(Get<MatchStartedSignal>());
            Get<OpenMatchSignal>().Dispatch(new LiveMatchSetup { match = match });
        });

        // Before kick-off, too: the press conference seats the own club on the left, under the fixture that names it first.
        Game.Click("NextPage");
        Game.Wait("PressConference/PlayerName[1]");
        Assert.Equal(Get<IClubModel>().MyClub.name, Game.TextOf("PressConference/ClubName[0]"), ignoreCase: true);
        Assert.Equal(Game.TextOf("Fixture/Guest"), Game.TextOf("PressConference/ClubName[1]"), ignoreCase: true);

        // Waits for unequal scores, since a level score would look the same with the sides mixed
        // up.
        WaitFor(SubStepType.ComparisonInput, moment => moment.Mine.competitor.Score != moment.Theirs.competitor.Score);

        Assert.Equal(Side.Guest, Moment!.MySide);
        // A negative X is the left half of the pitch.
        Assert.True(Pitch.PlaceOf(Moment.Mine.lineup.GoalkeeperSlot()!.fieldPlayer!.id)!.Value.X < 0);
        Assert.Equal(Moment.MyClub.name, Game.TextOf("MatchHeader/OwnClub"), ignoreCase: true);
        // The guest's score comes first because Score starts with the own side: at home 0 and
        // guest 1 the board must read 1 to 0.
        Assert.Equal((Moment.State.guestState.competitor.Score, Moment.State.homeState.competitor.Score), Score);

        // The step views share the moment of the sub-step rather than each building its own.
        Assert.Same(Moment, Scenes.FindComponent<LiveMatchInGameTimeMediator>()!.Moment);
    }

    [Fact]
    public void At_half_time_two_players_swap_places_by_dragging_or_by_clicking_both()
    {
        StartFriendly();
        WaitFor(SubStepType.Substitution);
        // The ids in slot order before any swap, against which the new places are compared.
        var slots = Moment!.Mine.lineup.slots.Select(slot => slot.fieldPlayer!.id).ToList();
        Game.Drag("OwnSlot1", "OwnSlot2");
        Game.Click("OwnSlot3");
        // The first click merely raises the player; the click on the second one makes the swap.
        Assert.True(Pitch.GetSlotByFieldPlayerId(slots[3])!.IsRaised);
        Game.Click("OwnSlot4");
        WaitFor(SubStepType.ComparisonInput);

        // The range covers the players who started in slots 1 to 4. The drag swapped the first two
        // and the clicks the last two, which gives 2, 1, 4, 3.
        Assert.Equal([2, 1, 4, 3], slots[1..5].Select(id => Pitch.GetSlotByFieldPlayerId(id)!.SlotIndex));
    }

    [Fact]
    public void A_goal_banner_shows_the_new_score_while_it_names_the_scorer()
    {
        StartFriendly();
        WaitFor(SubStepType.ScoreChange);
        Game.Advance(1);
        var (mine, theirs) = (Moment!.Mine.competitor.Score, Moment.Theirs.competitor.Score);
        // Makes sure the beat is still running after the advance, as the banner belongs to it.
        Assert.Equal(SubStepType.ScoreChange, Moment.SubStep.Type);
        Assert.Equal(($"{mine}", $"{theirs}"), (Game.TextOf("Banners/BannerScore/OwnGoals"), Game.TextOf("Banners/BannerScore/OpponentGoals")));
    }

    private MatchVO StartFriendly()
    {
        EnterHome();
        Get<StartFriendlyNPCMatchSignal>().Dispatch(Rival);
        // The dispatch returns before the match is on screen, so the moment has to be awaited
        // before its snapshot is read.
        Game.WaitUntil(() => Moment is not null, "the kick-off");
        return Moment!.Snapshot.match;
    }

    /// <summary>
    /// Without the extra condition, the beat alone decides. No moment counts as not yet there.
    /// </summary>
    private void WaitFor(SubStepType beat, Func<MatchMoment, bool>? also = null) =>
        Game.WaitUntil(() => Moment is { } moment && moment.SubStep.Type == beat && (also?.Invoke(moment) ?? true), $"{beat}", MatchSeconds);

    /// <summary>
    /// Parse throws if the header shows anything but a number.
    /// </summary>
    private int Goals(string side) => int.Parse(Game.TextOf($"MatchHeader/{side}"));
}
