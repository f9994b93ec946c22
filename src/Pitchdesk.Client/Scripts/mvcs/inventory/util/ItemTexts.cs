using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.util;

/// <summary>What an item is called.</summary>
public static class ItemTexts
{
    public static string? NameOf(string itemId) => VellLocalization.Get(InventoryUtil.GetLocaKeyByItemId(itemId, "name"));

    // A match card says what it does in the words that the deck uses for it.
    public static string? DescriptionOf(InventoryItemVO item) =>
        VellLocalization.Get(item.type == ItemType.MatchCard ? $"{item.id}_description" : InventoryUtil.GetLocaKey(item, "description"));

    /// <summary>The name of the item's type, on one line.</summary>
    public static string? TypeOf(InventoryItemVO item) =>
        VellLocalization.Get($"inventory_item_type_{StringUtil.CamelCaseToUnderScore($"{item.type}")}")
            ?.Replace("\n\n", " ")
            .Replace('\n', ' ');
}
