/*
 * Holds the switch for mobile ads and one unit each for interstitials and videos. Unit ids come
 * from environment variables, with a local fallback.
 */
namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>Which adverts the game asks the ads network for.</summary>
public sealed class AdConfigurationVO
{
    public MobileAdsConfig? mobileAdsConfig { get; set; } = new();

    public static AdConfigurationVO Default() => new();

    public sealed class MobileAdsConfig
    {
        public bool enabled { get; set; } = true;

        /// <summary>
        /// Off by default, so Id stays empty even when the variable is set, and MobileAdsService
        /// reports no interstitial as ready.
        /// </summary>
        public AdUnitConfig interstitial { get; set; } = new(
            UnitId("PITCHDESK_INTERSTITIAL_AD_UNIT", "local-interstitial"), false);

        public AdUnitConfig video { get; set; } = new(UnitId("PITCHDESK_VIDEO_AD_UNIT", "local-video"), true);

        /// <summary>
        /// The fallback applies only when the variable does not exist.
        /// </summary>
        private static string UnitId(string setting, string fallback) => Environment.GetEnvironmentVariable(setting) ?? fallback;

        public sealed class AdUnitConfig(string id, bool enabled)
        {
            /// <summary>Empty while the unit is switched off.</summary>
            public string Id => Enabled ? id : "";

            public bool Enabled => enabled;
        }
    }
}
