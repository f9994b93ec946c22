/*
 * Fills the side list for a player or building and routes a dropped item by its type. The base
 * class filters the owned stacks and calls Show, which adds the missing items from the catalogue
 * and remembers the configuration. OnApplyItem later takes the target player from that
 * configuration, dispatches the matching signal and closes the list. An inventory update runs the
 * same opening path again while the list is open.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Lists the owned items that fit, then the missing ones, and applies the one that is dropped.</summary>
public sealed class InventoryLeftListMediator : SideListMediator<InventoryLeftListView>
{
    /// <summary>
    /// Null until the first Show; both the target player and the refresh depend on it.
    /// </summary>
    private InventoryMenuConfiguration? _configuration;

    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public ConsumeFieldPlayerItemSignal ConsumeFieldPlayerItemSignal { get; set; } = null!;
    [Inject] public ApplyStaffItemSignal ApplyStaffItemSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    /// <summary>
    /// The base class reads this once, in OnRegister; when it is false the close buttons are not
    /// listened to.
    /// </summary>
    protected override bool CanBeClosedByHand => !TutorialModel.MockDataMode;

    /// <summary>
    /// The types are joined in the order given, so the same filter in another order asks for a
    /// different text key.
    /// </summary>
    public static string GetHeadlineLocaKey(IEnumerable<ItemType> types) =>
        "side_inventory_headline_" + string.Join('_', types.Select(type => StringUtil.CamelCaseToUnderScore($"{type}")));

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(InventoryUpdatedSignal, _ => OnInventoryUpdated());
        View.linkToBoosterPackContextButton.SetActive(!TutorialModel.MockDataMode);
    }

    protected override void Show(InventoryMenuConfiguration configuration, List<List<InventoryItemInstanceVO>> owned)
    {
        _configuration = configuration;
        WidgetUtils.LocalizeLabel(View.headline, GetHeadlineLocaKey(configuration.filter));
        var catalogue = InventoryItemModel.GetStackedItemsByType(configuration.filter);
        // Each part is sorted on its own, so a missing item never comes before an owned one,
        // however high its sort order.
        View.Data = [.. Sorted(owned), .. Sorted(InventoryUtil.GetNotOwnedItems(owned, catalogue, configuration.buildingType))];
    }

    protected override void OnApplyItem(InventoryItemInstanceVO instance)
    {
        switch (instance.item)
        {
            case { type: ItemType.Staff }:
                ApplyStaffItemSignal.Dispatch(instance);
                break;
            case { type: ItemType.NameModifier }:
                // Nothing is consumed here: the overlay gets the item together with the player to
                // rename.
                var data = new ConsumeItemVO { inventoryItemInstance = instance, fieldPlayer = Target() };
                OpenOverlaySignal.Dispatch(new FieldPlayerChangeNameOverlayParameter { OverlayDataVO = data });
                break;
            // Cases are tried from the top. These two types match whatever their filter is; other
            // items match through the boost or skill filter, except Training, which falls through
            // to the exception.
            case { type: ItemType.FieldPlayer or ItemType.PlayerTalk }:
            case { filter: InventoryItemFilter.boost or InventoryItemFilter.skill, type: not ItemType.Training }:
                ConsumeFieldPlayerItemSignal.Dispatch(instance, Target(), []);
                break;
            default:
                // The exception skips the closing signal below, so the list stays open.
                throw new NotSupportedException($"item instances of type {instance.item.type} are not supported");
        }

        // The base class listens to this signal and answers by fading the list out and destroying
        // it.
        CloseInventoryListSignal.Dispatch();
    }

    /// <summary>
    /// Highest sort order first; equal ones go by id compared as text, so "10" comes before "9".
    /// Each stack needs at least one instance, as the first one stands for the whole stack.
    /// </summary>
    private static IEnumerable<List<InventoryItemInstanceVO>> Sorted(List<List<InventoryItemInstanceVO>> stacks) =>
        stacks.OrderByDescending(stack => stack[0].item.sortOrder).ThenBy(stack => $"{stack[0].item.id}", StringComparer.Ordinal);

    /// <summary>
    /// Throws rather than dispatching a player item without a player, for instance when the list
    /// was opened for a building.
    /// </summary>
    private FieldPlayerVO Target() =>
        _configuration?.fieldPlayerTarget ?? throw new InvalidOperationException("field player item has no target");

    // The server's answer to a drop arrives while the list is fading out, and must not bring it back.
    private void OnInventoryUpdated()
    {
        if (View.Frame.IsOpen && _configuration is { } configuration)
        {
            // Reads and filters the stacks afresh with the same configuration, so used-up copies
            // disappear from the list.
            OnOpenList(configuration);
        }
    }
}
