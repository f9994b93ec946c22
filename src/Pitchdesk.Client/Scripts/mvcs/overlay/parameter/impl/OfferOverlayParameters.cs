/*
 * Declares the requests for purchase offers and special events. The two offers are valid only on
 * the home screen, while the event request keeps the base's rule and is valid everywhere.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class DoublePurchaseOfferOverlayParameter() : OverlayParameter<long>("DoublePurchaseOfferOverlay")
{
    public override bool IsValidInContext(ContextView? context) => IsHomeContext(context);
}

public sealed class SpecialEventOverlayParameter() : OverlayParameter<SpecialEventVO>("SpecialEventOverlay");

/// <summary>All special offers count as one request, so that only one of them waits at a time.</summary>
public sealed class SpecialOfferOverlayParameter() : OverlayParameter<ProductVO>("SpecialOfferOverlay")
{
    public override bool IsValidInContext(ContextView? context) => IsHomeContext(context);

    /// <summary>
    /// Ignores the product, so offers for two different products are equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is SpecialOfferOverlayParameter;

    /// <summary>
    /// The template path is the same for all instances, so they hash alike, as Equals demands.
    /// </summary>
    public override int GetHashCode() => OverlayPrefabName.GetHashCode();
}
