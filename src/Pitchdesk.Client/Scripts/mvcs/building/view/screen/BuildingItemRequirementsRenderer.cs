/*
 * Shows the icon and count of the item that the next step takes. Setting Data does all the work:
 * it checks that the level asks for an item and that the row may offer the step, then asks the
 * injected providers for the item and the owned number.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The item that an upgrade uses up, with how many the club owns of how many it takes.</summary>
public sealed class BuildingItemRequirementsRenderer : AbstractBuildingRenderer, IInjectableListElement
{
    public delegate InventoryItemVO ItemProvider(string itemId);

    public delegate int ItemCountProvider(InventoryItemVO item);

    public required Label count { get; init; }

    public required SimpleInventoryItemIconRenderer icon { get; init; }

    [Inject(Optional = true)]
    public ItemProvider? GetItem { get; set; }

    [Inject(Optional = true)]
    public ItemCountProvider? GetItemCount { get; set; }

    public override BuildingVO? Data
    {
        get;
        set
        {
            field = value;
            // The providers are part of the test, so the lines below can call them without
            // checking again.
            var shown = value is { upgradeRequirementItemCount: > 0, upgradeRequirementItemId.Length: > 0 } && !IsListRunning
                && BuildingUtil.IsNextStep(value) && GetItem is not null && GetItemCount is not null;
            SceneObject.SetActive(shown);
            if (!shown)
            {
                // Clearing the icon keeps a reused row from holding on to the item of its former
                // level.
                icon.Data = null;
                return;
            }

            var item = GetItem!(value!.upgradeRequirementItemId);
            // Owned comes first: 3 in stock of 5 needed reads 3 / 5.
            count.Text = $"{GetItemCount!(item)} / {value.upgradeRequirementItemCount}";
            icon.Data = item;
        }
    }
}
