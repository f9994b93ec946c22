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

public sealed class SetProductFirstSeenSignal : Signal<ProductVO>;

/// <summary>Shows the special offer of the moment, or else the doubled first purchase.</summary>
public sealed class OpenSpecialOfferOverlaySignal : Signal<OpenSpecialOfferOverlaySignal.Data>
{
    /// <param name="excludeOffer">An offer that must not be shown.</param>
    /// <param name="excludeDoubleOffer">Whether the doubled first purchase must not be shown either.</param>
    public readonly record struct Data(ProductVO? excludeOffer = null, bool excludeDoubleOffer = false)
    {
        public override string ToString() => $"[OpenSpecialOfferOverlaySignal.Data] excludeOffer: {excludeOffer}";
    }
}

/// <summary>Shows the pop-up of one product, such as an invitation that a screen sells.</summary>
public sealed class OpenSpecialOfferOverlayOfferForProduct : Signal<ProductVO>;

/// <summary>The home screen has shown the advert of a currency.</summary>
public sealed class ViewOfferAdSingal : Signal<OfferAdVO>;
