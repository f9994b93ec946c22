/*
 * Checks how budget and coins move through grants, season closes, put-aside rewards, daily rewards
 * and gifts in letters. The tests act as the player through Client or call server services
 * directly through Server.Call, then compare balances, audit and models. The expected totals build
 * on a new club's 10,000,000 budget and 500 coins, so other starting balances would shift them.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using GameCode = Generated.Tallis.Errors.Code;
using Gift = Generated.Tallis.Modules.Gift;
using Messaging = Generated.Tallis.Modules.Messaging;
using RewardProtocol = Generated.Tallis.Modules.Reward;

namespace Pitchdesk.LocalServer.Tests;

public sealed class MoneyTests : EconomyTest
{
    [Fact]
    public void TheAuditRunsNewestFirstEvenWithinOneMillisecond()
    {
        Grant(Goods.Budget(5));
        Grant(Goods.Coins(7));

        Assert.Equal((10_000_005, 507), (Budget, Coins));
        // Zipping the audit with itself shifted by one pairs neighbours, and the strict comparison
        // rejects equal times as well as equal ids.
        Assert.All(Audit.Zip(Audit.Skip(1)), pair =>
            Assert.True(pair.First.TransactionId > pair.Second.TransactionId && pair.First.Time > pair.Second.Time));
    }

    [Fact]
    public void ASeasonsEndTaxesAllButInvestmentsAndKeepsBothBalances()
    {
        Grant(Goods.Budget(5_000_000));
        void Close() => Server.Call<SeasonAccounts>(accounts => accounts.Close(Client.AccountId, salaries: 30_000_000));

        Close();
        // The audit runs newest first, so the taxes, fourth here, were booked first and the
        // maintenance last. That is why Audit[3] is the tax entry below.
        Assert.Equal(
            [TransactionType.Maintenance, TransactionType.Salary, TransactionType.Marketing, TransactionType.Taxes],
            Audit.Take(4).Select(entry => entry.TransactionType));
        Assert.Equal(-1_000_000, Audit[3].Delta);
        // The salaries of 30,000,000 exceed the 15,000,000 held, so the next close starts from a
        // negative budget and its tax is 0.
        Assert.True(Budget < 0);

        Close();
        Close();
        Assert.Equal(0, Audit[3].Delta);
        // Three closes of four entries would already make twelve, so 9 shows that older entries
        // are dropped while the coins stay at 500.
        Assert.Equal((9, 500), (Audit.Count, Coins));
    }

    [Fact]
    public void ARewardThatWasPutAsideIsPaidOnce()
    {
        var offered = Server.Call<Rewards, RewardProtocol.AccountReward>(rewards =>
            rewards.Offer(Client.AccountId, Goods.Coins(40), "match"));
        const RewardProtocol.ClientRequestType consume = RewardProtocol.ClientRequestType.Consume;
        var byId = new RewardProtocol.ConsumeRequest { RewardId = offered.RewardId };
        Assert.Equal(GameCode.NotFound, Server.NewAccount().Refused(ModuleType.Reward, consume, byId));

        Client.Send(ModuleType.Reward, consume, byId);
        // The reward is already consumed by its id, so naming it by its origin is accepted but
        // adds nothing: 500 + 40 = 540. The reward stays in the model, marked as collected.
        Client.Send(ModuleType.Reward, consume, new RewardProtocol.ConsumeRequest { OriginId = "match" });

        Assert.Equal(540, Coins);
        var model = Client.Model<RewardProtocol.AccountRewardsServerModel>(
            ModuleType.Reward, RewardProtocol.ModelType.AccountRewardSet);
        Assert.NotNull(Assert.Single(model.Rewards).DtCollected);
    }

    [Fact]
    public void TheDailyRewardComesOnceADayAndAMissedDayBreaksTheStreak()
    {
        const Gift.ClientRequestType collect = Gift.ClientRequestType.CollectDailyReward;
        for (var day = 0; day < 2; day++)
        {
            // Collecting is refused until DtCanCollect, on a new club's first day too.
            Assert.Equal(
                GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.Gift, collect, new Gift.CollectDailyRewardRequest()));
            Server.AdvanceTo(Status().DtCanCollect.ToMoment());
            Client.Send(ModuleType.Gift, collect, new Gift.CollectDailyRewardRequest());
        }

        Assert.Equal(2, Status().Model.Streak);
        Assert.Equal(50, Audit.Single(entry => entry.TransactionType == TransactionType.DailyReward).Delta);

        Server.Advance(TimeSpan.FromDays(2));
        // Asking for the status is enough to show the reset; no further collection is needed.
        Assert.Equal((0, 2), (Status().Model.Streak, Status().Model.StreakBeforeReset));

        Gift.GetDailyRewardStatusResult Status() => Client.Send<Gift.GetDailyRewardStatusResult>(
            ModuleType.Gift, Gift.ClientRequestType.GetDailyRewardStatus, new Gift.GetDailyRewardStatusRequest());
    }

    [Fact]
    public void ALettersGiftOutlastsAFullInboxAndIsCollectedOnce()
    {
        var welcome = Assert.Single(Mail).MessageId;
        Server.Call<Inbox>(inbox =>
        {
            for (var i = 0; i < 60; i++)
            {
                inbox.Send(Client.AccountId, Letters.PlayerLeft(new()));
            }
        });
        // The 60 letters must at least fill the limit for this count to hold. The extra one is the
        // welcome letter, whose gift is still uncollected.
        Assert.Equal(LetterRules.Current.KeptLetters + 1, Mail.Count);

        var collect = new Messaging.CollectRewardRequest { MessageId = welcome };
        Client.Send(
            ModuleType.Messaging, Messaging.ClientRequestType.MarkAsRead, new Messaging.MarkAsReadRequest { MessageIds = { welcome } });
        Client.Send(ModuleType.Messaging, Messaging.ClientRequestType.CollectReward, collect);
        Restart();

        Assert.Equal(
            GameCode.AlreadyProcessed, Client.Refused(ModuleType.Messaging, Messaging.ClientRequestType.CollectReward, collect));
        Assert.Equal(750, Coins);
        Assert.Equal(welcome, Assert.Single(Mail, letter => letter.Read).MessageId);
    }
}
