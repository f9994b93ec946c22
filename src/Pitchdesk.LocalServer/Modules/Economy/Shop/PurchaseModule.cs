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
    private const string FirstPurchaseBonus = "FirstCurrencyPack";

    private readonly Documents<HistoryServerModel> _histories = backend.Documents<HistoryServerModel>("purchases");
    private readonly Documents<InteractionsServerModel> _interactions =
        backend.Documents<InteractionsServerModel>("product-interactions");
    private readonly Documents<Transaction> _usedTokens = backend.Documents<Transaction>("purchase-tokens");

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
        var token = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.PurchaseToken)));
        if (_usedTokens.Find(token) is { } earlier)
        {
            throw new Refusal(earlier.AccountId == accountId ? GameCode.TooManyInstances : GameCode.PurchaseUserMismatch);
        }

        var product = ProductCatalog.Get(request.Data.ProductId);
        Refusal.If(product.GooglePlayId == "", GameCode.ArgumentError);
        _usedTokens.Put(token, Deliver(accountId, product, request.Data));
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
        HistoryOf(accountId).Transactions.Add(transaction);
        Interaction(accountId, product).LastPurchase = Now.ToStamp();
        Get<Rewards>().Grant(accountId, product.Rewards, product.Id);
        return transaction;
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
}
