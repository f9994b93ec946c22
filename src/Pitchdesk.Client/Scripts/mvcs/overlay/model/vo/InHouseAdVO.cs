using com.brambleworks.pitchdesk.mvcs.ads.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.model.vo;

/// <summary>The game's own advert, shown when no other is to be had.</summary>
public sealed class InHouseAdVO
{
    /// <summary>Seconds before it can be closed.</summary>
    public float cooldown { get; set; } = 15;

    public Action<ShowResult>? successCallback { get; set; }
    public AdPricingAction adPricingAction { get; set; }
}
