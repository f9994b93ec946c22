using Generated.Tallis.Modules.Iap;
using AssetReference = Generated.Tallis.Types.AssetReference;
using Category = Generated.Tallis.Modules.Iap.Product.Types.Category;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>The shop's products with the rules by which the client decides when to show them.</summary>
public static class ProductCatalog
{
    private const string StorePrefix = "pitchdesk.";

    public static IReadOnlyList<Product> All { get; } = [.. DataFiles.Load<Entry[]>("products").Select(ToProduct)];

    /// <summary>Looks a product up, and refuses the request as NOT_FOUND if there is none.</summary>
    public static Product Get(string productId) =>
        All.FirstOrDefault(product => product.Id == productId) ?? throw new Refusal(GameCode.NotFound, $"no product {productId}");

    private static Product ToProduct(Entry entry)
    {
        var product = new Product
        {
            Id = entry.Id,
            Enabled = true,
            Category = entry.Category,
            SlotId = entry.Slot,
            Priority = entry.Priority,
            Discount = entry.Discount,
            Asset = entry.Asset is null ? null : new AssetReference { ResourceName = entry.Asset, Version = 1 },
            Rewards =
            {
                Goods.Parse(entry.Goods, entry.Coins > 0 ? TransactionType.InGameCurrencyProduct : TransactionType.Investment),
            },
        };
        if (entry.Coins > 0)
        {
            product.InGameCurrencyPrice.Add(Price.Coins(entry.Coins));
        }
        else
        {
            product.GooglePlayId = StorePrefix + entry.Id;
        }

        if (entry.Tag is not null)
        {
            product.Tags.Add(entry.Tag);
        }

        if (entry.Once)
        {
            product.Rules.Add(new Rule { MaxCount = new() { Amount = 1, Tags = { product.Tags } } });
        }

        if (entry.After is { } trigger)
        {
            var length = (long)TimeSpan.FromHours(entry.Hours).TotalMilliseconds;
            product.Rules.Add(new Rule { Trigger = new() { Type = trigger, EndTimeOffsetMillis = length } });
        }

        return product;
    }

    /// <param name="Once">On offer until any product of its tag has been bought.</param>
    /// <param name="After">On offer only for <paramref name="Hours"/> after this trigger.</param>
    private sealed record Entry(
        string Id,
        string Slot,
        string[] Goods,
        long Coins,
        int Priority,
        float Discount,
        string? Asset,
        string? Tag,
        bool Once,
        TriggerType? After,
        int Hours,
        Category Category = Category.Currency);
}
