using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.config;

/// <summary>Raised after a purchase, which may have changed what actions cost.</summary>
public sealed class ResetAdPricingSignal : Signal;
