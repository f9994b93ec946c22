/*
 * Shows one skill item with its texts, the state of its slot and a single row to drag from.
 * Setting Data updates the drop indicator, toggles the labels, clears the row and then, if there
 * is an item, calls Render with the first filtered stack.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The side list that explains a skill slot and offers the item that fills it.</summary>
public sealed class InventoryLeftSkillView : View, IInventoryLeftView, IRenderer<InventorySkillVO>
{
    public required Label typeAndNameLabel { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Label activationLabel { get; init; }
    public required InventoryListElementRenderer inventoryListElementRenderer { get; init; }

    public SideListFrame Frame => this.Sibling<SideListFrame>();

    public InventorySkillVO? Data
    {
        get;
        set
        {
            field = value;
            Frame.indicator.RenderData(value);
            GameObjectUtil.SetActive<Label>([typeAndNameLabel, descriptionLabel, activationLabel], value?.item is not null);
            // Cleared first, so that data without an item leaves no row from the previous slot.
            inventoryListElementRenderer.Data = null;
            if (value?.item is { } item)
            {
                Render(item, value.filteredItems.FirstOrDefault(), value.skillSlotState);
            }
        }
    }

    private void Render(InventoryItemVO item, List<InventoryItemInstanceVO>? stack, SkillSlotState state)
    {
        var isUnlocked = state == SkillSlotState.Unlocked;
        typeAndNameLabel.Text = $"{ItemTexts.TypeOf(item)} {ItemTexts.NameOf(item.id)}";
        descriptionLabel.Text = ItemTexts.DescriptionOf(item);
        // Only an unlocked slot reports a missing item; in any other state the state's own text is
        // shown, whether or not a copy is owned.
        var stateName = isUnlocked && stack is null ? "no_item" : StringUtil.CamelCaseToUnderScore($"{state}");
        activationLabel.Text = VellLocalization.Get($"inventory_skill_state_{stateName}");
        // Without an owned stack, a single instance marked as not owned still shows which item is
        // needed.
        inventoryListElementRenderer.Data = stack ?? [new InventoryItemInstanceVO { item = item, owned = false }];
        // Dragging needs both an unlocked slot and an owned stack, so a row built for a missing
        // item cannot be dropped.
        inventoryListElementRenderer.Sibling<UILeftItemDragNDrop>().Interactable = isUnlocked && stack is not null;
    }
}
