/*
 * Runs a match from the opening to the final whistle on one Pitch, which gathers the steps and
 * gives access to both teams. OpenPlay plays each round, the opening comes inside the first one
 * and half-time follows the middle one; a drawn cup match goes on to a shoot-out. The stages share
 * the pitch's state and random source, so their order affects the result.
 */
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Plays a whole match, watched or not. The timeline follows from the match's id, the snapshot and the inputs alone,
/// and is written strictly in order, so a new input can only change what comes after it.
/// </summary>
public static class MatchSimulator
{
    private const int PenaltiesEach = 5;

    public static Calculation Play(Match match, Snapshot snapshot, IEnumerable<ManagerInput> inputs)
    {
        var pitch = new Pitch(match, snapshot, inputs);
        var rounds = LiveRules.Constants.MinRounds;
        for (var round = 1; round <= rounds; round++)
        {
            pitch.BeginRound();
            if (round == 1)
            {
                MatchOpening.Play(pitch);
            }

            new OpenPlay(pitch).PlayRound();
            // The division rounds down: with 5 rounds the break comes after the second.
            if (round == rounds / 2)
            {
                pitch.AddStep(StepType.FinalWhistle, Side.UnknownSide, StepTimes.HalfTimeWhistle);
                new HalfTime(pitch).Play();
            }
        }

        if (match.Type == MatchType.TypeCup && pitch.Home.Score == pitch.Guest.Score)
        {
            PlayShootout(pitch);
        }

        pitch.AddStep(StepType.FinalWhistle, Side.UnknownSide, StepTimes.FinalWhistle);
        return pitch.Calculation;
    }

    public static IEnumerable<Step> Steps(this Calculation calculation) =>
        calculation.Timeline.SelectMany(round => round.Phases).SelectMany(phase => phase.Steps);

    /// <summary>The location of each step, in the order of <see cref="Steps"/>.</summary>
    public static IEnumerable<StateLocation> Locations(this Calculation calculation) =>
        from round in calculation.Timeline.Index()
        from phase in round.Item.Phases.Index()
        from step in phase.Item.Steps.Index()
        select new StateLocation { Round = round.Index, Phase = phase.Index, Step = step.Index };

    private static void PlayShootout(Pitch pitch)
    {
        var shootout = new PenaltyShootoutEvent();
        var shots = shootout.Shots;
        int Taken(MatchTeam team) => shots.Count(shot => shot.Side == team.Side);
        int Scored(MatchTeam team) => shots.Count(shot => shot.Side == team.Side && shot.Success);
        // A side is beaten when its goals plus its shots left are fewer than the other side's
        // goals. At 0 of 3 against 3 of 3 that is 0 + 5 - 3 = 2, below 3. Past five shots the home
        // side's count sets the limit, so a guest who is one shot behind still has that shot to
        // answer with.
        bool IsBeaten(MatchTeam team) =>
            Scored(team) + Math.Max(PenaltiesEach, Taken(pitch.Home)) - Taken(team) < Scored(pitch.OpponentOf(team));

        while (!pitch.Teams.Any(IsBeaten))
        {
            var team = pitch.Teams[shots.Count % 2];
            // Injured players still shoot, at minimum strength. If the whole lineup is banned the
            // goalkeeper stands in, so the modulo below has a count of at least 1.
            var takers = team.Lineup.Where(player => !player.IsBanned).Reverse().DefaultIfEmpty(team.Goalkeeper).ToList();
            var taker = takers[Taken(team) % takers.Count];
            var keeper = pitch.OpponentOf(team).Goalkeeper;
            var edge = taker.StrengthAs(taker.Model.BestPosition) - keeper.StrengthAs(FieldPosition.Goalkeeper);
            // An edge of 10 gives 0.8. The limits take over from an edge of 20 upwards and from
            // -28 downwards.
            var success = pitch.Random.Chance(Math.Clamp(0.72 + edge * 0.008, 0.5, 0.88));
            shots.Add(new PenaltyShootoutEvent.Types.Shot { FieldPlayerId = taker.Id, Side = team.Side, Success = success });
        }

        var duration = StepTimes.ShootoutFrame + shots.Count * StepTimes.Penalty;
        // One event under the home side carries both sides' shots; MatchReport.Score counts them
        // by the side on each shot. MatchTeam.Replay has no case for it, so the teams' own scores
        // stay level.
        pitch.AddStep(
            StepType.PenaltyShootout, Side.UnknownSide, duration, new Event { Side = Side.Home, PenaltyShootout = shootout });
    }
}
