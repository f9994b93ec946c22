/*
 * Checks the target of an inventory item's drop against the building given at construction.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets a staff item be dropped only on the one building.</summary>
public sealed class BuildingInstanceItemDropValidator(BuildingInstanceVO building) : ITutorialInputvalidator<InventoryItemInstanceVO, SceneObject>
{
    /// <summary>
    /// Climbs from the target to a BuildingStatusRenderer, hidden ones included, and compares
    /// building types, not instances. A missing target, renderer or data yields null for the
    /// comparison.
    /// </summary>
    public bool IsInputAllowed(InventoryItemInstanceVO target1, SceneObject target2, string input) =>
        target2?.GetComponentInParent<BuildingStatusRenderer>(includeInactive: true)?.Data?.type == building.building.type;
}
