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

    private IEnumerable<AuditEntry> Salaries => Audit.Where(entry => entry is
    {
        TransactionType: TransactionType.Salary,
        Reason: not Signings.ReleaseCompensation,
    });

    // Whoever comes during the season is paid for the rest of it; whoever leaves gives back the unearned part of that.
    [Theory]
    [InlineData(FieldPlayerOrigin.OriginPack)]
    [InlineData(FieldPlayerOrigin.OriginScoutReport)]
    [InlineData(FieldPlayerOrigin.OriginReward)]
    public void APlayerWhoJoinsDuringTheSeasonIsPaidForTheRestOfItAndGivesBackWhatHeHasNotEarned(FieldPlayerOrigin origin)
    {
        var player = Newcomer;
        Server.Advance(Season / 2);
        var budget = Budget;
        Server.Call<Signings>(signings => signings.Join(Client.AccountId, player, origin));
        var paid = -Assert.Single(Salaries).Delta;
        Assert.InRange(paid, 1, player.Contract.Salary - 1);
        Assert.Equal(budget - paid, Budget);

        Server.Advance(Season / 4);
        budget = Budget;
        Client.Send(ModuleType.Squad, SquadRequest.ReleaseFieldPlayer, new ReleaseFieldPlayerRequest { FieldPlayerId = player.Id });
        var back = Salaries.First().Delta;
        Assert.InRange(back, 1, paid);
        Assert.Equal(budget + back - player.ReleaseCosts(), Budget);
    }

    [Fact]
    public void AFoundingPlayerCostsNothingUntilTheSeasonTurnsAndThenGivesBackTheUnearnedPart()
    {
        var (player, newcomer) = (Squad.MaxBy(member => member.Contract.Salary)!, Newcomer);
        var release = new ReleaseFieldPlayerRequest { FieldPlayerId = player.Id };
        Server.Call<Signings>(signings => signings.Join(Client.AccountId, newcomer, FieldPlayerOrigin.OriginStartSquad));
        Assert.Empty(Salaries);

        Server.Call<Signings>(signings => signings.PaidForSeason(Client.AccountId));
        Server.Advance(Season / 2);
        var budget = Budget;
        Client.Send(ModuleType.Squad, SquadRequest.ReleaseFieldPlayer, release);
        var back = Assert.Single(Salaries).Delta;
        Assert.InRange(back, 1, player.Contract.Salary - 1);
        Assert.Equal(budget + back - player.ReleaseCosts(), Budget);
    }
}
