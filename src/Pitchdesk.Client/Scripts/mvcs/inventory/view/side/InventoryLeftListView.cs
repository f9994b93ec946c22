/*
 * Hands the stacks to the list base class and derives from them the state of the drop indicator
 * and the wording of the description.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The side list of the items that fit one player or building.</summary>
public sealed class InventoryLeftListView : ListView<List<InventoryItemInstanceVO>>, IInventoryLeftView
{
    public required Label headline { get; init; }
    public required Label descriptionText { get; init; }
    public required SceneObject linkToBoosterPackContextButton { get; init; }

    /// <summary>
    /// The frame is a component beside this view, and the default methods of IInventoryLeftView
    /// work through it.
    /// </summary>
    public SideListFrame Frame => this.Sibling<SideListFrame>();

    public override List<List<InventoryItemInstanceVO>>? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            // The mediator also passes items that are missing, so a filled list does not prove
            // that anything is owned.
            var hasItem = !InventoryUtil.NoItemsOwned(value);
            Frame.indicator.RenderData(value, hasItem);
            WidgetUtils.LocalizeLabel(descriptionText, $"side_inventory_description_{(hasItem ? "item_existing" : "no_item")}");
        }
    }
}
