using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.config;

public sealed class SeasonPassUpdatedSignal : Signal<SeasonPassVO>;

public sealed class ClaimActionPointsSignal : Signal<SeasonPassActionVO>;

/// <summary>The level, and the name of its <see cref="StreakType"/>.</summary>
public sealed class ClaimLevelRewardSignal : Signal<SeasonPassRewardLevelVO, string>;

/// <summary>The cost in coins.</summary>
public sealed class UnlockNextLevelSignal : Signal<int>;

public sealed class WatchAdForPointsSignal : Signal<AdPricingActionInvocation>;
