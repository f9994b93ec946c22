/*
 * Serves the city's status overlay: it fills the chips with levels, answers their questions about
 * new buildings, and passes player actions on as commands. Registration gives the view its query
 * functions first, then fills the chips and subscribes to the view's signals. The static methods
 * derive from the building model whether a type can be built, from which level and at what price.
 * Shortening and finishing a construction both work out their price at the moment of the action,
 * and finishing asks for a decision before it dispatches.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Fills the city's chips and turns what is done on them and on the signs into the building commands.</summary>
public sealed class BuildingStatusMediator : Mediator<BuildingStatusView>
{
    /// <summary>
    /// Key of the factor that FinishPrice multiplies the price by; an absent key counts as 1.
    /// </summary>
    private const string FinishFactor = "finish_factor";

    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuyBuildingUpgradeInstantSignal BuyBuildingUpgradeInstantSignal { get; set; } = null!;
    [Inject] public ShortenBuildingDurationSignal ShortenBuildingDurationSignal { get; set; } = null!;
    [Inject] public CreateBuildingInstanceSignal CreateBuildingInstanceSignal { get; set; } = null!;
    [Inject] public ApplyStaffItemSignal ApplyStaffItemSignal { get; set; } = null!;
    [Inject] public CollectProducedSignal CollectProducedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;
    [Inject] public CloseInventoryListSignal CloseInventoryListSignal { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    /// <summary>A staff item of the catalogue; an id that the catalogue lacks gives none rather than an empty item.</summary>
    public InventoryItemVO? GetStaffItem(string id) =>
        ItemModel.ContainsId(new ObjectId(id)) && ItemModel.GetById(new ObjectId(id)) is { type: ItemType.Staff } item ? item : null;

    /// <summary>The lowest level of the type, which a building starts from.</summary>
    // The chips ask for these in every frame, so they walk the lists without sorting or closures.
    public static BuildingVO GetNewBuildingProperties(IBuildingModel model, BuildingType type)
    {
        BuildingVO? lowest = null;
        foreach (var level in model.GetByType(type))
        {
            // The tuples compare major first and minor only on a tie, so (1, 5) is lower than (2,
            // 0). The strict comparison keeps the earlier of two equal levels.
            if (lowest is null || (level.major, level.minor).CompareTo((lowest.major, lowest.minor)) < 0)
            {
                lowest = level;
            }
        }

        // A type without any levels throws here, so callers must pass a type that the model knows;
        // those in this class deal with None beforehand.
        return lowest ?? throw new InvalidOperationException("missing buildings for type " + type);
    }

    /// <summary>Whether the club may put up a building of the type: it has none yet, and what it follows has grown enough.</summary>
    public static bool CanCreateNewBuilding(IBuildingModel model, BuildingType type)
    {
        // None is tested first, which keeps it from reaching the level lookup below. An existing
        // instance also rules the type out, so there is at most one building of a type.
        if (type == BuildingType.None || model.GetInstanceByType(type) is not null)
        {
            return false;
        }

        foreach (var requirement in GetNewBuildingProperties(model, type).requirements)
        {
            // A required building that is not there fails just as one below the required level
            // does. All requirements must hold, and a level with none passes at once.
            if (model.GetInstanceByType(requirement.type)?.building is not { } reached
                || !reached.IsAtLeast(requirement.major, requirement.minor))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A new building costs the upgrade cost of its lowest level; a level without a cost counts as
    /// 0.
    /// </summary>
    public static long GetNewBuildingPrice(IBuildingModel model, BuildingType type) =>
        type == BuildingType.None ? 0 : GetNewBuildingProperties(model, type).upgradeCost?.Amount ?? 0;

    // Each chip asks this in every frame.
    public bool IsAnyInstanceRunning() => InstanceModel.Exists(static instance => instance.isRunning);

    /// <summary>The coin price of finishing now, less a building bonanza's share; a bonanza without a factor takes nothing off.</summary>
    public static long FinishPrice(long price, IReadOnlyDictionary<string, float>? effects) =>
        effects is { Count: > 0 } ? (long)Math.Floor(effects.GetValueOrDefault(FinishFactor, 1) * price) : price;

    protected override void OnRegister()
    {
        // The view gets functions rather than values, so the chips read the models' state at each
        // call. Init comes before the first Fill, so the functions are there when the chips
        // receive their data.
        View.Init(type => CanCreateNewBuilding(BuildingModel, type), type => GetNewBuildingPrice(BuildingModel, type), IsAnyInstanceRunning, GetStaffItem);
        Listen(View.showInventorySignal, OpenInventoryListSignal.Dispatch);
        // The signal's arguments are not used: an update to one instance refills all the chips.
        Listen(BuildingInstanceUpdatedSignal, (_, _) => Fill());
        Fill();
        Listen(View.shortenSignal, OnShorten);
        Listen(View.buyInstantSignal, OnBuyInstant);
        Listen(View.collectProductionSignal, CollectProducedSignal.Dispatch);
        // The item is applied first and the inventory list is closed afterwards.
        Listen(View.applyStaffItem, item =>
        {
            ApplyStaffItemSignal.Dispatch(item);
            CloseInventoryListSignal.Dispatch();
        });
        Listen(View.createSignal, type =>
        {
            // GetNewBuildingProperties has no case of its own for None, so it is filtered out
            // before the call. The command receives the lowest level, not the type.
            if (type != BuildingType.None)
            {
                CreateBuildingInstanceSignal.Dispatch(GetNewBuildingProperties(BuildingModel, type));
            }
        });
    }

    private void Fill()
    {
        foreach (var (type, element) in View.config)
        {
            // This takes the first level in the model's order, not the lowest one that
            // GetNewBuildingProperties searches for, and throws if the type has no levels.
            element.Data = BuildingModel.GetByType(type).First();
        }
    }

    private void OnShorten(BuildingInstanceVO instance)
    {
        // The pricing passed along is the plain calculation; the bonanza's finish factor is not
        // applied to it here.
        var pricing = BuildingUtil.CalculatePrice(instance.building, InstanceModel.GetAll(), ConfigurationModel.GameConfiguration);
        ShortenBuildingDurationSignal.Dispatch(new AdPricingActionInvocation(AdPricingAction.shortenBuildingDuration, pricing), instance);
    }

    private void OnBuyInstant(BuildingInstanceVO instance)
    {
        // The price is that of the level being built towards, not the one reached; without a next
        // level it is 0.
        var level = instance.building.NextLevel;
        var effects = SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.BuildingBonanza, GameTimer.Now)?.effects;
        // The discounted price is rounded down to whole coins: 99 at a factor of 0.75 is 74.25 and
        // becomes 74. With no active bonanza the price passes through unchanged.
        var price = FinishPrice(level is null ? 0 : BuildingUtil.CalculateCoinPrice(level), effects);
        // The price only goes into the message text. The command is dispatched from the callback
        // and carries the instance alone, so its handler receives no price from here.
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("decision_message_upgrade_building_instant_template", price),
            VellLocalization.Get("decision_header_message_upgrade_building_instant"),
            () => BuyBuildingUpgradeInstantSignal.Dispatch(instance));
    }
}
