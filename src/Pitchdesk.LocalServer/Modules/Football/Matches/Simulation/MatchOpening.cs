using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The step before the kick-off, in which each side gets the bonuses that the client lists in its opening table.
/// </summary>
internal static class MatchOpening
{
    /// <summary>Each full multiple of this in a squad's dynamics earns it extra goal tiles.</summary>
    private const float DynamicsPerBonus = 0.35f;

    public static void Play(Pitch pitch)
    {
        var rules = LiveRules.Constants;
        pitch.AddStep(StepType.MatchStart, Side.UnknownSide, StepTimes.Opening);
        foreach (var team in pitch.Teams)
        {
            var dynamics = team.Club.SquadDynamics.Value;
            var factor = rules.StressSquadDynamicsFactor;
            var stress = (team == pitch.Home ? rules.StressStartingHome : rules.StressStartingGuest)
                - factor.SquadDynamicsValue.Remap(dynamics, factor.StressReductionValue)
                + MatchTeam.Exertion(team.Options) * rules.TacticsConfig.Effort.StressInc;
            pitch.Play(
                new Event
                {
                    Side = team.Side,
                    Source = MatchEventSource.TacticsSelection,
                    TacticsChanged = new() { Options = team.Options },
                },
                team.StressChange(stress, MatchEventSource.MatchInit));
            pitch.Play(team.Lineup.SelectMany(player => Bonuses(pitch, team, player)));
            if (dynamics >= DynamicsPerBonus)
            {
                pitch.Play(new Event
                {
                    Side = team.Side,
                    Source = MatchEventSource.TeamDynamics,
                    BonusGoalTilesAdded = new() { Value = (int)(dynamics / DynamicsPerBonus) * factor.BonusGoalTiles },
                });
            }

            AddSkillBonuses(team, pitch.OpponentOf(team));
        }
    }

    /// <summary>What a player gets for being in this team, whether he starts or comes on later.</summary>
    public static IEnumerable<Event> Bonuses(Pitch pitch, MatchTeam team, MatchPlayer player)
    {
        (MatchEventSource Source, float Delta)[] bonuses =
        [
            (MatchEventSource.TeamDynamics, DynamicsPercent(team) > DynamicsPercent(pitch.OpponentOf(team)) ? 1 : 0),
            (MatchEventSource.OnFireBonus, team.Club.OnFire ? LiveRules.Constants.OnFireStrengthBonus : 0),
            (MatchEventSource.MatchEffects, team.Club.Effects?.Strength ?? 0),
            (MatchEventSource.MatchEffects, PositionBoost(team, player)),
            (MatchEventSource.MatchInit, MatchTeam.TacticBonus(team.Options, team.GroupOf(player))),
        ];
        return bonuses.Where(bonus => bonus.Delta != 0).Select(bonus => team.StrengthChange(player, bonus.Delta, bonus.Source));
    }

    /// <summary>A campaign's share of the player's strength in the position that he takes, whole points.</summary>
    private static int PositionBoost(MatchTeam team, MatchPlayer player)
    {
        var position = team.PlaceOf(player).FieldPosition;
        return (int)(team.Club.PositionBoosts.GetValueOrDefault(position.ToString()) * player.StrengthAs(position));
    }

    private static int DynamicsPercent(MatchTeam team) => (int)(team.Club.SquadDynamics.Value * 100);

    // The client adds these gains itself, so sending them as events would count them twice.
    private static void AddSkillBonuses(MatchTeam team, MatchTeam opponent)
    {
        foreach (var (name, bonus) in LiveRules.Constants.TechSkillConfig.SkillMapping)
        {
            var skill = Enum.Parse<TechSkills>(name);
            if (team.SkillWeight(skill) > opponent.SkillWeight(skill))
            {
                foreach (var player in bonus.PositionGroups.SelectMany(team.Line))
                {
                    player.Strength += (float)bonus.StrengthBonus;
                }
            }
        }
    }
}
