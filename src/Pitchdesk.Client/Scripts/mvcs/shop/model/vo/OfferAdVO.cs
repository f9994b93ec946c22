using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>The home screen's advert for one currency, and when it was last shown.</summary>
public sealed class OfferAdVO
{
    public CurrencyType currency { get; set; }
    public long? seen { get; set; }
}
