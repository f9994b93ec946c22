/*
 * Builds events for strength, freshness, stress and duel roles, without applying them to the team.
 * The freshness and stress builders limit the delta against the current value, so play one event
 * before building the next for the same value.
 */
using Generated.Tallis.Modules.Livematch;

namespace Pitchdesk.LocalServer;

/// <summary>Builders for the events that several parts of the simulator make.</summary>
internal static class MatchEvents
{
    public static Event StrengthChange(this MatchTeam team, MatchPlayer player, float delta, MatchEventSource source) =>
        new() { Side = team.Side, Source = source, StrengthChange = new() { FpId = player.Id, Delta = delta } };

    /// <summary>A change of freshness that keeps it on its scale.</summary>
    public static Event FreshnessChange(this MatchTeam team, MatchPlayer player, float delta, MatchEventSource source)
    {
        // At freshness 3 a delta of -5 becomes -3, so replaying the event lands on 0 and not
        // below.
        var change = Math.Clamp(delta, -player.Freshness, (float)PlayerRules.MaxCondition - player.Freshness);
        return new() { Side = team.Side, Source = source, FreshnessChange = new() { FpId = player.Id, Value = change } };
    }

    /// <summary>
    /// Stress has a floor of 0 but no ceiling here.
    /// </summary>
    public static Event StressChange(this MatchTeam team, float delta, MatchEventSource source) =>
        new() { Side = team.Side, Source = source, StressChange = new() { Value = Math.Max(delta, -team.Stress) } };

    /// <summary>
    /// Role names become dictionary keys, so naming a role twice in one call throws.
    /// </summary>
    public static Event Roles(Side side, params (MatchRoles Role, MatchTeam Team, MatchPlayer Player)[] holders) => new()
    {
        Side = side,
        MatchRolesChange = new()
        {
            MatchRoles =
            {
                holders.ToDictionary(
                    holder => holder.Role.ToString(),
                    holder => new MatchRoleData { FieldPlayerId = holder.Player.Id, Side = holder.Team.Side }),
            },
        },
    };
}
