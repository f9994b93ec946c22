/*
 * Holds two documents per account: a count for each item id, and sealed packs grouped by
 * definition. Item changes go through Add or Take, which check the request and then write through
 * Set, where the count and the time stamp change together. Packs are single instances with their
 * own ids; AddPacks creates them and TakePack removes them for opening. Open must have stored both
 * documents before the rest is used.
 */
using Generated.Tallis.Modules.Inventory;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer;

/// <summary>The items and the sealed packs that an account owns.</summary>
public sealed class Inventory(Backend backend) : ServerService(backend)
{
    private readonly Documents<InventoryServerModel> _items = backend.Documents<InventoryServerModel>("items");
    private readonly Documents<PackInventoryServerModel> _packs = backend.Documents<PackInventoryServerModel>("packs");

    public InventoryServerModel Of(string accountId) => _items.Get(accountId);

    public PackInventoryServerModel PacksOf(string accountId) => _packs.Get(accountId);

    /// <summary>
    /// An item that is not in the map counts as 0, which is how Set leaves one that is used up.
    /// </summary>
    public int Count(string accountId, string itemId) => Of(accountId).Items.GetValueOrDefault(itemId);

    /// <summary>Adds copies of an item. Those beyond the most that can be held are paid out in coins.</summary>
    public void Add(string accountId, string itemId, int count = 1)
    {
        // Refuses an unknown id before anything is changed.
        var item = ItemCatalog.Get(itemId);
        var total = Count(accountId, itemId) + count;
        // With a maximum of 10, 8 held and 5 added, the total is 13 and the surplus 3: 10 are kept
        // and 3 are paid out at the rate for the item's stars.
        var surplus = Math.Max(0, total - item.MaxCount);
        Set(accountId, itemId, total - surplus);
        var refund = Price.Coins(surplus * InventoryRules.Current.CoinsByStars[item.Stars]);
        Get<Wallet>().Earn(accountId, refund, TransactionType.Inventory, itemId);
    }

    /// <summary>Uses copies up, or refuses the request if there are too few.</summary>
    public void Take(string accountId, string itemId, int count = 1)
    {
        // A negative count would otherwise raise the stock.
        Refusal.If(count < 1, GameCode.ArgumentError);
        var left = Count(accountId, itemId) - count;
        Refusal.If(left < 0, GameCode.NotEnoughItems);
        Set(accountId, itemId, left);
    }

    public void AddPacks(string accountId, string definitionId, int count = 1)
    {
        var definition = ItemCatalog.GetPack(definitionId).PackDefinitionId;
        var groups = PacksOf(accountId).Packs;
        // Creates the group for the first pack of its kind and leaves an existing group as it is.
        groups.TryAdd(definition, new Packs());
        groups[definition].Instances.Add(
            Enumerable.Range(0, count).Select(_ => new Pack { PackId = NewId(), PackDefinitionId = definition }));
    }

    /// <summary>Takes a sealed pack out, or refuses the request as NOT_FOUND.</summary>
    public Pack TakePack(string accountId, string packId)
    {
        var groups = PacksOf(accountId).Packs;
        // The request names only the pack, so all groups are searched. The pack's definition id
        // then leads back to its group, as AddPacks files it under that key.
        var pack = groups.Values.SelectMany(group => group.Instances).FirstOrDefault(pack => pack.PackId == packId)
            ?? throw new Refusal(GameCode.NotFound, $"no pack {packId}");
        groups[pack.PackDefinitionId].Instances.Remove(pack);
        return pack;
    }

    // After the wallet, and before those who hand out items of their own.
    protected override void Register() => On<AccountCreated>(account => Open(account.AccountId), order: -40);

    private void Open(string accountId)
    {
        _items.Put(accountId, new InventoryServerModel { AccountId = accountId, LastUpdated = Now.ToStamp() });
        _packs.Put(accountId, new PackInventoryServerModel { AccountId = accountId });
        // Comes last, so that the starter items find both documents in place.
        Get<Rewards>().Grant(accountId, Goods.Parse(InventoryRules.Current.StarterItems));
    }

    private void Set(string accountId, string itemId, int count)
    {
        var inventory = Of(accountId);
        if (count > 0)
        {
            inventory.Items[itemId] = count;
        }
        else
        {
            inventory.Items.Remove(itemId);
        }

        // Later than the last stamp even when two changes fall in the same millisecond, so each
        // change can be told from the one before.
        inventory.LastUpdated = Now.ToStampAfter(inventory.LastUpdated);
    }
}
