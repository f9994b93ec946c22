/*
 * Connects the building list screen to the models and signals. On registration it binds the
 * lookups and the price function that the rows use, subscribes to model and view signals, and
 * fills the list once for the model's current type. Later fills follow from a changed slot or an
 * updated instance. Fill writes the discounts and the running instance to the view before it sets
 * the rows. The row actions travel the other way, from the view's signals to the commands.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Fills the building list for the screen's type and turns its rows' actions into the building commands.</summary>
public sealed class BuildingListMediator : Mediator<BuildingListView>
{
    /// <summary>
    /// Keys looked up in the effects of an active bonanza. The stored factor is the part of the
    /// price that remains, which DiscountOf turns into the part taken off.
    /// </summary>
    private const string FinishFactor = "finish_factor", BuildFactor = "build_factor";

    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingSlotChangedSignal BuildingSlotChangedSignal { get; set; } = null!;
    [Inject] public UpgradeBuildingInstanceSignal UpgradeBuildingInstanceSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuyBuildingUpgradeInstantSignal BuyBuildingUpgradeInstantSignal { get; set; } = null!;
    [Inject] public BuildingUpdadeMenuOpenedSignal BuildingUpdadeMenuOpenedSignal { get; set; } = null!;
    [Inject] public ShortenBuildingDurationSignal ShortenBuildingDurationSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>The rows that a type's building shows: the minor levels of its major level, lowest first.</summary>
    public static List<BuildingVO> RowsOf(IBuildingModel model, BuildingType type)
    {
        // A type without an instance counts as major level 1.
        var major = model.GetInstanceByType(type)?.building.major ?? 1;
        // Minor level 0 is left out, so a building at major 2 with minors 0 to 3 gives the rows 1,
        // 2 and 3, whatever minor it has reached.
        return [.. model.GetByType(type).Where(level => level.major == major && level.minor > 0).OrderBy(level => level.minor)];
    }

    /// <summary>The share that a bonanza's factor takes off; a factor that is not given takes nothing off.</summary>
    public static float DiscountOf(IReadOnlyDictionary<string, float>? effects, string factor) =>
        effects is { Count: > 0 } ? 1 - effects.GetValueOrDefault(factor, 1) : 0;

    protected override void OnRegister()
    {
        var binder = View.InjectionBinder;
        // An id that the item model does not return still gives an item, carrying nothing but that
        // id, so the requirement rows get no null from this provider.
        binder.BindValue<BuildingItemRequirementsRenderer.ItemProvider>(id => InventoryItemModel.GetById(new ObjectId(id)) ?? new InventoryItemVO { id = id });
        binder.BindValue<BuildingItemRequirementsRenderer.ItemCountProvider>(item => InventoryModel.GetItemCount(PlayerModel.MyPlayer.id, item));
        binder.BindValue<BuildingListElementRenderer.ActiveBuildingProvider>(type =>
            InstanceModel.GetAll().Find(instance => instance.building?.type == type)?.building);
        // The rows get the same Price method that the shorten command uses below, so the tutorial
        // rule in it applies to both.
        binder.BindValue<BuildingInstantBuyRenderer.CalculatePriceDelegate>(Price);

        // The slot signal brings the type to show, while the instance signal's arguments are
        // ignored and the current type is read again from the model.
        Listen(BuildingSlotChangedSignal, Fill);
        Listen(BuildingInstanceUpdatedSignal, (_, _) => Fill(BuildingModel.currentType));
        Listen(View.UpgradeSignal, UpgradeBuildingInstanceSignal.Dispatch);
        Listen(View.BuyInstantSignal, BuyBuildingUpgradeInstantSignal.Dispatch);
        // The price is worked out when the action arrives, not taken from the row, so it reflects
        // the instances and configuration of that moment.
        Listen(View.ShortenBuildingDurationSignal, instance =>
            ShortenBuildingDurationSignal.Dispatch(new AdPricingActionInvocation(AdPricingAction.shortenBuildingDuration, Price(instance.building)), instance));
        Fill(BuildingModel.currentType);
    }

    protected override void OnStart() => BuildingUpdadeMenuOpenedSignal.Dispatch(BuildingModel.currentType);

    private AdPricingVO Price(BuildingVO level)
    {
        // The calculation takes in the whole list of instances, not just the one for this level.
        var pricing = BuildingUtil.CalculatePrice(level, InstanceModel.GetAll(), ConfigurationModel.GameConfiguration);
        // With mock data the video count is overwritten after the calculation, and the other
        // values of the pricing stay as calculated.
        if (TutorialModel.MockDataMode)
        {
            pricing.videoCount = 0;
        }

        return pricing;
    }

    private void Fill(BuildingType type)
    {
        // With no type selected the view is left untouched, so it keeps the rows and discounts it
        // had.
        if (type == BuildingType.None)
        {
            return;
        }

        var effects = SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.BuildingBonanza, GameTimer.Now)?.effects;
        // The discounts come before Data because the upgrade renderer reads buildDiscount while
        // its own data is being set. The first access to View.Discount also binds the shared
        // object for injection into the rows. A factor of 0.75 gives a discount of 0.25, and
        // without an active bonanza both are 0.
        View.Discount.speedUpDiscount = DiscountOf(effects, FinishFactor);
        View.Discount.buildDiscount = DiscountOf(effects, BuildFactor);
        View.runningInstance = InstanceModel.GetAll().Find(instance => instance.isRunning);
        var active = InstanceModel.GetAll().Find(instance => instance.building?.type == type)?.building;
        // A building that is not there, or whose level has no upgrades, gets an empty list rather
        // than null rows, and the view then shows its label for no upgrades.
        View.Data = active is { upgrades.Count: > 0 } ? RowsOf(BuildingModel, type) : [];
    }
}
