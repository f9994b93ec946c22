using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>The compiled-in configuration of the whole game. Durations are in milliseconds.</summary>
public sealed class GameConfigurationVO
{
    public long liveMatchNotificationOffset { get; set; } = 5 * TimeSpan.MillisecondsPerMinute;

    /// <summary>How long after an account's creation the push dialog comes back after the fast cooldown.</summary>
    public long annoyWithPushDialogTime { get; set; } = 3 * TimeSpan.MillisecondsPerDay;

    public long annoyWithPushDialogTimeCooldownSlow { get; set; } = TimeSpan.MillisecondsPerDay;

    public long annoyWithPushDialogTimeCooldownFast { get; set; } = 15 * TimeSpan.MillisecondsPerMinute;

    public RewardVO? followUsOnReward { get; set; }

    public RewardVO? joinUsCoinReward { get; set; }

    public bool showJoinUsReward { get; set; }

    public bool showSnow { get; set; }

    public int stadiumDayBeginHour { get; set; } = 8;

    public int stadiumDayEndHour { get; set; } = 18;

    public bool trackCancelPurchase { get; set; }

    public PurchaseTrackingMode purchaseTrackingMode { get; set; }

    /// <summary>The most ad speed-ups in a day, over all buildings together.</summary>
    public int maxDailyBuildingDurationSpeedUp { get; set; } = 5;

    /// <summary>Empty unless a deployment sets it: then bundles come from the game's own content.</summary>
    public string assetBundleBaseUrl { get; set; } = Environment.GetEnvironmentVariable("PITCHDESK_ASSET_BUNDLE_URL") ?? "";

    public bool tweenInbox { get; set; } = true;

    public bool allowDeeplinkNegotiations { get; set; } = true;

    public string remoteUploadBucket { get; set; } = Environment.GetEnvironmentVariable("PITCHDESK_UPLOAD_BUCKET") ?? "";

    public string deepLinkUploadPath { get; set; } = "dl/images";
}
