/*
 * Sends a paid store purchase through the real processing command, backend service and purchase
 * models, with a fake server and a fake store at the two ends. The constructor binds everything
 * and adds the product. The test then dispatches PurchaseProcessedSignal, takes the request from
 * the server, answers or refuses it, and looks at what is left: the store's confirmation, the
 * recorded purchases, the reported failures and the processing flag. Time has to be run once
 * before the request is taken and once after the answer.
 */
using System.Reflection;
using System.Text.Json;
using com.brambleworks.pitchdesk.mvcs.ads.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Client.Device;
using Pitchdesk.Client.Tests.Features;
using Pitchdesk.Engine;
using GameCode = Generated.Tallis.Errors.Code;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace Pitchdesk.Client.Tests.Dealings;

/// <summary>A paid store purchase on its way through the server, and what each answer leaves behind.</summary>
public sealed class PurchaseFlowTests : FeatureTest
{
    /// <summary>
    /// The receipt is JSON inside JSON inside JSON: Payload is itself a serialized string, and its
    /// json field holds the Google purchase data as another string. The purchaseToken in the
    /// innermost layer is what the server request must carry, so it has to stay in step with the
    /// "t1" that the test expects.
    /// </summary>
    private static readonly StoreProduct Paid = new("small_coins", "pitchdesk.small_coins", 1.99m, "EUR")
    {
        transactionID = "t1",
        receipt = JsonSerializer.Serialize(new
        {
            TransactionID = "t1",
            Payload = JsonSerializer.Serialize(new { json = """{"productId":"pitchdesk.small_coins","purchaseToken":"t1"}""", signature = "local" }),
        }),
    };

    /// <summary>
    /// Shared with ConfirmingStore, which adds to this same list, so the test can see what the
    /// store was told to forget.
    /// </summary>
    private readonly List<StoreProduct> _confirmed = [];
    /// <summary>
    /// Filled by the listener on PurchaseFailedSignal; only the reason is kept.
    /// </summary>
    private readonly List<PurchaseFailureReason> _failures = [];
    private readonly ProductVO _product;

    /// <summary>
    /// Signals are bound as singletons so that the listener added here and the code that dispatches
    /// meet on one instance. PurchaseFailedSignal must therefore be bound before it is fetched for
    /// the listener below.
    /// </summary>
    public PurchaseFlowTests()
    {
        Binder.BindValue<IPaymentClientService>(new ConfirmingStore(_confirmed));
        Binder.BindSingleton<IPaymentBackendService, PaymentBackendService>();
        Binder.BindValue(DispatchProxy.Create<IInAppAdAttributionModel, Ignoring>());
        Binder.BindSingleton<IPurchaseModel, PurchaseModel>();
        Binder.BindSingleton<IProductInteractionModel, ProductInteractionModel>();
        Binder.BindSingleton<ITutorialModel, TutorialModel>();
        Binder.BindSingleton<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Binder.BindSingleton<ITutorialValidator, TutorialValidator>();
        Binder.BindSingleton<ITutorialChoiceModel, TutorialChoiceModel>();
        Binder.BindSingleton<IClubModel, ClubModel>();
        Binder.BindSingleton<ILeagueModel, LeagueModel>();
        Binder.BindValue<IAssetBundleLookup>(new AssetBundleLookup());
        Binder.BindSingleton<IAssetReferenceLocalizationModel, AssetReferenceLocalizationModel>();
        Binder.BindSingleton<IProductModel, ProductModel>();
        Binder.BindSingleton<LoadAssetBundleSignal>();
        Binder.BindSingleton<ProductInteractionsUpdatedSignal>();
        Binder.BindSingleton<PurchaseFinishedSignal>();
        Binder.BindSingleton<PurchaseFailedSignal>();
        Binder.BindSingleton<ProductUpdatedSignal>();
        Binder.BindSingleton<ResetAdPricingSignal>();
        Binder.BindSingleton<TriggersUpdatedSignal>();

        // Without this binding the dispatch in the test would reach no command, and no request
        // would go out.
        Commands.Bind<PurchaseProcessedSignal>().To<PurchaseProcessedCommand>();
        Binder.Get<PurchaseFailedSignal>().AddListener((_, reason, _) => _failures.Add(reason));
        // The googlePlayProductId equals the store id in Paid, which is how the payment can be
        // matched to this product. The id "small_coins" is the shop's own name for it.
        _product = new ProductVO
        {
            id = "small_coins",
            googlePlayProductId = "pitchdesk.small_coins",
            rewards = [new ProtoReward { Currency = new() { Currency = CurrencyType.Coins, Amount = 500 } }],
            updateTimeStamp = 1,
        };
        Binder.Get<IProductModel>().Add(_product);
        Binder.Get<IConfigurationModel>().GameConfiguration = new GameConfigurationVO();
    }

    private IPurchaseModel Purchases => Binder.Get<IPurchaseModel>();

    /// <summary>
    /// Looked up anew on each read, so it shows the state at that moment.
    /// </summary>
    private bool IsProcessing => Binder.Get<IProductInteractionModel>().GetByProduct(_product).isProcessing;

    // An answer of 204 or 605 means that the goods went out before, so the store may forget the payment.
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(GameCode.TooManyInstances, true, 1)]
    [InlineData(GameCode.PurchaseUserMismatch, true, 1)]
    [InlineData(GameCode.ArgumentError, false, 0)]
    public void OnlyAGrantedPurchaseIsConfirmedAndCounted(GameCode? refusal, bool confirmed, int counted)
    {
        // Marks the product as being bought, as a real purchase would, so that the final check on
        // IsProcessing tests that the flag was cleared.
        Binder.Get<IProductModel>().OnPurchaseStarted(_product);
        Binder.Get<PurchaseProcessedSignal>().Dispatch(Paid);
        RunSeconds(1);
        var request = Server.Take<BuyGoogleProductRequest>();
        Assert.Equal("t1", request.Message.PurchaseToken);
        if (refusal is { } code)
        {
            request.Refuse(code);
            // TooManyInstances counts as a finished purchase and is left out here; for the other
            // two refusals the test collects the failures that they raise.
            if (code is not GameCode.TooManyInstances)
            {
                TakeFailures();
            }
        }
        else
        {
            request.Answer(new BuyProductResult { Success = true });
        }

        // Gives the answer time to travel back through the service and the command before anything
        // is checked.
        RunSeconds(1);
        Assert.Equal(confirmed, _confirmed.Contains(Paid));
        Assert.Equal(counted, Purchases.GetAll().Count);
        // PurchaseUserMismatch confirms and counts the purchase like a success, so no failure
        // signal is expected for it. ArgumentError leaves the payment unconfirmed, records nothing
        // and reports one failure with the reason Unknown.
        Assert.Equal(confirmed ? [] : [PurchaseFailureReason.Unknown], _failures);
        Assert.False(IsProcessing);
    }

    /// <summary>
    /// Only confirmation does anything here. The purchase methods stay empty because the test
    /// dispatches the processed signal itself, in place of a store that calls back.
    /// </summary>
    private sealed class ConfirmingStore(List<StoreProduct> confirmed) : IPaymentClientService
    {
        public bool IsInitialized => true;

        public void Init(List<ProductVO> products)
        {
        }

        public void PurchaseProduct(ProductVO product)
        {
        }

        public void PurchaseProduct(StoreProduct? product)
        {
        }

        public void ConfirmPendingPurchase(StoreProduct product) => confirmed.Add(product);
    }
}
