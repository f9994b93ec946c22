namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>The place for which an offer, a news item or an event provides content.</summary>
public enum OfferContentType
{
    SpecialOfferOverlayContent,
    IngameNewsOverlay,
    IngameNewsHomeNotification,
    SpecialEventHomeNotification,
    SpecialEventOverlay,
}
