using System.Text.Json;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>
/// Stands in for an app store, without real money. It only issues receipts: the server grants the goods.
/// A paid purchase is kept in the profile, and delivered again at each start, until the game confirms it.
/// </summary>
public sealed class LocalStore
{
    public const string FileName = "store-purchases.json";

    private const string IdPrefix = "pitchdesk.";

    private static readonly Dictionary<string, decimal> Prices = new()
    {
        ["small_coins"] = 1.99m,
        ["medium_coins"] = 4.99m,
        ["large_coins"] = 9.99m,
        ["big_coins"] = 19.99m,
        ["big_budget"] = 14.99m,
        ["contract_offer"] = 7.99m,
        ["competition_invite_league"] = 0.99m,
    };

    private readonly string _path = Path.Combine(Application.ProfilePath, FileName);
    private readonly IStoreListener _listener;
    private readonly string _accountId;
    private readonly List<Payment> _open;

    private LocalStore(IStoreListener listener, Dictionary<string, string> storeIds, string accountId)
    {
        (_listener, _accountId) = (listener, accountId);
        Products =
            [.. storeIds.Select(ids => new StoreProduct(ids.Key, ids.Value, Prices.GetValueOrDefault(NameOf(ids.Value)), "EUR"))];
        _open = JsonFile.ReadList<Payment>(_path);
    }

    public List<StoreProduct> Products { get; }

    /// <summary>Starts the store and delivers the account's open purchases.</summary>
    /// <param name="storeIds">The store's id for each of the game's product ids.</param>
    public static void Initialize(IStoreListener listener, Dictionary<string, string> storeIds, string accountId)
    {
        var store = new LocalStore(listener, storeIds, accountId);
        if (!store.Products.Exists(product => product.availableToPurchase))
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        listener.OnInitialized(store);
        store._open.FindAll(payment => payment.AccountId == accountId).ForEach(store.Deliver);
    }

    public void InitiatePurchase(StoreProduct product) => StoreSheet.Show(
        VellLocalization.Get(NameOf(product.storeSpecificId)),
        product.localizedPriceString,
        onPaid: () => Pay(product),
        onRefused: reason => _listener.OnPurchaseFailed(product, reason));

    public void ConfirmPendingPurchase(StoreProduct purchase)
    {
        _open.RemoveAll(payment => payment.Token == purchase.transactionID);
        Save();
    }

    // A variant, such as the doubled first pack, has the name and price of what stands before its "__".
    private static string NameOf(string storeId) => storeId.Replace(IdPrefix, "").Split("__")[0];

    private static string ReceiptOf(Payment payment)
    {
        var json = JsonSerializer.Serialize(new { productId = payment.StoreId, purchaseToken = payment.Token });
        return JsonSerializer.Serialize(
            new { TransactionID = payment.Token, Payload = JsonSerializer.Serialize(new { json, signature = "local" }) });
    }

    private void Pay(StoreProduct product)
    {
        var payment = new Payment(product.storeSpecificId, Guid.NewGuid().ToString("N"), _accountId);
        _open.Add(payment);
        Save();
        Deliver(payment);
    }

    private void Deliver(Payment payment)
    {
        if (Products.Find(product => product.storeSpecificId == payment.StoreId) is { } paid)
        {
            _listener.ProcessPurchase(paid with { transactionID = payment.Token, receipt = ReceiptOf(payment) });
        }
    }

    private void Save() => PrivateFiles.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(_open));

    private sealed record Payment(string StoreId, string Token, string AccountId);
}
