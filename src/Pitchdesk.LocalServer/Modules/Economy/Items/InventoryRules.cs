using Generated.Tallis.Modules.Inventory;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.LocalServer;

/// <summary>Prices, fusions, packs and the starter kit, as the data file gives them.</summary>
public sealed record InventoryRules(
    int MaxCopies,
    Dictionary<int, int> CoinsByStars,
    string[] StarterItems,
    int CopiesPerFusion,
    string[][] Fusions,
    PackShopConfig PackShop,
    int MaxRedraws,
    Dictionary<string, InventoryRules.DropGroup[][]> Packs)
{
    public static InventoryRules Current => DataFiles.Load<InventoryRules>("inventory");

    /// <summary>All items of some types and one rarity, which share a weight in a pack's slot.</summary>
    public sealed record DropGroup(ItemType[] Types, int Stars, double Weight);
}
