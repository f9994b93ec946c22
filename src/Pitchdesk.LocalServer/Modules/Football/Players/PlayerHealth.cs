using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>Injuries, wounds and whatever else passes with time.</summary>
public static class PlayerHealth
{
    private const int StrengthPerLostLevel = 3;

    private static readonly InjuryProperties Kinds = DataFiles.Load<InjuryProperties>("injuries");

    /// <summary>Injures the player. When his wounds reach the limit they cost him a level and start afresh.</summary>
    public static void Injure(this FieldPlayerServerModel player, Random random, DateTimeOffset now, string matchId = "")
    {
        var kind = random.Draw(Kinds.Injuries, injury => injury.Probability);
        player.Injury = new()
        {
            Type = kind.Type,
            MatchId = matchId,
            DtStart = now.ToStamp(),
            DtEnd = now.AddHours(kind.DurationHours).ToStamp(),
            StrengthBeforeInjury = player.OwnStrength(),
        };
        player.Wounds += kind.Wounds;

        var wounds = PlayerRules.Constants.WoundConfiguration;
        if (player.Wounds >= wounds.MaxWounds)
        {
            var lost = Math.Min(player.Level, wounds.WoundLevelDrop);
            player.Wounds = 0;
            player.Injury.LevelsLost = lost;
            player.Level -= lost;
            player.Xp = PlayerRules.Balancing.Levels[player.Level].Xp;
            player.Strength -= lost * StrengthPerLostLevel;
        }
    }

    public static void EndBoost(this FieldPlayerServerModel player)
    {
        player.Strength = player.OwnStrength();
        player.BoostItem = null;
    }

    /// <summary>Takes off an injury or a boost whose time is over.</summary>
    public static void DropExpired(this FieldPlayerServerModel player, DateTimeOffset now)
    {
        if (player.Injury?.DtEnd.ToMoment() <= now)
        {
            player.Injury = null;
        }

        if (player.BoostItem?.DtEnd.ToMoment() <= now)
        {
            player.EndBoost();
        }
    }

    /// <summary>When the player's injury or boost runs out, whichever is first.</summary>
    public static DateTimeOffset? NextExpiry(this FieldPlayerServerModel player) =>
        new[] { player.Injury?.DtEnd.ToMoment(), player.BoostItem?.DtEnd.ToMoment() }.Min();
}
