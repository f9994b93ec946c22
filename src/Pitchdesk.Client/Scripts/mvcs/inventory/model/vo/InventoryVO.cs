using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>One player's items and unopened packs; its id is the account's.</summary>
public sealed class InventoryVO : BaseVO
{
    public List<BoosterPackInstanceVO> packs { get; set; } = [];

    /// <summary>One entry for each copy.</summary>
    public List<InventoryItemInstanceVO> items { get; set; } = [];

    /// <summary>The server's time of the last change to the items, which every item request sends back.</summary>
    public ProtoDateTime? itemsLastUpdated { get; set; }

    /// <summary>The copies by item id as the server last counted them; local changes do not show here.</summary>
    public IDictionary<string, int> itemsCount { get; set; } = new Dictionary<string, int>();
}
