/*
 * Turns the client's item and pack requests into calls on Inventory, PackOpenings and Wallet.
 * Selling, fusing and buying are put together here from smaller steps, while opening, redrawing
 * and accepting go straight to PackOpenings. Prices, recipes and the shop's offer come from
 * ItemCatalog, whose objects are shared by all accounts and must be copied before they are
 * changed.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Inventory;
using ClientRequestType = Generated.Tallis.Modules.Inventory.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using ModelType = Generated.Tallis.Modules.Inventory.ModelType;

namespace Pitchdesk.LocalServer;

/// <summary>The catalogue, selling and fusing items, and buying and opening packs.</summary>
public sealed class InventoryModule(Backend backend) : ServerModule(backend, ModuleType.Inventory)
{
    private Inventory Inventory => Get<Inventory>();

    private PackOpenings Openings => Get<PackOpenings>();

    protected override void Register()
    {
        Handle<SellItemRequest>(ClientRequestType.SellItem, Sell);
        Handle<CraftItemRequest>(ClientRequestType.CraftItem, Fuse);
        Handle<BuyPacksRequest>(ClientRequestType.BuyPacks, BuyPacks);
        Handle<OpenPackRequest>(ClientRequestType.OpenPack, (accountId, request) =>
            new OpenPackResult { Drop = Openings.Open(accountId, request.PackId) });
        Handle<RedrawPackRequest>(ClientRequestType.RedrawPack, (accountId, request) =>
            new RedrawPackResult { Drop = Openings.Redraw(accountId, request.PackId, request.Slots) });
        Handle<AcceptPackContentRequest>(ClientRequestType.AcceptPackContent, (accountId, request) =>
            new AcceptPackContentResult { DroppedItems = { Openings.Accept(accountId, request.PackId) } });
        Constants(ModelType.Constants, () => ItemCatalog.Constants);
        Model(ModelType.Inventory, Inventory.Of);
        Model(ModelType.PackInventory, Inventory.PacksOf);
    }

    private SellItemResult Sell(string accountId, SellItemRequest request)
    {
        var item = ItemCatalog.Get(request.ItemId);
        // Checked before Take, so a refused sale costs no copies.
        Refusal.Unless(item.IsSellable, GameCode.ArgumentError);
        Inventory.Take(accountId, item.ItemId, request.Count);
        // A new Costs, because the item's SellPrice belongs to the shared catalogue. Take has
        // already refused counts below 1. At a price of 25, 4 copies bring 100.
        var proceeds = new Costs { Currency = item.SellPrice.Currency, Amount = item.SellPrice.Amount * request.Count };
        Get<Wallet>().Earn(accountId, proceeds, TransactionType.Inventory, item.ItemId);
        return new SellItemResult { Reward = proceeds, LastUpdated = Inventory.Of(accountId).LastUpdated };
    }

    private CraftItemResult Fuse(string accountId, CraftItemRequest request)
    {
        Refusal.Unless(ItemCatalog.Constants.Recipes.TryGetValue(request.RecipeId, out var recipe), GameCode.NotFound);
        // Take refuses the request if any ingredient is short. What is produced goes through Add,
        // so copies beyond the maximum are paid out in coins.
        foreach (var (itemId, count) in recipe.RequiredItems)
        {
            Inventory.Take(accountId, itemId, count);
        }

        foreach (var (itemId, count) in recipe.ProducedItems)
        {
            Inventory.Add(accountId, itemId, count);
        }

        return new CraftItemResult { Inventory = Inventory.Of(accountId) };
    }

    private void BuyPacks(string accountId, BuyPacksRequest request)
    {
        var shop = ItemCatalog.Constants.PackShopConfig;
        Refusal.If(request.Packs.Count == 0, GameCode.ArgumentError);
        foreach (var (packId, count) in request.Packs)
        {
            // The shop lists a pack id once for each copy on offer: an id listed twice allows a
            // count of 1 or 2. An id that is not listed has a limit of 0, so any count is refused.
            Refusal.If(count < 1 || count > shop.AvailablePacks.Count(offered => offered == packId), GameCode.ArgumentError);
            Inventory.AddPacks(accountId, packId, count);
        }

        // Cloned because the next line multiplies the amount in place, which would otherwise raise
        // the shop's price for everyone.
        var price = shop.PricePerPack.Clone();
        // Every pack costs the same whatever its kind: 2 of one and 1 of another cost three times
        // the price.
        price.Amount *= request.Packs.Values.Sum();
        Get<Wallet>().Spend(accountId, price, TransactionType.Packs);
    }
}
