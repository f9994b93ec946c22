/*
 * Builds complete players from a partial recipe or from a client-style descriptor. FromDescriptor
 * seeds the dice from the descriptor, settles strength and potential in Talent, and passes a
 * recipe to Generate with the same dice. Generate draws what the recipe leaves out, then sets
 * experience, condition and the values derived from them, in that order. Adding, removing or
 * moving a draw changes the players that existing descriptors yield.
 */
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Content;
using Wanted = Generated.Tallis.Modules.Squad.FieldPlayerDesc.Types.Generated;

namespace Pitchdesk.LocalServer;

/// <summary>Invents players: name, age, talent, skills, looks and contract.</summary>
public static class PlayerGenerator
{
    private const string CharacterVersion = "1.0.0";
    /// <summary>
    /// Used when a descriptor names no potential, and in place of a strength or potential that is
    /// not a number.
    /// </summary>
    private const double DefaultPotential = 70;

    /// <summary>
    /// Generate looks up last names by the same key, so a country needs an entry in both name
    /// tables.
    /// </summary>
    public static IReadOnlyList<string> Countries { get; } = [.. NameTables.FirstNames.Keys];

    public static FieldPlayerServerModel Generate(PlayerRecipe recipe, Random random)
    {
        var position = recipe.Position ?? random.Pick(Positions.All);
        // The upper bound is exclusive, so drawn ages run from 18 to 33.
        var age = recipe.Age ?? random.Next(18, 34);
        var country = recipe.Country is { } given && Countries.Contains(given) ? given : random.Pick(Countries);
        var strength = Math.Round(recipe.Strength, 1);
        // Potential is never below strength: a recipe with strength 60 and potential 55 gives 60.
        // The share passed to LevelAt therefore stays at or below 1.
        var potential = Math.Round(Math.Max(strength, recipe.Potential ?? DrawPotential(strength, age, random)), 1);
        // LevelAt counts the levels whose minimum share is reached and takes one off, which relies
        // on the minimums rising with the level.
        var level = LevelAt(strength / potential);
        // Integer division, so level 5 gives 2 or 3 active skills.
        var activeSkills = recipe.ActiveSkills ?? level / 2 + random.Next(2);
        var seasons = random.Next(1, PlayerRules.Balancing.MaxContractDuration + 1);
        var player = new FieldPlayerServerModel
        {
            Id = recipe.Id ?? random.NextId(),
            ClubDesc = (recipe.Club ?? NpcClubs.FreeAgents).Clone(),
            FirstName = random.Pick(NameTables.FirstNames[country]),
            LastName = random.Pick(NameTables.LastNames[country]),
            Country = country,
            Age = age,
            MaxAge = Math.Max(age + 1, random.Next(35, 39)),
            BestPosition = position,
            Strength = strength,
            Potential = potential,
            Level = level,
            Xp = PlayerRules.Balancing.Levels[level].Xp,
            Contract = new() { Duration = seasons, RemainingDuration = seasons, Salary = PlayerRules.Salary(strength) },
            SkillSlots = SkillGenerator.Draw(position, potential, activeSkills, random),
            PresentationData = new() { Generated = Looks.Draw(position, random) },
            CharacterVersion = CharacterVersion,
            Origin = recipe.Origin,
        };
        // Stays under three quarters of the way to the next level: a gap of 400 adds 0 to 299. At
        // the top level AddXp clamps the result back to that level's experience.
        player.AddXp(random.Next(player.XpOfCurrentLevel() * 3 / 4));
        player.ChangeCondition(form: random.Between(3.5, 7), morale: random.Between(4.5, 8), freshness: PlayerRules.MaxCondition);
        // Comes last because market value, bonuses and the wish to leave are worked out from the
        // strength, age and condition set above.
        player.Reassess();
        return player;
    }

    /// <summary>The player that a descriptor asks for. The same descriptor always gives the same player.</summary>
    public static FieldPlayerServerModel FromDescriptor(
        FieldPlayerDesc desc, FieldPlayerOrigin origin = FieldPlayerOrigin.OriginNpcGen)
    {
        var wanted = desc.Generated ?? new Wanted();
        var random = Dice.SeededBy(desc.Id + desc.Predefined?.Definition);
        // Uses the dice before Generate does, so the two calls cannot swap places without changing
        // the player.
        var (strength, potential) = Talent(wanted, random);
        // Zero or empty descriptor fields count as not given and become null, which lets Generate
        // draw them. Potential is always set here, so DrawPotential plays no part.
        var recipe = new PlayerRecipe
        {
            Id = desc.Id.Length > 0 ? desc.Id : null,
            Club = desc.ClubDesc,
            Strength = strength,
            Potential = potential,
            Position = Positions.All.Contains(wanted.Position) ? wanted.Position : null,
            Age = wanted.Age > 0 ? wanted.Age : null,
            Country = wanted.Country,
            ActiveSkills = wanted.ActiveSkillSlots > 0 ? wanted.ActiveSkillSlots : null,
            Origin = origin,
        };
        var player = Generate(recipe, random);
        // Replaces the salary that Generate derived from strength; zero or less keeps the derived
        // one.
        if (desc.Salary > 0)
        {
            player.Contract.Salary = desc.Salary;
        }

        return player;
    }

    /// <summary>The share of his potential that a player has reached at a level.</summary>
    public static double ShareAt(double level)
    {
        var levels = PlayerRules.Balancing.Levels;
        // Runs in a straight line from the minimum share of level 0 up to 1 at the top level. If
        // that minimum were 0.6 and the top level 10, level 5 would give 0.8. Levels outside the
        // range are clamped.
        return double.Lerp(levels[0].NormStrengthRange.Min, 1, Math.Clamp(level / PlayerRules.MaxLevel, 0, 1));
    }

    // The allowance covers the rounding of strength and potential.
    private static int LevelAt(double share) =>
        Math.Max(0, PlayerRules.Balancing.Levels.Count(level => level.NormStrengthRange.Min <= share + 0.002) - 1);

    private static double DrawPotential(double strength, int age, Random random)
    {
        // Guesses the level from age: 31 gives 5, and the spread makes it 4 to 6. A negative level
        // for the youngest is clamped in ShareAt.
        var level = Math.Round((age - 19) / 2.4 + random.Between(-1, 1));
        return Math.Min(PlayerRules.Balancing.MaxPotential, strength / ShareAt(level));
    }

    private static (double Strength, double Potential) Talent(Wanted wanted, Random random)
    {
        var share = ShareAt(wanted.StrengthCase == Wanted.StrengthOneofCase.FloatLevel ? wanted.FloatLevel : wanted.Level);
        // Dividing a target strength by the share lets the multiplication below return it: 60 /
        // 0.8 is 75, and 75 * 0.8 is 60.
        var potential = wanted.PotentialCase switch
        {
            Wanted.PotentialOneofCase.HalfStars => PotentialOf(wanted.HalfStars, random),
            Wanted.PotentialOneofCase.PotentialValue => wanted.PotentialValue,
            Wanted.PotentialOneofCase.TargetStrength => wanted.TargetStrength / share,
            Wanted.PotentialOneofCase.StrengthTarget =>
                random.Between(wanted.StrengthTarget.MinPotential, wanted.StrengthTarget.MaxPotential),
            _ => DefaultPotential,
        };
        // An explicit strength wins, then the one in the strength target, and only then the share
        // of the potential.
        var strength = wanted.HasStrengthValue ? wanted.StrengthValue : wanted.StrengthTarget?.Strength ?? potential * share;
        return (OnScale(strength), OnScale(potential));
    }

    private static double PotentialOf(int halfStars, Random random)
    {
        var stars = PlayerRules.Balancing.PotentialStars;
        // Needs the stars in ascending order. The potential lands 0.5 to 4.5 below the next
        // rating's threshold, so a threshold of 80 gives 75.5 to 79.5; the top rating counts down
        // from the maximum potential.
        var above = stars.FirstOrDefault(star => star.HalfStars > halfStars)?.Potential ?? PlayerRules.Balancing.MaxPotential;
        return above - random.Between(0.5, 4.5);
    }

    // Descriptors also come from clients, so their numbers can be anything.
    private static double OnScale(double value) => double.IsNaN(value) ? DefaultPotential : Math.Clamp(value, 10, 100);
}
