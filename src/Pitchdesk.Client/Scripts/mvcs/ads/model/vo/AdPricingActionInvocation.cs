namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>The request to run an action that may need an advert first.</summary>
public sealed class AdPricingActionInvocation(AdPricingAction action, AdPricingVO? pricing)
{
    /// <summary>What a screen sends when the player pays with currency.</summary>
    public static readonly AdPricingActionInvocation AdFree = new(AdPricingAction.adFree, null);

    public AdPricingAction action { get; } = action;

    public AdPricingVO? pricing { get; } = pricing;

    public Action<ShowResult>? successCallback { get; set; }

    /// <summary>Called when the player breaks the video off, so that the action does not run.</summary>
    public Action<ShowResult>? failedCallback { get; set; }
}
