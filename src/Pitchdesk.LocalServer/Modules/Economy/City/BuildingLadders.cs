/*
 * Expands the building rules, when the class is first used, into a table of all levels of each
 * ladder. A step counts major and minor levels through from 0, and ToLevel works out everything
 * about a level from its ladder and step. Find looks a level up by step, while Constants offers
 * the same objects by name. IsUnlocked and FinishPrice judge a level against a city and against
 * the time left, without keeping any state.
 */
using Generated.Tallis.Modules.Building;
using ProbableReward = Generated.Tallis.Modules.Reward.ProbableReward;

namespace Pitchdesk.LocalServer;

/// <summary>Every level of every building, by the number of steps from the first. Shared: do not change what it hands out.</summary>
public static class BuildingLadders
{
    /// <summary>
    /// The static members are initialised from top to bottom, and each needs those above it:
    /// TopStep and the ladders read Rules, and Constants reads the ladders. Changing their order
    /// would leave a null or a 0 behind.
    /// </summary>
    private static readonly BuildingRules Rules = BuildingRules.Current;
    private static readonly int TopStep = StepOf(Rules.TopMajor);

    private static readonly Dictionary<BuildingType, Building[]> Ladders = Rules.Ladders.ToDictionary(
        ladder => ladder.Type,
        ladder => Enumerable.Range(0, TopStep + 1).Select(step => ToLevel(ladder, step)).ToArray());

    public static ConstantsServerModel Constants { get; } = new()
    {
        Buildings = { Ladders.Values.SelectMany(levels => levels).ToDictionary(level => level.Name) },
    };

    /// <summary>
    /// The first step of a major level. With 5 steps per major, major 3 starts at step 10; the
    /// other way round, step 11 is major 11 / 5 + 1 = 3 and minor 11 % 5 = 1.
    /// </summary>
    public static int StepOf(int major) => (major - 1) * Rules.StepsPerMajor;

    /// <summary>None above the top of the ladder, and for a type that has no ladder.</summary>
    public static Building? Find(BuildingType type, int step) => Ladders.GetValueOrDefault(type)?.ElementAtOrDefault(step);

    /// <summary>Whether a city's levels allow the next one. The client checks the same rules before it asks.</summary>
    public static bool IsUnlocked(Building next, IReadOnlyCollection<Building> city)
    {
        // The major level is compared first, so 3.0 lies above 2.4. A building the city does not
        // have counts as not reached.
        bool HasReached(BuildingType type, int major, int minor) =>
            city.Any(level => level.Type == type && (level.Major, level.Minor).CompareTo((major, minor)) >= 0);

        // The headquarters must lead: 3.0 of another building needs headquarters 3.0, while 2.1
        // already needs them too.
        var headquarterMajor = next.Minor == 0 ? next.Major : next.Major + 1;
        // No building may get two majors ahead of another: one that is still at major 1 keeps all
        // the others from major 3.
        return (next.Type == BuildingType.Headquarter || HasReached(BuildingType.Headquarter, headquarterMajor, 0))
            && city.All(level => next.Major < level.Major + 2)
            && next.Requirements.All(required => HasReached(required.Type, required.Major, required.Minor));
    }

    /// <summary>The share of the price for finishing at once that the time still to run is worth.</summary>
    public static long FinishPrice(Building level, TimeSpan remaining) =>
        (long)Math.Ceiling(remaining.TotalMilliseconds / level.Duration * level.FinishCosts.Amount);

    private static string NameOf(BuildingType type, int step) =>
        $"{type.ToString().ToLowerInvariant()}_{step / Rules.StepsPerMajor + 1}_{step % Rules.StepsPerMajor}";

    private static Building ToLevel(BuildingRules.Ladder ladder, int step)
    {
        var major = step / Rules.StepsPerMajor + 1;
        // Amount and speed improve in turn, through integer division. The goods multiply by 1 at
        // majors 1 and 2, by 2 at 3 and 4, by 3 at 5; the production time drops by one hour at
        // major 2 and by another at 4.
        var level = new Building
        {
            Name = NameOf(ladder.Type, step),
            Type = ladder.Type,
            DisplayLevel = step + 1,
            Major = major,
            Minor = step % Rules.StepsPerMajor,
            Stars = major,
            // A major step is finished within the request that pays for it: its builders have nothing to wait for.
            Duration = step % Rules.StepsPerMajor == 0 ? 0 : (long)TimeSpan.FromMinutes(Rules.BuildMinutes.At(step)).TotalMilliseconds,
            UpgradeCosts = Price.Budget(Rules.UpgradeCost.At(step)),
            RunningCosts = Price.Budget(Rules.RunningCost.At(step)),
            FinishCosts = Price.Coins(Rules.FinishCoins.At(step)),
            Effects = { EffectsOf(ladder, step) },
            Assets = { ladder.Assets.ToDictionary(asset => asset.ToString(), _ => major) },
            Rewards = { ProductionOf(ladder, times: 1 + (major - 1) / 2) },
            RewardProductionDurationSeconds = (int)TimeSpan.FromHours(Rules.ProductionHours - major / 2).TotalSeconds,
        };
        if (step < TopStep)
        {
            level.Upgrades.Add(NameOf(ladder.Type, step + 1));
        }

        // Only the first step of a major can need parts, and only if the rules list that major;
        // otherwise ItemRequirements stays null, which callers test for. The tie to the leading
        // building hangs on the same condition.
        if (level.Minor == 0 && Rules.PartsByMajor.TryGetValue(major, out var good))
        {
            var parts = Goods.Parse(good).Item;
            level.ItemRequirements = new() { ItemId = parts.ItemId, ItemAmount = (int)parts.Amount };
            if (ladder.Follows is { } leader)
            {
                // Minor is left at 0, so the leader only has to have reached the same major.
                level.Requirements.Add(new Building.Types.Requirement { Type = leader, Major = major });
            }
        }

        return level;
    }

    private static IEnumerable<EffectHolder> EffectsOf(BuildingRules.Ladder ladder, int step)
    {
        if (ladder.Tickets is { } tickets)
        {
            yield return new EffectHolder { Income = Price.Budget(tickets.At(step)) };
        }

        if (ladder.Marketing is { } marketing)
        {
            yield return new EffectHolder { Marketing = Price.Budget(marketing.At(step)) };
        }

        if (ladder.AcademyCap is { } cap)
        {
            yield return new EffectHolder { AcademyCap = (int)cap.At(step) };
        }
    }

    /// <summary>
    /// The weights may be on any scale, as each is divided by their sum: 3 and 1 become 0.75 and
    /// 0.25.
    /// </summary>
    private static IEnumerable<ProbableReward> ProductionOf(BuildingRules.Ladder ladder, int times)
    {
        var totalWeight = ladder.Produces.Values.Sum();
        foreach (var (good, weight) in ladder.Produces)
        {
            var item = Goods.Parse(good).Item;
            yield return new() { Probability = weight / totalWeight, Rewards = { Goods.Item(item.ItemId, item.Amount * times) } };
        }
    }
}
