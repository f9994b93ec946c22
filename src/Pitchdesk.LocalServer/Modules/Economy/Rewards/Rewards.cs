using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Raised for a good that is neither money, an item nor a pack. The service that keeps such things delivers it.</summary>
public sealed record RewardGranted(string AccountId, Reward Reward);

/// <summary>Delivers rewards, either at once or when the manager collects them.</summary>
public sealed class Rewards(Backend backend) : ServerService(backend)
{
    private const int KeptCollectedRewards = 30;

    private readonly Documents<AccountRewardsServerModel> _rewards = backend.Documents<AccountRewardsServerModel>("rewards");

    public AccountRewardsServerModel Of(string accountId) =>
        _rewards.GetOrAdd(accountId, () => new AccountRewardsServerModel { AccountId = accountId });

    public void Grant(string accountId, IEnumerable<Reward> rewards, string reason = "")
    {
        foreach (var reward in rewards)
        {
            Grant(accountId, reward, reason);
        }
    }

    public void Grant(string accountId, Reward reward, string reason = "")
    {
        switch (reward)
        {
            case { Currency: { } money }:
                var type = money.TransactionType == TransactionType.Unknown ? TransactionType.Reward : money.TransactionType;
                Get<Wallet>().Book(accountId, money.Currency, money.Amount, type, reason);
                break;
            case { Item: { } item }:
                Get<Inventory>().Add(accountId, item.ItemId, (int)item.Amount);
                break;
            case { Pack: { } pack }:
                Get<Inventory>().AddPacks(accountId, pack.PackId, (int)pack.Amount);
                break;
            default:
                Raise(new RewardGranted(accountId, reward));
                break;
        }
    }

    /// <summary>Puts a reward aside until the client collects it, by its own id or by that of its origin.</summary>
    public AccountReward Offer(string accountId, Reward reward, string originId, ModuleType origin = ModuleType.Reward)
    {
        var offered = new AccountReward
        {
            RewardId = NewId(),
            AccountId = accountId,
            Reward = reward.Clone(),
            Created = Now.ToStamp(),
            Updated = Now.ToStamp(),
            Origin = new RewardOrigin { ModuleType = (int)origin, Id = originId },
        };
        var rewards = Of(accountId).Rewards;
        var forgotten = rewards.Where(other => other.DtCollected is not null).SkipLast(KeptCollectedRewards).ToList();
        rewards.RemoveAll(forgotten.Contains);
        rewards.Add(offered);
        return offered;
    }

    /// <summary>Delivers the chosen rewards that are still waiting. Collecting again succeeds and delivers nothing.</summary>
    public void Collect(string accountId, Func<AccountReward, bool> isChosen)
    {
        var chosen = Of(accountId).Rewards.Where(isChosen).ToList();
        Refusal.If(chosen.Count == 0, GameCode.NotFound);
        foreach (var reward in chosen.Where(reward => reward.DtCollected is null))
        {
            reward.DtCollected = reward.Updated = Now.ToStamp();
            Grant(accountId, reward.Reward, reward.Origin.Id);
        }
    }
}
