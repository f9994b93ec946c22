/*
 * Simulates the break of a match on the shared Pitch, as a fixed sequence of steps. Players first
 * lose freshness and strength, then at most one incident strikes, and then the step opens in which
 * managers choose. Play works out both teams' line-ups and tactics from the inputs of that step,
 * with an assistant for those who gave none, and Reveal plays the differences as events in a
 * result step.
 */
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>The break: players tire, stress may cost an injury or a red card, and both managers make their changes.</summary>
internal sealed class HalfTime(Pitch pitch)
{
    private const float FreshnessLoss = 1;
    private const float StrengthLoss = 2;
    private const float ExhaustionLoss = 3;
    private const double BaseIncidentRisk = 0.03;
    private const double IncidentRiskPerStress = 0.4;
    private const double RedCardShare = 0.3;

    public void Play()
    {
        pitch.BeginPhase(PhaseType.Prep);
        pitch.AddStep(StepType.PrepStart, Side.UnknownSide, StepTimes.BreakStart);
        pitch.AddStep(StepType.UpdatePlayerValues, Side.UnknownSide, StepTimes.PlayerValues, pitch.Teams.SelectMany(Tiredness));
        // Shuffling gives neither team a fixed first turn. The query is lazy, so once the first
        // team has an incident the second is not drawn for.
        if (pitch.Random.Shuffled(pitch.Teams).Select(DrawIncident).FirstOrDefault(ev => ev is not null) is { } incident)
        {
            pitch.AddStep(StepType.CheckRandomEventResult, incident.Side, StepTimes.Incident, incident);
        }

        pitch.AddStep(StepType.ChooseUserAction, Side.UnknownSide, StepTimes.Break);
        pitch.EndStepWhenDone(pitch.Teams, InputType.Ready);
        // The choices must be collected into an array before Reveal runs: ChooseLineup reads the
        // inputs of the current step, and Reveal adds a new one.
        Reveal([.. pitch.Teams.Select(team => new Changes(team, ChooseLineup(team), ChooseTactics(team)))]);
    }

    private static IEnumerable<Event> Tiredness(MatchTeam team)
    {
        var exertion = MatchTeam.Exertion(team.Options);
        foreach (var player in team.Line(PositionGroup.AttackMidfield | PositionGroup.Defense))
        {
            // With an exertion of 1 a player loses 1.5 freshness and 3 strength, and 3 more
            // strength if his freshness is critical.
            yield return team.FreshnessChange(player, -FreshnessLoss - exertion * 0.5f, MatchEventSource.PrepPhase);
            yield return team.StrengthChange(player, -StrengthLoss - exertion, MatchEventSource.NominalStrengthDrain);
            if (player.Freshness <= LiveRules.Constants.CriticalFreshness)
            {
                yield return team.StrengthChange(player, -ExhaustionLoss, MatchEventSource.FreshnessDrain);
            }
        }
    }

    private Event? DrawIncident(MatchTeam team)
    {
        var player = pitch.Random.Pick([.. team.Lineup.Where(player => player != team.Goalkeeper)]);
        // A stress of 0.5 gives a risk of 0.03 + 0.4 * 0.5 = 0.23, of which 0.3 are red cards and
        // the rest injuries. If the picked player is unfit, nobody else is picked for him.
        if (!player.IsFit || !pitch.Random.Chance(BaseIncidentRisk + IncidentRiskPerStress * team.Stress))
        {
            return null;
        }

        if (pitch.Random.Chance(RedCardShare))
        {
            return new() { Side = team.Side, Source = MatchEventSource.PrepPhase, RedCard = new() { FpId = player.Id } };
        }

        var shrugsItOff = player.Model.Has(StatusPerks.LessInjuries) && pitch.Random.Chance(0.5);
        return shrugsItOff
            ? null
            : new() { Side = team.Side, Source = MatchEventSource.PrepPhase, Injury = new() { FpId = player.Id } };
    }

    private LineupChanges ChooseLineup(MatchTeam team)
    {
        var before = team.Lineup.Select(player => player.Id).ToArray();
        // A manager who only changed tactics does not count as attending, so the assistant still
        // sees to his line-up; Ready or a substitution is enough to count.
        var attends = pitch.Step.Inputs.Any(input => input.Side == team.Side && input.TacticsInput is null);
        var after = attends
            ? Substitutions.Apply(before, pitch.InputsOf(team, InputType.Substitution))
            : AssistantsLineup(team);
        return Substitutions.Between(before, after);
    }

    // For an absent manager the assistant only replaces the injured; a computer manager also brings on fresh legs.
    private static string[] AssistantsLineup(MatchTeam team)
    {
        var lineup = team.Lineup.Select(player => player.Id).ToArray();
        // Lists every pairing of a starter with a fit substitute who is stronger in his position,
        // best gain first. Banned starters are left out and keep their slot, and an injured one
        // stays if nobody improves on him.
        var swaps =
            from starter in team.Lineup.Index()
            where !starter.Item.IsBanned && (starter.Item.IsInjured || !team.IsHuman)
            let position = team.PlaceOf(starter.Item).FieldPosition
            from substitute in team.Squad.Except(team.Lineup)
            let gain = substitute.StrengthAs(position) - starter.Item.StrengthAs(position)
            where substitute.IsFit && gain > 0
            orderby gain descending
            select (Slot: starter.Index, substitute.Id);
        // Relies on the descending order: each substitute keeps his best slot, then each slot its
        // best substitute. If A gains 10 in slot 3 and 8 in slot 5, and B gains 6 in slot 5, A
        // takes slot 3 and B slot 5.
        var made = swaps.DistinctBy(swap => swap.Id).DistinctBy(swap => swap.Slot).Take(LiveRules.Constants.MaxSubstitutions);
        foreach (var (slot, id) in made)
        {
            lineup[slot] = id;
        }

        return lineup;
    }

    private Options ChooseTactics(MatchTeam team)
    {
        if (team.IsHuman)
        {
            // The last of several tactics inputs wins; without one the current options stay.
            return pitch.InputsOf(team, InputType.TacticsInput).LastOrDefault()?.TacticsInput.Options ?? team.Options;
        }

        // Works on a copy, since TacticEvents compares the result with the team's current options
        // and would find no difference in a shared object.
        var options = team.Options.Clone();
        var lead = team.Score - pitch.OpponentOf(team).Score;
        // Trailing by any margin means offense and leading by two or more means defense; at level
        // or one ahead the mentality stays.
        options.Mentality = lead < 0 ? Mentality.Offense : lead > 1 ? Mentality.Defense : options.Mentality;
        return options;
    }

    private void Reveal(Changes[] changes)
    {
        var times = LiveRules.Constants.UserActionResultAnimationConfig;
        var substitutions = changes.Where(change => !change.Lineup.IsEmpty()).ToList();
        var tactics = changes.SelectMany(TacticEvents).ToList();
        // Substitution time counts once per team with changes, not per player, while tactics time
        // counts once per changed setting.
        var duration = times.Banner + substitutions.Count * times.Substitution + tactics.Count * times.TacticChange;
        pitch.AddStep(StepType.ChooseUserActionResult, Side.UnknownSide, duration);
        foreach (var (team, lineup, _) in substitutions)
        {
            // Playing the event changes the team's line-up, so the old one is copied first; the
            // difference then gives the newcomers, who receive their opening bonuses.
            var starters = team.Lineup.ToList();
            pitch.Play(
                new Event { Side = team.Side, Source = MatchEventSource.PrepPhase, ChangeLineup = new() { Changes = lineup } });
            pitch.Play(team.Lineup.Except(starters).SelectMany(player => MatchOpening.Bonuses(pitch, team, player)));
        }

        pitch.Play(tactics);
    }

    // The client has usually applied the manager's own change already, and replays this step's events twice.
    // Letting it work out the effects from the options makes any repetition harmless.
    private static IEnumerable<Event> TacticEvents(Changes changes)
    {
        var (before, after) = (changes.Team.Options, changes.Tactics);
        (MatchEventSource Source, bool Changed)[] options =
        [
            (MatchEventSource.TacticsMentality, after.Mentality != before.Mentality),
            (MatchEventSource.TacticsSide, after.AttackSide != before.AttackSide),
            (MatchEventSource.TacticsEffort, after.Effort != before.Effort),
        ];
        // Each changed setting makes its own event, but all carry the complete new options: a new
        // mentality and a new side give two events.
        return options.Where(option => option.Changed).Select(option => new Event
        {
            Side = changes.Team.Side,
            Source = option.Source,
            TacticsChanged = new() { Options = after, ApplyEffectsLocally = true },
        });
    }

    private sealed record Changes(MatchTeam Team, LineupChanges Lineup, Options Tactics);
}
