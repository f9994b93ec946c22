using Generated.Tallis;
using Generated.Tallis.Modules.Reward;

namespace Pitchdesk.LocalServer;

/// <summary>Shows an account the rewards that were put aside for it, and lets it collect them.</summary>
public sealed class RewardModule(Backend backend) : ServerModule(backend, ModuleType.Reward)
{
    protected override void Register()
    {
        Handle<ConsumeRequest>(ClientRequestType.Consume, Consume);
        Model(ModelType.AccountRewardSet, Get<Rewards>().Of);
    }

    private void Consume(string accountId, ConsumeRequest request) => Get<Rewards>().Collect(
        accountId,
        reward => request.RewardId != "" ? reward.RewardId == request.RewardId : reward.Origin.Id == request.OriginId);
}
