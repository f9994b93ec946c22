using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;
using TransferRequest = Generated.Tallis.Modules.Transfer.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class SalaryTests : EconomyTest
{
    private TimeSpan Season => new SeasonCalendar(Server.Options).Length;

    private FieldPlayerServerModel Newcomer => Client.Send<GetTransferMarketResponse>(
        ModuleType.Transfer, TransferRequest.GetTransferMarket, new GetTransferMarketRequest { CountryCode = "GB" }).TransferMarket.List[0].FieldPlayer;

    private long _seen;

    // The salaries booked since the last look, leaving out the compensation of a release.
    private List<AuditEntry> Salaries
    {
        get
        {
            var booked = Audit.Where(entry => entry.TransactionId > _seen && entry is
            {
                TransactionType: TransactionType.Salary,
                Reason: not Signings.ReleaseCompensation,
            }).ToList();
            _seen = Audit[0].TransactionId;
            return booked;
        }
    }

    // Whoever comes during the season is paid for the rest of it; sold, he gives back the unearned part of that.
    [Theory]
    [InlineData(FieldPlayerOrigin.OriginPack)]
    [InlineData(FieldPlayerOrigin.OriginScoutReport)]
    [InlineData(FieldPlayerOrigin.OriginReward)]
    public void APlayerWhoJoinsDuringTheSeasonIsPaidForTheRestOfItAndGivesBackWhatHeHasNotEarned(FieldPlayerOrigin origin)
    {
        var player = Newcomer;
        Server.Advance(Season / 2);
        var budget = Budget;
        _ = Salaries;
        Server.Call<Signings>(signings => signings.Join(Client.AccountId, player, origin));
        var paid = -Assert.Single(Salaries).Delta;
        Assert.InRange(paid, 1, player.Contract.Salary - 1);
        Assert.Equal(budget - paid, Budget);

        Server.Advance(Season / 4);
        budget = Budget;
        Sell(player);
        var back = Assert.Single(Salaries).Delta;
        Assert.InRange(back, 1, paid);
        Assert.Equal(budget + back, Budget);
    }

    // The founder pays the founding squad's first season, and the talent who joins in the wizard's; the club keeps its
    // budget whole, and a founding player sold gives back the unearned part as any other.
    [Fact]
    public void TheFounderPaysTheFoundingSquadsFirstSeasonWhichALeaverGivesBackAsAnyOther()
    {
        var founding = Audit.Where(entry => entry.Currency == CurrencyType.Budget).ToList();
        Assert.Equal(
            [TransactionType.Salary, TransactionType.Admin, TransactionType.Investment],
            founding.Select(entry => entry.TransactionType));
        Assert.Equal((Signings.FoundersWages, Squad.Sum(player => player.Contract.Salary)), (founding[1].Reason, founding[1].Delta));
        Assert.Equal(-founding[1].Delta, founding[0].Delta);

        var (player, newcomer, budget) = (Squad.MaxBy(member => member.Contract.Salary)!, Newcomer, Budget);
        Server.Call<Signings>(signings => signings.Join(Client.AccountId, newcomer, FieldPlayerOrigin.OriginStartSquad));
        Assert.Equal(budget, Budget);

        Server.Advance(Season / 2);
        budget = Budget;
        _ = Salaries;
        Sell(player);
        var back = Assert.Single(Salaries).Delta;
        Assert.InRange(back, 1, player.Contract.Salary - 1);
        Assert.Equal(budget + back, Budget);

        // A released player is paid off and keeps what was paid for him.
        var released = Squad.First(member => member.Id != newcomer.Id);
        _ = Salaries;
        Client.Send(ModuleType.Squad, SquadRequest.ReleaseFieldPlayer, new ReleaseFieldPlayerRequest { FieldPlayerId = released.Id });
        Assert.Empty(Salaries);
    }

    // Sold at no fee to a computer club, which takes his wages over.
    private void Sell(FieldPlayerServerModel player) =>
        Server.Call<Signings>(signings => signings.Sell(Client.AccountId, player.Id, fee: 0));
}
