using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The order, prices and texts of building levels.</summary>
public static class BuildingUtil
{
    private static readonly CurrencyFormatter Formatter = new();

    /// <summary>By type, then by level; an absent level comes first.</summary>
    public static int Compare(BuildingVO? a, BuildingVO? b) => (a?.type, a?.major, a?.minor).CompareTo((b?.type, b?.major, b?.minor));

    /// <summary>
    /// The level as the building screen names it: the major level alone at its first step ("2"), else with the step
    /// ("2.1"). The server's display level counts every step from the first, so the city's sign read "Level 5" over a
    /// headquarters whose screen and chip said level 2.
    /// </summary>
    public static string GetLevelName(BuildingVO level) =>
        level.minor == 0
            ? level.major.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{level.major}.{level.minor}");

    public static bool IsBought(BuildingVO level) => level.instance?.building.IsAtLeast(level.major, level.minor) ?? false;

    public static bool IsNextStep(BuildingVO level) => level.instance?.building.upgrades.Contains(level) ?? false;

    /// <summary>The price of finishing the construction of the level now. It falls with the remaining time, to 0.</summary>
    public static int CalculateCoinPrice(BuildingVO level)
    {
        if (level is not { finishCost: { } cost, instance: { } instance, duration: > 0 })
        {
            return 0;
        }

        float remaining = Math.Max(0, instance.endTime - GameTimer.Now);
        return (int)MathF.Ceiling(remaining / level.duration * cost.Amount);
    }

    /// <summary>Prices the ways to speed up the construction of the level: at once for currency, or by videos.</summary>
    public static AdPricingVO CalculatePrice(
        BuildingVO level, IEnumerable<BuildingInstanceVO> instances, GameConfigurationVO configuration, AdPricingVO? pricing = null)
    {
        pricing ??= new AdPricingVO();
        pricing.currency = level.finishCost?.Currency ?? CurrencyType.Coins;
        pricing.amount = CalculateCoinPrice(level);
        pricing.videoCount = level.speedUpTime == 0 && Maths.Approximately(level.speenUpFactor, 0)
            ? 0
            : Math.Min(
                level.dailySpeedupLimit - GetSpeedUpsUsed(level.instance),
                configuration.maxDailyBuildingDurationSpeedUp - instances.Sum(GetSpeedUpsUsed));
        return pricing;
    }

    public static string GetBuildingEffectValue(BuildingVO level) => level.type switch
    {
        BuildingType.Business => Formatter.Format(level.properties.marketingRevenue),
        BuildingType.Matches => Formatter.Format(level.properties.ticketRevenue),
        BuildingType.Headquarter => level.major.ToString(CultureInfo.InvariantCulture),
        BuildingType.Academy => level.properties.academyCap.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    public static string GetLocalizationKeyForBuildingType(BuildingType type) =>
        $"property_building_type_{type.ToString().ToLowerInvariant()}";

    public static string GetLocalizationKeyForBuildingType(BuildingVO level) => GetLocalizationKeyForBuildingType(level.type);

    public static string GetName(BuildingType type) => VellLocalization.Get(GetLocalizationKeyForBuildingType(type));

    private static int GetSpeedUpsUsed(BuildingInstanceVO? instance) =>
        instance?.adCounter is { } counter && counter.nextReset > GameTimer.Now ? counter.count : 0;
}
