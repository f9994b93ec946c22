/*
 * Redeems one reward of a match through the reward service and keeps the views informed. Execute
 * checks the reward, then holds the command until the request has ended. On success OnCollected
 * marks the reward as consumed and announces it; on an error the mark is taken back. Both paths
 * announce the same list, fetched before the request.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Collects one of a match's rewards. If that fails, it can be tried again.</summary>
public sealed class CollectMatchRewardCommand : Command
{
    [Inject] public RewardVO Reward { get; set; } = null!;
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IRewardService RewardService { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal MatchRewardUpdatedSignal { get; set; } = null!;
    [Inject] public MatchRewardCollectedSignal MatchRewardCollectedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Both checks throw before Retain and before the request, so a match without rewards or a
        // reward already consumed never reaches the service.
        var rewards = RewardModel.GetByOrigin(Match.id) ?? throw new InvalidOperationException("No rewards present for match");
        if (Reward.isConsumed)
        {
            throw new InvalidOperationException($"already consumed match reward {Reward.id}");
        }

        Retain();
        RewardService.ApplyReward(Reward)
            .Then(() => OnCollected(rewards))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                // The flag is cleared before the signals go out, so that views drawing the list
                // anew offer the reward again. Otherwise the check in Execute would refuse a
                // second try.
                Reward.isConsumed = false;
                MatchRewardUpdatedSignal.Dispatch(rewards);
                PlayerUpdatedSignal.Dispatch(PlayerModel.MyPlayer);
                Fail();
            }));
    }

    private void OnCollected(List<RewardVO> rewards)
    {
        // The flag has to be set before the list is announced, because listeners read it from the
        // reward. The signal for the single reward comes last, when the list is already up to
        // date.
        Reward.isConsumed = true;
        MatchRewardUpdatedSignal.Dispatch(rewards);
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("match_rewards_collected_body"), VellLocalization.Get("match_rewards_collected_headline"));
        AnalyticsService.SendDesignEvent("userBehaviour:collectMatchRewards", [new("type", Match.type.ToString())]);
        MatchRewardCollectedSignal.Dispatch(Reward);
    }
}
