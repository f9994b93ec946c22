/*
 * Plays a round by adding steps and events to the shared pitch, from the midfield duel through the
 * lane choice and the pass to the shot. Each duel is opened, gets a result step and is then
 * decided as a chance, which a random draw settles. Lanes are seen from the side in possession, so
 * the other side's lane is mirrored. Fallback choices are drawn even when a manager's input
 * replaces them, so that input does not shift the random numbers used later.
 */
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>
/// One round: a midfield duel for the ball, a pass into the box and a shot. A lost pass becomes a counter;
/// when that is stopped too, play starts again from the middle.
/// </summary>
internal sealed class OpenPlay(Pitch pitch)
{
    /// <summary>
    /// Each kick-off allows one attack and one counter, so a round has at most four attacks and may
    /// end without a shot.
    /// </summary>
    private const int KickOffsPerRound = 2;
    /// <summary>
    /// The remaining draws are made from all three lanes, the preferred one included, so with an
    /// even pick it comes up in about 0.6 + 0.4 / 3 = 0.73 of cases.
    /// </summary>
    private const double PreferredLaneShare = 0.6;

    /// <summary>How often a keeper reads an aimed shot that had no chance on paper.</summary>
    private const double KeeperInstinct = 0.4;

    private static readonly AttackLane[] Lanes = [AttackLane.LeftLane, AttackLane.CenterLane, AttackLane.RightLane];

    private Random Random => pitch.Random;

    public void PlayRound()
    {
        for (var kickOff = 0; kickOff < KickOffsPerRound; kickOff++)
        {
            pitch.AddStep(
                StepType.KickOff, Side.UnknownSide, StepTimes.KickOff, new Event { Side = Side.Home, ResetMatchState = new() });
            var team = WinTheBall();
            var lane = ChooseLane(team);
            // Any shot ends the round, whether it goes in or not.
            if (Attack(team, lane))
            {
                return;
            }

            var countering = pitch.OpponentOf(team);
            pitch.AddStep(
                StepType.Counter, countering.Side, StepTimes.Counter, new Event { Side = countering.Side, Possession = new() });
            // The counter runs down the same flank, which is the opposite one as seen by the
            // countering side.
            if (Attack(countering, lane.Mirrored()))
            {
                return;
            }

            pitch.AddStep(
                StepType.MatchPhaseBreak,
                team.Side,
                StepTimes.PlayStopped,
                new Event { Side = team.Side, ResetMatchState = new() });
        }
    }

    private MatchTeam WinTheBall()
    {
        var lane = Random.Pick(Lanes);
        var home = pitch.Home.Draw(PositionGroup.Midfield, lane, Random);
        var guest = pitch.Guest.Draw(PositionGroup.Midfield, lane.Mirrored(), Random);
        var roles = MatchEvents.Roles(
            Side.Home, (MatchRoles.MidfieldHome, pitch.Home, home), (MatchRoles.MidfieldGuest, pitch.Guest, guest));
        var duel = new Duel(pitch, pitch.Home, home, guest);
        duel.Open(StepType.CheckMidfield, Side.UnknownSide, roles);

        pitch.AddStep(StepType.CheckMidfieldResult, Side.UnknownSide, StepTimes.DuelResult);
        // The duel was set up with the home side first, so its result is the home side's chance.
        var winner = Random.Chance(duel.Decide(StepType.CheckMidfieldResult)) ? pitch.Home : pitch.Guest;
        // The step was added before the winner was known, so its side is filled in afterwards.
        pitch.Step.Side = winner.Side;
        pitch.Play(new Event { Side = winner.Side, Possession = new() });
        return winner;
    }

    private AttackLane ChooseLane(MatchTeam team)
    {
        var preferred = team.Options.AttackSide;
        var announcement = new Event { Side = team.Side, AttackSideChosen = new() { AttackSide = preferred } };
        pitch.AddStep(
            StepType.ChooseAttackSide, team.Side, team.IsHuman ? StepTimes.LaneWindow : StepTimes.NoChoice, announcement);
        // Only the side on the ball has a lane to choose, so the other manager is not listed.
        pitch.EndStepWhenDone([team], InputType.LaneInput);

        var habit = preferred switch
        {
            PreferredSide.Left => AttackLane.LeftLane,
            PreferredSide.Right => AttackLane.RightLane,
            _ => AttackLane.CenterLane,
        };
        var unprompted = Random.Chance(PreferredLaneShare) ? habit : Random.Pick(Lanes);
        // The first lane input of this step wins; without one, the drawn lane is used.
        return pitch.InputsOf(team, InputType.LaneInput).FirstOrDefault()?.AttackLane.AttackLane ?? unprompted;
    }

    /// <summary>Whether the pass arrived and the attack ended in a shot.</summary>
    private bool Attack(MatchTeam team, AttackLane lane)
    {
        var opponent = pitch.OpponentOf(team);
        var passer = team.Draw(PositionGroup.Midfield, lane, Random);
        var target = team.Draw(PositionGroup.Attack, lane, Random);
        var defender = opponent.Draw(PositionGroup.Defense, lane.Mirrored(), Random);
        var roles = MatchEvents.Roles(
            team.Side,
            (MatchRoles.Attacker, team, passer),
            (MatchRoles.Target, team, target),
            (MatchRoles.Defender, opponent, defender));
        var duel = new Duel(pitch, team, passer, defender);
        duel.Open(
            StepType.CheckAssist, team.Side, roles, new Event { Side = team.Side, AttackLaneChosen = new() { Lane = lane } });

        pitch.AddStep(StepType.CheckAssistResult, team.Side, StepTimes.DuelResult);
        var success = Random.Chance(duel.Decide(StepType.CheckAssistResult));
        var pass = new AssistEvent { AttackerId = passer.Id, DefenderId = defender.Id, Success = success };
        // Played for a lost pass as well, and before the shot: MatchReport credits a goal to the
        // latest passer it has seen.
        pitch.Play(new Event { Side = team.Side, Assist = pass });
        if (success)
        {
            Shoot(team, target);
        }

        return success;
    }

    private void Shoot(MatchTeam team, MatchPlayer shooter)
    {
        var opponent = pitch.OpponentOf(team);
        var keeper = opponent.Goalkeeper;
        var roles = MatchEvents.Roles(
            team.Side,
            (MatchRoles.Attacker, team, shooter),
            (MatchRoles.Defender, opponent, keeper),
            (MatchRoles.Goalkeeper, opponent, keeper));
        var duel = new Duel(pitch, team, shooter, keeper);
        duel.Open(StepType.CheckGoalAttempt, team.Side, roles);

        pitch.AddStep(StepType.GoalShot, team.Side, StepTimes.ShotWindow);
        var chance = duel.Decide(StepType.GoalShot);
        var tiles = DrawPattern(chance, team, opponent);
        // Managers see the board before their inputs are read. Finish plays the pattern again once
        // the guarded tile is marked.
        pitch.Play(Pattern(team, tiles));
        pitch.EndStepWhenDone(pitch.Teams, InputType.GoalShotInput, InputType.GoalSaveInput);

        // The board shows its pattern before it is covered, so an attentive manager always finds a goal tile.
        // Strength still counts because a keeper whom nobody directs may read such a shot.
        var aimed = pitch.InputsOf(team, InputType.GoalShotInput).FirstOrDefault()?.GoalShotInput.Location;
        var blind = Random.Next(tiles.Length);
        // The weaker the chance, the likelier the keeper reads the shot: a chance of 0.25 gives
        // 0.4 * 0.75 = 0.3. Without an aimed shot there is nothing to read and the result is null.
        var instinct = Random.Chance(KeeperInstinct * (1 - chance)) ? aimed : null;
        // The manager's own choice comes before instinct; null means that no tile is guarded.
        var guarded = pitch.InputsOf(opponent, InputType.GoalSaveInput).FirstOrDefault()?.GoalSaveInput.Location ?? instinct;
        Finish(team, shooter, tiles, aimed ?? blind, guarded);
    }

    private GoalShotTileState[] DrawPattern(float chance, MatchTeam team, MatchTeam opponent)
    {
        var debuff = LiveRules.Constants.GoalSaveDebuff;
        // With a threshold of 3 and 1 tile per save, 5 failed shots in a row add 2 goal tiles,
        // while 3 or fewer add none.
        var overdue = Math.Max(0, opponent.SavedGoals - debuff.Threshold) * debuff.BonusTilesPerSaveOverThreshold;
        // Halves round to the even number, so a chance of 0.25 gives 2 tiles. The clamp leaves at
        // least one goal tile and one other.
        var goals = Math.Clamp((int)MathF.Round(chance * LiveRules.GoalTiles) + overdue, 1, LiveRules.GoalTiles - 1);
        // Bonus tiles give way so that one miss tile remains: with 7 goal tiles at most 2 fit.
        var bonus = Math.Min(team.BonusGoalTiles, LiveRules.GoalTiles - 1 - goals);
        return Random.Shuffled(
        [
            .. Enumerable.Repeat(GoalShotTileState.Goal, goals),
            .. Enumerable.Repeat(GoalShotTileState.BonusGoal, bonus),
            .. Enumerable.Repeat(GoalShotTileState.Miss, LiveRules.GoalTiles - goals - bonus),
        ]);
    }

    private void Finish(MatchTeam team, MatchPlayer shooter, GoalShotTileState[] tiles, int hit, int? guarded)
    {
        var opponent = pitch.OpponentOf(team);
        // Must be read before the guarded tile is marked below, or a keeper guarding the very tile
        // of a wide shot would make it look on target.
        var onTarget = tiles[hit] != GoalShotTileState.Miss;
        // An unguarded board has null here, which differs from every index, so a shot on target
        // goes in.
        var scored = onTarget && guarded != hit;
        pitch.AddStep(StepType.GoalShotResult, team.Side, scored ? StepTimes.Goal : StepTimes.Miss);
        if (guarded is { } index)
        {
            tiles[index] = GoalShotTileState.Save;
            pitch.Play(new Event { Side = opponent.Side, GoalSaveTileChosen = new() { Index = index } });
        }

        var outcome = new Event { Side = team.Side };
        if (scored)
        {
            // A bonus tile is worth the same single point as an ordinary goal tile.
            outcome.Goal = new() { FpId = shooter.Id, Points = 1 };
        }
        else
        {
            // A shot on target that did not score must have hit the guarded tile, so onTarget also
            // tells whether it was saved.
            outcome.GoalShotFailed = new() { AttackerId = shooter.Id, DefenderId = opponent.Goalkeeper.Id, WasSaved = onTarget };
        }

        pitch.Play(Pattern(team, tiles), new Event { Side = team.Side, GoalTileChosen = new() { Index = hit } }, outcome);
    }

    /// <summary>
    /// The initializer adds the tiles to the event's own list, so marking the save in the array
    /// later leaves the pattern already played unchanged.
    /// </summary>
    private static Event Pattern(MatchTeam team, GoalShotTileState[] tiles) =>
        new() { Side = team.Side, GoalShotPattern = new() { GoalTiles = { tiles } } };
}
