using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>One copy of an item.</summary>
public sealed class InventoryItemInstanceVO : BaseVO
{
    public InventoryItemVO item { get; set; } = null!;

    /// <summary>Set while a request uses the copy up, so that it is not used twice.</summary>
    public bool consumed { get; set; }

    /// <summary>False for a placeholder of an item that the player has no copy of.</summary>
    public bool owned { get; set; } = true;

    /// <summary>When the client added the copy; none for those that came with the server's inventory.</summary>
    public long? addedAt { get; set; }

    /// <summary>A copy that the client adds itself, ahead of the server's inventory.</summary>
    public static InventoryItemInstanceVO CreateLocal(InventoryItemVO item) =>
        new() { id = ObjectId.Random(), item = item, addedAt = GameTimer.Now, updateTimeStamp = GameTimer.Now };
}
