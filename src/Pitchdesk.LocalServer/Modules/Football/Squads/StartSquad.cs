/*
 * Casts one player for each role in the data file. Position, age, contract and level come from the
 * role, while strength varies a little and nationality is drawn. PlayerGenerator builds the player
 * from that recipe, and the contract, XP and injury are then set on the result.
 */
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>The players of a new club. Their roles are fixed, so that every manager finds the same first jobs.</summary>
internal static class StartSquad
{
    private static readonly IReadOnlyList<StartSquadFieldPlayer> Roles = DataFiles.Load<StartSquadFieldPlayer[]>("start-squad");

    public static List<FieldPlayerServerModel> Generate(Desc club, Random random, DateTimeOffset now, bool withLevelUp) =>
        [.. Roles.Select(role => Cast(role, club, random, now, withLevelUp))];

    private static FieldPlayerServerModel Cast(StartSquadFieldPlayer role, Desc club, Random random, DateTimeOffset now, bool withLevelUp)
    {
        // Up to one point either way, to one decimal: a target of 50 gives 49.0 to 51.0.
        var strength = Math.Round(role.TargetStrength + random.Between(-1, 1), 1);
        // Potential is worked back from strength: 40 at a level whose share is 0.8 gives 50.
        var recipe = new PlayerRecipe
        {
            Club = club,
            Origin = FieldPlayerOrigin.OriginStartSquad,
            Position = role.BestPosition,
            Age = role.Age,
            Country = NpcClubs.DrawNationality(club.Country, random),
            Strength = strength,
            Potential = strength / PlayerGenerator.ShareAt(role.Level),
        };
        var player = PlayerGenerator.Generate(recipe, random);
        player.Contract.Duration = player.Contract.RemainingDuration = role.ContractRemainingDuration;
        player.Contract.Signed = now.ToStamp();
        // A positive value is the XP still missing: 50 with the next level at 1000 gives 950. A
        // negative one puts him past the threshold, at 1050, and applies only if clubs start with
        // a level-up. Zero keeps the generated XP.
        if (role.XpBeforeLevelUp > 0 || (role.XpBeforeLevelUp < 0 && withLevelUp))
        {
            player.Xp = PlayerRules.Balancing.Levels[player.Level + 1].Xp - role.XpBeforeLevelUp;
        }

        if (role.Injured)
        {
            player.Injure(random, now);
        }

        return player;
    }
}
