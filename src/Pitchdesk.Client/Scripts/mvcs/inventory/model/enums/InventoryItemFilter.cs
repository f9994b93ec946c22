namespace com.brambleworks.pitchdesk.mvcs.inventory.model.enums;

/// <summary>The categories of the inventory's tabs.</summary>
public enum InventoryItemFilter
{
    none = 0,
    boost = 1,
    skill = 3,
    tactic = 4,
    staff = 5,
    buildingPart = 6,
    misc = int.MaxValue,
}
