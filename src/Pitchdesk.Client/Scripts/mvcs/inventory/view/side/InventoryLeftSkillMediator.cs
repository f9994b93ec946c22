/*
 * Combines the filtered stacks with the item and slot state from the configuration into the skill
 * view's data. A dropped item is only announced through a signal, after which the list closes.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Shows the item that a skill slot needs, and hands a dropped one to the profile.</summary>
public sealed class InventoryLeftSkillMediator : SideListMediator<InventoryLeftSkillView>
{
    [Inject] public SelectItemToConsumeSignal SelectItemToConsumeSignal { get; set; } = null!;

    /// <summary>
    /// The view offers just the first stack, so this order decides which one: type names in
    /// descending ordinal order, "TacticSkill" before "FieldPlayer".
    /// </summary>
    protected override void Show(InventoryMenuConfiguration configuration, List<List<InventoryItemInstanceVO>> owned) =>
        View.Data = new InventorySkillVO
        {
            filteredItems = [.. owned.OrderByDescending(stack => $"{stack[0].item.type}", StringComparer.Ordinal)],
            item = configuration.item,
            skillSlotState = configuration.skillSlotState,
        };

    protected override void OnApplyItem(InventoryItemInstanceVO instance)
    {
        SelectItemToConsumeSignal.Dispatch(instance);
        CloseInventoryListSignal.Dispatch();
    }
}
