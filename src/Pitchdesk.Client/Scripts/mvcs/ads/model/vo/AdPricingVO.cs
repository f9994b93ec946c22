using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>The price of an action in videos or in a currency.</summary>
public sealed class AdPricingVO
{
    /// <summary>0 when no video pays for it.</summary>
    public int videoCount { get; set; }

    /// <summary>A time in milliseconds that goes with the price, such as that of a scouting.</summary>
    public long duration { get; set; }

    public long updateTimestamp { get; set; }
    public CurrencyType currency { get; set; }
    public long amount { get; set; }
}
