/*
 * An item sells only for an amount above 0; no price means no sale.
 */
namespace Generated.Tallis.Modules.Inventory;

public sealed partial class Item
{
    public bool IsSellable => SellPrice is { Amount: > 0 };
}
