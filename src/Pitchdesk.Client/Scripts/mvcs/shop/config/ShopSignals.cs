using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.config;

public sealed class InitShopSignal : Signal;

public sealed class ShopInitializedSignal : Signal<List<StoreProduct>>;

/// <summary>The reason, and how often the store has failed to start so far.</summary>
public sealed class ShopInitializationFailedSignal : Signal<InitializationFailureReason, int>;

public sealed class ProductsUpdatedSignal : Signal<List<ProductVO>>;

public sealed class ProductUpdatedSignal : Signal<ProductVO>;

public sealed class ProductInteractionsUpdatedSignal : Signal<List<ProductInteractionVO>>;

public sealed class BuyProductSignal : Signal<ProductVO>;

/// <summary>The store has taken the money; the server has yet to hear of it.</summary>
public sealed class PurchaseProcessedSignal : Signal<StoreProduct>;

/// <summary>The store's product if it was a store purchase, the reason, and whether the store itself reported it.</summary>
public sealed class PurchaseFailedSignal : Signal<StoreProduct?, PurchaseFailureReason, bool>;

public sealed class PurchaseFinishedSignal : Signal<ProductVO>;

public sealed class OfferAdsLoadedSignal : Signal;
