/*
 * Talks to the server's shop module in two ways. Products, purchases and seen marks go out as
 * requests whose promises carry the reply. Purchase history and interactions are models that the
 * server pushes: the load methods subscribe this service as listener, and each OnMessageUpdated
 * converts the model and stores the result as the latest value of its load.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Iap;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using IapModelType = Generated.Tallis.Modules.Iap.ModelType;
using IapPlatform = Generated.Tallis.Modules.Iap.Platform;
using IapRequest = Generated.Tallis.Modules.Iap.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <inheritdoc cref="IPaymentBackendService"/>
public sealed class PaymentBackendService
    : VellService, IPaymentBackendService, IMessageUpdated<HistoryServerModel>, IMessageUpdated<InteractionsServerModel>
{
    private const string Revoked = "IAP model got revoked";

    private readonly PushedModelLoad<List<VerifiedPurchaseVO>> _purchases = new("Purchases");
    private readonly PushedModelLoad<List<ProductInteractionVO>> _interactions = new("Product interactions");
    /// <summary>
    /// Holds the last seen request for each product, so that ProductSeen can join one still under
    /// way.
    /// </summary>
    private readonly Dictionary<ObjectId, IPromise<long>> _seenPromises = [];

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    public IPromise<List<ProductVO>> LoadProducts() =>
        SendRequest(
            ModuleType.Iap, IapRequest.ListProducts, new ListProductsRequest(), ListProductsResult.Parser, RequestOrigin.User)
            .Then(result => ConversionService.Convert<Product, ProductVO>(result.Products));

    public IPromise BuyProduct(ProductVO product)
    {
        // The in-game price decides first: such a product never needs a store receipt.
        if (product.VirtualCurrencyPrice)
        {
            return Buy(
                IapRequest.BuyInGameCurrencyProduct,
                new BuyInGameCurrencyRequest { ProductId = product.id, Platform = IapPlatform.Google });
        }

        // Only the purchase token is taken from the receipt. Without a store product or a readable
        // receipt the caller gets a rejected promise, not an exception, and no request is sent.
        if (product.platformProduct is not { } paid || !StoreUtil.TryParseGooglePlayData(paid.receipt, out _, out _, out var token))
        {
            return Promise.Rejected(new InvalidOperationException("could not extract purchase token"));
        }

        // Price and currency are the ones the store reported for this player, not catalogue
        // values.
        var data = new PurchaseMetaData
        {
            ProductId = product.id,
            CurrencyCode = paid.isoCurrencyCode,
            UnitPrice = (double)paid.localizedPrice,
        };
        return Buy(IapRequest.BuyGoogleProduct, new BuyGoogleProductRequest { PurchaseToken = token, Data = data });
    }

    public IPromise<List<VerifiedPurchaseVO>> LoadVerifiedPurchases() => _purchases.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Iap, (int)IapModelType.History, HistoryServerModel.Parser)
            .WithListener(this)
            .Ready());

    public IPromise<List<ProductInteractionVO>> LoadProductInteractions() => _interactions.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Iap, (int)IapModelType.Interactions, InteractionsServerModel.Parser)
            .WithListener(this)
            .Ready());

    public IPromise<long> ProductSeen(ProductVO product)
    {
        // Two calls while the first is pending send one request and share its promise. Once that
        // has settled, whether fulfilled or rejected, the next call sends a new request and
        // replaces the entry.
        if (_seenPromises.GetValueOrDefault(product.id) is { State: PromiseState.Pending } inFlight)
        {
            return inFlight;
        }

        var request = new ProductSeenRequest { ProductId = product.id };
        // The promise stored is the one after the conversion, so callers who join it also receive
        // milliseconds.
        return _seenPromises[product.id] = SendRequest(
            ModuleType.Iap, IapRequest.ProductSeen, request, ProductSeenResult.Parser, RequestOrigin.System)
            .Then(result => result.DtFirstSeen.GetUnixMillis());
    }

    /// <summary>
    /// The parameter type tells the two pushed models apart; each overload must feed its own load.
    /// </summary>
    public void OnMessageUpdated(HistoryServerModel model) =>
        ConversionService.Convert<Transaction, VerifiedPurchaseVO>(model.Transactions)
            .Done(purchases => _purchases.Latest = purchases);

    public void OnMessageUpdated(InteractionsServerModel model) =>
        ConversionService.Convert<InteractionsServerModel.Types.ProductInteraction, ProductInteractionVO>(model.Interactions)
            .Done(interactions => _interactions.Latest = interactions);

    /// <summary>
    /// Both listener interfaces declare this method with the same signature, so explicit
    /// implementations are needed to revoke only the load concerned.
    /// </summary>
    void IMessageUpdated<HistoryServerModel>.OnMessageRevoked() => _purchases.Revoke(Revoked);

    void IMessageUpdated<InteractionsServerModel>.OnMessageRevoked() => _interactions.Revoke(Revoked);

    private IPromise Buy(IapRequest kind, IMessage request) =>
        SendVoidRequest(ModuleType.Iap, kind, request, BuyProductResult.Parser, RequestOrigin.System);
}
