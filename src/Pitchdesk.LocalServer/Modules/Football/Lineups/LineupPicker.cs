using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>The assistant coach: fills a formation with the players who are strongest in its positions.</summary>
public static class LineupPicker
{
    public static LineupServerModel Pick(SquadServerModel squad, Formation formation) =>
        Complete(new() { AccountId = squad.AccountId, FormationId = formation.Id }, squad);

    /// <summary>Keeps everyone who can play and fills the other slots. The unfit play only if nobody else is left.</summary>
    public static LineupServerModel Complete(LineupServerModel lineup, SquadServerModel squad)
    {
        var positions = Formations.Of(lineup).Positions;
        var slots = lineup.Slots
            .Where(slot => squad.FieldPlayers.Any(player => player.Id == slot.FieldPlayerId && player.CanPlay()))
            .ToDictionary(slot => slot.SlotIndex, slot => slot.FieldPlayerId);
        var candidates =
            from position in positions.Index()
            where !slots.ContainsKey(position.Index)
            from player in squad.FieldPlayers
            orderby player.CanPlay() descending, player.StrengthAs(position.Item.FieldPosition) descending
            select (position.Index, player.Id);
        foreach (var (slot, playerId) in candidates.ToList())
        {
            if (!slots.ContainsValue(playerId))
            {
                slots.TryAdd(slot, playerId);
            }
        }

        return new()
        {
            AccountId = lineup.AccountId,
            FormationId = lineup.FormationId,
            Slots =
            {
                slots.OrderBy(slot => slot.Key)
                    .Select(slot => new Slot { SlotIndex = slot.Key, FieldPlayerId = slot.Value, Type = SlotType.Lineup }),
            },
        };
    }

    /// <summary>The average strength of the eleven strongest players, whatever their positions.</summary>
    public static double BestElevenStrength(SquadServerModel squad) =>
        squad.FieldPlayers.Select(player => player.OwnStrength())
            .OrderDescending()
            .Take(Formations.LineupSize)
            .DefaultIfEmpty()
            .Average();
}
