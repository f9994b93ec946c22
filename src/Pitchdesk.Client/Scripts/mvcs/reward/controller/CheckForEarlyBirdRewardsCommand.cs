/*
 * Looks up the rewards whose origin is the early bird id from the club's configuration, and
 * dispatches the collecting signal if at least one is still open. The command itself neither waits
 * for the collection nor reports on it.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>Quietly collects the rewards for having joined early.</summary>
public sealed class CheckForEarlyBirdRewardsCommand : Command
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public CollectRewardsByOriginSignal CollectRewardsByOriginSignal { get; set; } = null!;

    public override void Execute()
    {
        var origin = ConfigurationModel.ClubConfiguration.earlyBirdRewardId;
        // GetByOrigin gives null when nothing came from that origin; the extension method accepts
        // that and answers false.
        if (RewardModel.GetByOrigin(origin).HasUnconsumedRewards())
        {
            CollectRewardsByOriginSignal.Dispatch(origin);
        }
    }
}
