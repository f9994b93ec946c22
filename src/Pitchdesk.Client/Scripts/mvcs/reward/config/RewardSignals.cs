using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.config;

/// <summary>The account's rewards have changed since they were loaded.</summary>
public sealed class RewardsUpdatedSignal : Signal<List<RewardVO>>;

/// <summary>Collects all rewards of the origin whose id it carries.</summary>
public sealed class CollectRewardsByOriginSignal : Signal<string>;

/// <summary>Asks the server again whether a daily reward is due.</summary>
public sealed class LoadDailyRewardSignal : Signal;

/// <summary>The daily reward or its next collection time has changed.</summary>
public sealed class DailyRewardUpdatedSignal : Signal;

public sealed class CollectDailyRewardSignal : Signal;

public sealed class CollectDailyRewardSuccessSignal : Signal;

public sealed class CollectDailyRewardFailSignal : Signal;
