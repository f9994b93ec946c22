using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.config;

/// <summary>The account's rewards have changed since they were loaded.</summary>
public sealed class RewardsUpdatedSignal : Signal<List<RewardVO>>;

/// <summary>Collects all rewards of the origin whose id it carries.</summary>
public sealed class CollectRewardsByOriginSignal : Signal<string>;
