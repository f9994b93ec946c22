/*
 * Connects the chips in config, and the signs in the city, with the signals that carry out what
 * the player asks for. Init must run first: it gives each chip its type and its delegates and
 * listens to its signals, and OnDestroy takes the listeners off again. The handlers check each
 * request, then dispatch a signal, ask for confirmation first or show an error message. Nothing is
 * changed in the buildings here; that is left to whoever listens to the signals.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// The chips over the city's buildings. Staff are dropped on them, goods collected and new buildings ordered from them,
/// and the signs in the city ask through them to finish or shorten a construction.
/// </summary>
public sealed class BuildingStatusView : View, IDropListener<InventoryItemInstanceVO>
{
    /// <summary>
    /// The same delegate the chips get in Init, so the confirmation in OnCreateNewBuilding asks for
    /// its price from the source that the offer uses.
    /// </summary>
    private Func<BuildingType, long>? _getNewBuildingPrice;

    /// <summary>Which chip stands for which type of building.</summary>
    public required IReadOnlyDictionary<BuildingType, UIBuildingStatusRenderer> config { get; init; }

    public Signal<BuildingInstanceVO> buyInstantSignal { get; } = new();

    public Signal<BuildingType> createSignal { get; } = new();

    public Signal<BuildingInstanceVO> collectProductionSignal { get; } = new();

    /// <summary>
    /// Dispatched only from the confirmation dialog in OnBuildingSpeedUp, whereas buyInstantSignal
    /// goes out without a question.
    /// </summary>
    public Signal<BuildingInstanceVO> shortenSignal { get; } = new();

    public Signal<InventoryItemInstanceVO> applyStaffItem { get; } = new();

    public Signal<InventoryMenuConfiguration, int> showInventorySignal { get; } = new();

    public void Init(
        Func<BuildingType, bool> canCreate, Func<BuildingType, long> getPrice, Func<bool> isAnyRunning, Func<string, InventoryItemVO?> getItem)
    {
        _getNewBuildingPrice = getPrice;
        foreach (var (type, element) in config)
        {
            element.FinishProductionSignal.AddListener(OnFinishProduction);
            element.OpenInventorySignal.AddListener(OnOpenInventory);
            element.CreateNewBuildingSignal.AddListener(OnCreateNewBuilding);
            element.type = type;
            element.CanCreateNewBuilding = canCreate;
            element.GetNewBuildingPrice = getPrice;
            element.IsAnyInstanceRunning = isAnyRunning;
            element.GetItem = getItem;
        }
    }

    /// <summary>
    /// Does nothing if this view or the sign no longer exists, or if the sign shows a building
    /// without an instance.
    /// </summary>
    public void OnBuildingFinish(BuildingStatusRenderer? renderer)
    {
        if (this.Exists() && renderer.Exists() && renderer!.Data?.instance is { } instance)
        {
            buyInstantSignal.Dispatch(instance);
        }
    }

    public void OnBuildingSpeedUp(BuildingStatusRenderer? renderer)
    {
        if (!this.Exists() || !renderer.Exists() || renderer!.Data is not { instance: { } instance } level)
        {
            return;
        }

        // One reading of the clock serves both calls, so the reduction and its text refer to the
        // same moment. The text is fixed once the dialog opens.
        var now = GameTimer.Now;
        var text = BuildingListElementRenderer.FormatReduction(BuildingListElementRenderer.Reduction(level, now), now);
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("dialog_message_shorten_building_duration_body", BuildingUtil.GetName(level.type), text),
            VellLocalization.Get("dialog_message_shorten_building_duration_header"),
            () => shortenSignal.Dispatch(instance));
    }

    public void OnDropElement(InventoryItemInstanceVO data, SceneObject element, SceneObject surface)
    {
        // The dragged element goes in every case, whether the drop hits a chip, misses or is
        // refused; only the signal below applies the staff item.
        element.Destroy();
        // The surface hit may be a part inside a chip, so the chip is looked for upwards from it.
        // A drop elsewhere ends without a message.
        if (surface.GetComponentInParent<UIBuildingStatusRenderer>() is not { } target)
        {
            return;
        }

        // A staff item fits one type of building, and the type that Init gave the chip decides
        // whether it is accepted.
        if (target.type == data.item.validBuildingType)
        {
            applyStaffItem.Dispatch(data);
        }
        else
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Get("dialog_staff_item_type_no_match_body")!, VellLocalization.Get("dialog_staff_item_type_no_match_headline"));
        }
    }

    protected override void OnDestroy()
    {
        // Removes the same three listeners that Init added to each chip, so the chips no longer
        // call into this view.
        foreach (var element in config.Values)
        {
            element.FinishProductionSignal.RemoveListener(OnFinishProduction);
            element.OpenInventorySignal.RemoveListener(OnOpenInventory);
            element.CreateNewBuildingSignal.RemoveListener(OnCreateNewBuilding);
        }

        base.OnDestroy();
    }

    private void OnFinishProduction(BuildingInstanceVO? instance)
    {
        if (instance is null)
        {
            throw new ArgumentException("no valid instance given");
        }

        // Goods can be collected only when an item is ready and production has stopped; a ready
        // item with production still running gets the error message.
        if (instance is { productionItemReady: true, isProducing: false })
        {
            collectProductionSignal.Dispatch(instance);
        }
        else
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Format("dialog_staff_item_production_not_ready_body"),
                VellLocalization.Format("dialog_staff_item_production_not_ready_headline"));
        }
    }

    private void OnCreateNewBuilding(BuildingType type)
    {
        // The key is built from the enum member's name, in underscore form and lower case, so a
        // new BuildingType needs a text under the matching key.
        var name = VellLocalization.Get("property_building_type_" + $"{type}".CamelCaseToUnderScore().ToLowerInvariant());
        // Without a price delegate the dialog shows a price of 0.
        var price = CurrencyFormatter.FormatCurrency(_getNewBuildingPrice?.Invoke(type) ?? 0);
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("decision_body_message_create_building", name, price),
            VellLocalization.Get("decision_header_message_create_building"),
            () => createSignal.Dispatch(type));
    }

    /// <summary>
    /// Opens the inventory limited to staff, with the chip's own building type and the side it
    /// chose for the list.
    /// </summary>
    private void OnOpenInventory(BuildingInstanceVO instance, SpawnDirection direction, BuildingType type) =>
        showInventorySignal.Dispatch(new InventoryMenuConfiguration([ItemType.Staff], direction, type), -1);
}
