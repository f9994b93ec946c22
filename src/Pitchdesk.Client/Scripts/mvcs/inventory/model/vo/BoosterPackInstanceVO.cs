using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>One pack that a player owns and, once it is opened, what it dropped.</summary>
public sealed class BoosterPackInstanceVO : BaseVO
{
    public BoosterPackVO boosterPack { get; set; } = null!;

    /// <summary>By slot; none until the pack is opened.</summary>
    public InventoryItemInstanceVO[]? droppedItems { get; set; }

    /// <summary>Extra data of dropped copies, by the copy's id.</summary>
    public Dictionary<string, DropPayloadVO>? payload { get; set; }

    public int redrawCount { get; set; }
}
