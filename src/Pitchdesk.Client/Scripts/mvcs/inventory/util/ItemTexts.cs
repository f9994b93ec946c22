using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.inventory.util;

/// <summary>What an item is called.</summary>
public static class ItemTexts
{
    public static string? NameOf(string itemId) => VellLocalization.Get(InventoryUtil.GetLocaKeyByItemId(itemId, "name"));

    public static string? DescriptionOf(InventoryItemVO item) => VellLocalization.Get(InventoryUtil.GetLocaKey(item, "description"));

    /// <summary>The name of the item's type, on one line.</summary>
    public static string? TypeOf(InventoryItemVO item) =>
        VellLocalization.Get($"inventory_item_type_{StringUtil.CamelCaseToUnderScore($"{item.type}")}")
            ?.Replace("\n\n", " ")
            .Replace('\n', ' ');
}
