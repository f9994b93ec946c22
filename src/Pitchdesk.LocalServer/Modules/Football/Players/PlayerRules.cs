using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>What a player is worth, how he grows, and how his condition changes his strength.</summary>
public static class PlayerRules
{
    public const double MaxCondition = 9;

    private const int MaxNameLength = 24;
    private const int FirstYearOfDecline = 32;
    private const double ReferenceStrength = 55;
    private const long SalaryUnit = 100_000;

    public static ConstantsServerModel Constants { get; } = DataFiles.Load<ConstantsServerModel>("squad-constants");

    public static FieldPlayerBalancing Balancing => Constants.FieldplayerBalancing;

    public static int MaxLevel => Balancing.Levels.Count - 1;

    public static int HalfStars(double potential) => Balancing.PotentialStars.Last(star => star.Potential <= potential).HalfStars;

    public static long MarketValue(double strength, double potential, int age)
    {
        var promise = 1 + 0.02 * Math.Max(0, potential - strength);
        var wear = Math.Max(0.25, 1 - 0.1 * Math.Max(0, age - 28));
        return (long)Math.Round(150 * Math.Pow(1.105, strength - ReferenceStrength) * promise * wear) * 10_000;
    }

    /// <summary>What a player of this strength expects for a season.</summary>
    public static long Salary(double strength) =>
        Math.Max(1, (long)Math.Round(2 * Math.Pow(1.08, strength - ReferenceStrength))) * SalaryUnit;

    /// <summary>Half the salary of the seasons after this one; the client shows the same sum before it asks.</summary>
    public static long ReleaseCosts(this FieldPlayerServerModel player) =>
        player.Strength < Balancing.MinStrengthReleaseCompensation
            ? 0
            : player.Contract.Salary * Math.Max(0, player.Contract.Duration - 1) / 2;

    /// <summary>The strength without a running boost, which the client expects to find inside the strength.</summary>
    public static double OwnStrength(this FieldPlayerServerModel player) =>
        player.Strength - (player.BoostItem?.Boosts.Sum(boost => boost.Value) ?? 0);

    public static int StrengthBonus(this FieldPlayerServerModel player) =>
        player.StrengthBonuses is { } bonus ? (int)(bonus.Form + bonus.Moral + bonus.Freshnes + bonus.Age) : 0;

    public static double StrengthAs(this FieldPlayerServerModel player, FieldPosition position) =>
        (player.Strength + player.StrengthBonus()) * player.BestPosition.FitFor(position);

    /// <summary>The experience between the player's level and the next; at the top, that of the last level.</summary>
    public static int XpOfCurrentLevel(this FieldPlayerServerModel player)
    {
        var next = Math.Min(player.Level + 1, MaxLevel);
        return Balancing.Levels[next].Xp - Balancing.Levels[next - 1].Xp;
    }

    public static void AddXp(this FieldPlayerServerModel player, int xp) =>
        player.Xp = Math.Clamp(player.Xp + xp, Balancing.Levels[player.Level].Xp, Balancing.Levels[MaxLevel].Xp);

    public static bool CanLevelUp(this FieldPlayerServerModel player) =>
        player.Level < MaxLevel && player.Xp >= Balancing.Levels[player.Level + 1].Xp;

    /// <summary>Each level takes an equal share of the way that is left to the player's potential.</summary>
    public static void LevelUp(this FieldPlayerServerModel player)
    {
        player.Strength += Math.Round(Math.Max(0, player.Potential - player.OwnStrength()) / (MaxLevel - player.Level), 1);
        player.Level++;
    }

    public static void ChangeCondition(
        this FieldPlayerServerModel player, double form = 0, double morale = 0, double freshness = 0)
    {
        player.Form = Condition(player.Form + form);
        player.Moral = Condition(player.Moral + morale);
        player.Freshness = Condition(player.Freshness + freshness);
    }

    /// <summary>Gives the player names that a manager chose, or refuses them.</summary>
    public static void Rename(this FieldPlayerServerModel player, string firstName, string lastName) =>
        (player.FirstName, player.LastName) = (Allowed(firstName.Trim()), Allowed(lastName.Trim()));

    /// <summary>Works out everything that follows from the player's other values.</summary>
    public static void Reassess(this FieldPlayerServerModel player)
    {
        player.MarketValue = MarketValue(player.OwnStrength(), player.Potential, player.Age);
        player.WantsToLeaveClub = player.Moral <= Constants.MoraleConf.MaxWillLeaveClub;
        player.StrengthBonuses = new()
        {
            Form = Bonus(player.Form, Constants.FormConf.Ranges, low: -2, high: 2),
            Moral = Bonus(player.Moral, Constants.MoraleConf.Ranges, low: -2, high: 1),
            Freshnes = Bonus(player.Freshness, Constants.FreshConf.Ranges, low: -4, high: 0),
            Age = Math.Min(0, FirstYearOfDecline - 1 - player.Age),
        };
    }

    /// <summary>The skills in effect. Slots unlock in order, so these are the ones before the first inactive slot.</summary>
    public static IEnumerable<SkillSlots.Types.SkillSlot> ActiveSkills(this FieldPlayerServerModel player) =>
        player.SkillSlots?.Entries.TakeWhile(slot => slot.Active) ?? [];

    public static bool Has(this FieldPlayerServerModel player, StatusPerks perk) =>
        player.ActiveSkills().Any(slot => slot.StatusPerk?.Type == perk);

    public static bool Has(this FieldPlayerServerModel player, Traits trait) =>
        player.ActiveSkills().Any(slot => slot.Trait?.Type == trait);

    public static bool IsSuspended(this FieldPlayerServerModel player) => player.Cards.Any(card => card.Type > CardType.Yellow);

    /// <summary>Injuries are taken off when they end, so having one is being injured.</summary>
    public static bool CanPlay(this FieldPlayerServerModel player) => player.Injury is null && !player.IsSuspended();

    private static string Allowed(string name) =>
        name.Length is 0 or > MaxNameLength || name.Any(char.IsControl) ? throw new Refusal(GameCode.NameNotAllowed) : name;

    private static double Condition(double value) => Math.Round(Math.Clamp(value, 0, MaxCondition), 2);

    private static int Bonus(double value, IList<FloatRange> bands, int low, int high) =>
        value <= bands[0].Max ? low : value >= bands[^1].Min ? high : 0;
}
