using System.Security.Cryptography;
using System.Text;
using Generated.Tallis;
using Generated.Tallis.Modules.Iap;
using GameCode = Generated.Tallis.Errors.Code;
using ProductInteraction = Generated.Tallis.Modules.Iap.InteractionsServerModel.Types.ProductInteraction;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The shop. No real store stands behind it, so any token counts as paid, but each only once.
/// A paid product is delivered even if its offer has ended meanwhile.
/// </summary>
public sealed class PurchaseModule(Backend backend) : ServerModule(backend, ModuleType.Iap)
{
    /// <summary>Store purchases that an account may make in a day, far beyond what anyone pays for.</summary>
    public const int MaxStorePurchasesPerDay = 500;

    /// <summary>The purchases that the history shows, besides the last of each product, which offers are judged by.</summary>
    public const int KeptPurchases = 50;

    private const string FirstPurchaseBonus = "FirstCurrencyPack";
    private const int MaxTokenLength = 4096;
    private const int MaxCurrencyCodeLength = 8;

    private readonly Documents<HistoryServerModel> _histories = backend.Documents<HistoryServerModel>("purchases");
    private readonly Documents<InteractionsServerModel> _interactions =
        backend.Documents<InteractionsServerModel>("product-interactions");
    private readonly Documents<Transaction> _usedTokens = backend.Documents<Transaction>("purchase-tokens");
    private readonly Documents<Tally> _tallies = backend.Documents<Tally>("purchase-tally");

    protected override void Register()
    {
        Handle<ListProductsRequest>(ClientRequestType.ListProducts, (_, _) => new ListProductsResult
        {
            Products = { ProductCatalog.All.Where(product => Options.OffersFirstPurchaseBonus || !product.Tags.Contains(FirstPurchaseBonus)) },
        });
        Handle<ProductSeenRequest>(ClientRequestType.ProductSeen, MarkSeen);
        Handle<BuyGoogleProductRequest>(ClientRequestType.BuyGoogleProduct, BuyInStore);
        Handle<BuyInGameCurrencyRequest>(ClientRequestType.BuyInGameCurrencyProduct, BuyWithCurrency);
        Model(ModelType.History, HistoryOf);
        Model(ModelType.Interactions, InteractionsOf);
    }

    private HistoryServerModel HistoryOf(string accountId) => _histories.GetOrAdd(accountId, () => new() { AccountId = accountId });

    private InteractionsServerModel InteractionsOf(string accountId) =>
        _interactions.GetOrAdd(accountId, () => new() { AccountId = accountId });

    private ProductSeenResult MarkSeen(string accountId, ProductSeenRequest request) =>
        new() { DtFirstSeen = Interaction(accountId, ProductCatalog.Get(request.ProductId)).FirstSeen ??= Now.ToStamp() };

    private BuyProductResult BuyInStore(string accountId, BuyGoogleProductRequest request)
    {
        Refusal.If(request.Data is null || string.IsNullOrWhiteSpace(request.PurchaseToken), GameCode.ArgumentError);
        Refusal.If(request.PurchaseToken.Length > MaxTokenLength, GameCode.ArgumentError);
        Refusal.If(request.Data.CurrencyCode.Length > MaxCurrencyCodeLength, GameCode.ArgumentError);
        var token = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.PurchaseToken)));
        if (_usedTokens.Find(token) is { } earlier)
        {
            throw new Refusal(earlier.AccountId == accountId ? GameCode.TooManyInstances : GameCode.PurchaseUserMismatch);
        }

        var product = ProductCatalog.Get(request.Data.ProductId);
        Refusal.If(product.GooglePlayId == "", GameCode.ArgumentError);
        var today = DateOnly.FromDateTime(Now.UtcDateTime);
        var tally = TallyOf(accountId);
        var purchases = tally.Day == today ? tally.Purchases : 0;
        Refusal.If(purchases >= MaxStorePurchasesPerDay, GameCode.LimitReached);
        _tallies.Put(accountId, tally with { Day = today, Purchases = purchases + 1 });

        // The token is kept to be refused the next time; what was bought is in the history.
        var delivered = Deliver(accountId, product, request.Data);
        _usedTokens.Put(token, new Transaction { Id = delivered.Id, AccountId = accountId, Created = delivered.Created });
        return new BuyProductResult { Success = true };
    }

    private BuyProductResult BuyWithCurrency(string accountId, BuyInGameCurrencyRequest request)
    {
        var product = ProductCatalog.Get(request.ProductId);
        Refusal.If(product.InGameCurrencyPrice.Count == 0, GameCode.ArgumentError);
        foreach (var price in product.InGameCurrencyPrice)
        {
            Get<Wallet>().Spend(accountId, price, TransactionType.InGameCurrencyProduct, product.Id);
        }

        Deliver(accountId, product, new PurchaseMetaData { ProductId = product.Id, InGameCurrency = true });
        return new BuyProductResult { Success = true };
    }

    private Transaction Deliver(string accountId, Product product, PurchaseMetaData data)
    {
        var transaction = new Transaction
        {
            Id = NewId(),
            AccountId = accountId,
            Data = data,
            Platform = Platform.Google,
            Created = Now.ToStamp(),
        };
        var history = HistoryOf(accountId).Transactions;
        history.Add(transaction);
        if (history.Count > KeptPurchases)
        {
            Forget(accountId, history);
        }

        Interaction(accountId, product).LastPurchase = Now.ToStamp();
        Get<Rewards>().Grant(accountId, product.Rewards, product.Id);
        return transaction;
    }

    private Tally TallyOf(string accountId) => _tallies.Find(accountId) ?? new Tally(default, 0, 0);

    // The history would grow with every purchase and be written whole at each: it keeps the last purchases and the
    // last of each product, and counts the others.
    private void Forget(string accountId, IList<Transaction> history)
    {
        var lastOfEach = history.GroupBy(kept => kept.Data.ProductId).Select(product => product.Last()).ToHashSet();
        var forgotten = history.Take(history.Count - KeptPurchases).Where(old => !lastOfEach.Contains(old)).ToList();
        foreach (var old in forgotten)
        {
            history.Remove(old);
        }

        var tally = TallyOf(accountId);
        _tallies.Put(accountId, tally with { Forgotten = tally.Forgotten + forgotten.Count });
    }

    private ProductInteraction Interaction(string accountId, Product product)
    {
        var interactions = InteractionsOf(accountId).Interactions;
        if (interactions.FirstOrDefault(known => known.ProductId == product.Id) is not { } interaction)
        {
            interactions.Add(interaction = new ProductInteraction { ProductId = product.Id, AccountId = accountId });
        }

        return interaction;
    }

    /// <param name="Purchases">The store purchases of that day.</param>
    /// <param name="Forgotten">The purchases that have left the history.</param>
    private sealed record Tally(DateOnly Day, int Purchases, long Forgotten);
}
