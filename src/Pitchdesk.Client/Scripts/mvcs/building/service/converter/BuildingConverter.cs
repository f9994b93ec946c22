/*
 * Turns a protobuf level definition into a BuildingVO by filling the entry that the building model
 * holds under its name. Convert fetches that entry and CopyValues overwrites its fields, sums the
 * effects and resolves the names of the upgrades through the lookup. Because entries are filled in
 * place, levels that already point to one see its values as well.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoBuilding = Generated.Tallis.Modules.Building.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.service.converter;

/// <summary>Writes a level's definition into the building model's entry of the same name.</summary>
public sealed class BuildingConverter : IConverter<ProtoBuilding, BuildingVO>
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;

    public BuildingVO Convert(ProtoBuilding model) => CopyValues(model, BuildingModel.GetById(new ObjectId(model.Name)), BuildingModel.GetById);

    /// <param name="lookup">Makes a placeholder for a level that is not defined yet, so definitions may come in any order.</param>
    public static BuildingVO CopyValues(ProtoBuilding message, BuildingVO level, Func<ObjectId, BuildingVO> lookup)
    {
        level.updateTimeStamp = GameTimer.Now;
        level.type = message.Type;
        level.major = message.Major;
        level.minor = message.Minor;
        level.displayLevel = message.DisplayLevel;
        level.duration = message.Duration;
        level.upgradeCost = message.UpgradeCosts;
        level.runningCost = message.RunningCosts;
        level.finishCost = message.FinishCosts;
        // The map and the rewards below are the message's own collections, not copies.
        level.subAssetStates = message.Assets;
        level.productionDurationSec = message.RewardProductionDurationSeconds;
        level.rewards = message.Rewards;
        level.properties = SumEffects(message.Effects);
        // A new entry without item requirements keeps its count of 0, which
        // ValidateBuildingUpgradeCommand reads as no parts needed.
        if (message.ItemRequirements is { } items)
        {
            level.upgradeRequirementItemId = items.ItemId;
            level.upgradeRequirementItemCount = items.ItemAmount;
        }

        level.requirements = [.. message.Requirements.Select(needed => new BuildingRequirementVO(needed.Type, needed.Major, needed.Minor))];
        // The order must be kept, since the first upgrade is the next level. If level A names B
        // before B is defined, A gets B's placeholder, which is filled when B is converted.
        level.upgrades = [.. message.Upgrades.Select(name => lookup(new ObjectId(name)))];
        return level;
    }

    private static BuildingProperties SumEffects(IEnumerable<EffectHolder> effects)
    {
        var properties = new BuildingProperties();
        foreach (var effect in effects)
        {
            switch (effect.EffectCase)
            {
                case EffectHolder.EffectOneofCase.Income:
                    // Revenues add up: two income effects of 500 and 250 give 750.
                    properties.ticketRevenue += InBudget(effect.Income, "income");
                    break;
                case EffectHolder.EffectOneofCase.Marketing:
                    properties.marketingRevenue += InBudget(effect.Marketing, "marketing");
                    break;
                case EffectHolder.EffectOneofCase.AcademyCap:
                    // Set, not added: if there are several caps, the last one counts.
                    properties.academyCap = effect.AcademyCap;
                    break;
                // An effect that is unset or of another kind is logged and skipped, and the level
                // still loads.
                default:
                    Log.Warning("Building Effect of None detected");
                    break;
            }
        }

        return properties;
    }

    /// <summary>
    /// Any currency other than Budget throws, which ends the conversion of the whole level.
    /// </summary>
    private static int InBudget(Costs revenue, string kind) => revenue.Currency == CurrencyType.Budget
        ? (int)revenue.Amount
        : throw new InvalidDataException($"{kind} revenue has to be un Budget not {revenue.Currency}");
}
