using Generated.Tallis;
using Generated.Tallis.Modules.Gift;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer;

/// <summary>The reward for coming back: one for each UTC day after the club's first, better as the streak grows.</summary>
public sealed class GiftModule(Backend backend) : ServerModule(backend, ModuleType.Gift)
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly Documents<DailyRewardServerModel> _streaks = backend.Documents<DailyRewardServerModel>("daily-reward");

    private static DailyEntry[] Calendar => DataFiles.Load<DailyEntry[]>("daily-rewards");

    protected override void Register()
    {
        On<AccountCreated>(account => _streaks.Put(account.AccountId, new() { DtLastCollected = Now.ToStamp() }));
        Handle<GetDailyRewardStatusRequest>(ClientRequestType.GetDailyRewardStatus, Status);
        Handle<CollectDailyRewardRequest>(ClientRequestType.CollectDailyReward, Collect);
    }

    private DateTimeOffset NextCollection(DailyRewardServerModel streak) =>
        Options.OffersDailyRewards ? streak.DtLastCollected.ToMoment().EndOfPeriod(Day) : Now.AddYears(100);

    private GetDailyRewardStatusResult Status(string accountId, GetDailyRewardStatusRequest request)
    {
        var streak = Current(accountId);
        return new() { Model = streak, DtCanCollect = NextCollection(streak).ToStamp() };
    }

    private CollectDailyRewardResult Collect(string accountId, CollectDailyRewardRequest request)
    {
        var streak = Current(accountId);
        Refusal.If(Now < NextCollection(streak), GameCode.NotAvailableAtThisTime);
        Get<Rewards>().Grant(accountId, streak.Reward.Rewards, "daily_reward");
        streak.Streak++;
        streak.HighestStreak = Math.Max(streak.HighestStreak, streak.Streak);
        streak.DtLastCollected = Now.ToStamp();
        return new() { DtCanCollect = NextCollection(streak).ToStamp() };
    }

    /// <summary>The streak as it stands today, broken if a day was missed, with the reward that comes next.</summary>
    private DailyRewardServerModel Current(string accountId)
    {
        var streak = _streaks.Get(accountId);
        if (streak.Streak > 0 && Now >= NextCollection(streak) + Day)
        {
            streak.StreakBeforeReset = streak.Streak;
            streak.Streak = 0;
        }

        var entry = Calendar[streak.Streak % Calendar.Length];
        streak.Reward = new DailyReward { Type = entry.Type, Rewards = { Goods.Parse(entry.Goods, TransactionType.DailyReward) } };
        return streak;
    }

    private sealed record DailyEntry(string[] Goods, DailyRewardType Type);
}
