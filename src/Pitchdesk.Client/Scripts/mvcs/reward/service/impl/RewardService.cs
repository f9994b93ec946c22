/*
 * Sends reward requests to the reward, gift and club modules and returns their answers as
 * promises. The reward list takes another path: LoadRewards registers this object as a listener on
 * the account's reward model, and OnMessageUpdated converts what is pushed and stores it as the
 * latest list. RewardsUpdatedSignal goes out only for pushes that find the load resolved. The
 * daily reward is asked for on demand, and its model is converted before the caller sees it.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Gift;
using Generated.Tallis.Modules.Reward;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using ClubRequest = Generated.Tallis.Modules.Club.ClientRequestType;
using GiftRequest = Generated.Tallis.Modules.Gift.ClientRequestType;
using RewardModelType = Generated.Tallis.Modules.Reward.ModelType;
using RewardRequest = Generated.Tallis.Modules.Reward.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.impl;

/// <inheritdoc cref="IRewardService"/>
public sealed class RewardService : VellService, IRewardService, IMessageUpdated<AccountRewardsServerModel>
{
    private readonly PushedModelLoad<List<RewardVO>> _rewards = new("Rewards");
    /// <summary>
    /// The last status request for the daily reward, kept so that calls made while it is pending
    /// can share it.
    /// </summary>
    private IPromise<DailyRewardVO>? _dailyReward;

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public RewardsUpdatedSignal RewardsUpdatedSignal { get; set; } = null!;

    public IPromise<List<RewardVO>> LoadRewards() => _rewards.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Reward, (int)RewardModelType.AccountRewardSet, AccountRewardsServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The server's result is dropped: on success the caller gets back the same object it passed
    /// in.
    /// </summary>
    public IPromise<RewardVO> ApplyReward(RewardVO reward) =>
        Consume(new ConsumeRequest { RewardId = reward.id }).Then(() => reward);

    public IPromise ApplyRewardByOrigin(ObjectId originId) => Consume(new ConsumeRequest { OriginId = originId });

    public IPromise ClaimManagerTaskRewards() => SendVoidRequest(
        ModuleType.Club,
        ClubRequest.ClaimManagerTaskReward,
        new ClaimManagerTaskRewardRequest(),
        ClaimManagerTaskRewardResult.Parser,
        RequestOrigin.User);

    /// <summary>
    /// Two calls in quick succession send one request. Once that has resolved or failed, the next
    /// call asks the server again, so a finished answer is not reused.
    /// </summary>
    public IPromise<DailyRewardVO> LoadDailyReward() =>
        _dailyReward = _dailyReward is { State: PromiseState.Pending } ? _dailyReward : RequestDailyReward();

    /// <summary>
    /// Yields the time of the next collection in Unix milliseconds, not the reward itself.
    /// </summary>
    public IPromise<long> ConsumeDailyReward() => SendRequest(
            ModuleType.Gift,
            GiftRequest.CollectDailyReward,
            new CollectDailyRewardRequest(),
            CollectDailyRewardResult.Parser,
            RequestOrigin.User)
        .Then(result => result.DtCanCollect.GetUnixMillis());

    public void OnMessageUpdated(AccountRewardsServerModel model) =>
        ConversionService.Convert<AccountReward, RewardVO>(model.Rewards).Done(rewards =>
    {
        // Stored before the signal goes out, so the service already holds the new list when
        // listeners run.
        _rewards.Latest = rewards;
        if (_rewards.IsResolved)
        {
            RewardsUpdatedSignal.Dispatch(rewards);
        }
    });

    public void OnMessageRevoked() => _rewards.Revoke("AccountRewardsServerModel got revoked");

    private IPromise Consume(ConsumeRequest request) =>
        SendVoidRequest(ModuleType.Reward, RewardRequest.Consume, request, ConsumeResult.Parser, RequestOrigin.User);

    private IPromise<DailyRewardVO> RequestDailyReward() => SendRequest(
            ModuleType.Gift,
            GiftRequest.GetDailyRewardStatus,
            new GetDailyRewardStatusRequest(),
            GetDailyRewardStatusResult.Parser,
            RequestOrigin.User)
        .Then(status => ConversionService.Convert<DailyRewardServerModel, DailyRewardVO>(status.Model).Then(reward =>
        {
            // The time stands beside the model in the status answer, not inside it, so it is
            // copied over after the conversion.
            reward.nextCollect = status.DtCanCollect.GetUnixMillis();
            return reward;
        }));
}
