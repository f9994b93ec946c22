namespace com.brambleworks.pitchdesk.mvcs.overlay.view.doublePurchaseOffer;

/// <summary>The countdown pop-up needs nothing beyond what every overlay has.</summary>
public sealed class DoublePurchaseOfferOverlayMediator : OverlayMediator<long, DoublePurchaseOfferOverlayView>;
