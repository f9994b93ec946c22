using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using ClubContext = Generated.Tallis.Modules.Club.Desc.Types.Context;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using GameCode = Generated.Tallis.Errors.Code;
using NegotiationOffer = Generated.Tallis.Modules.Negotiation.NegotiationOffer;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>Moves players into and out of a manager's squad, and books the fees and salaries that go with it.</summary>
public sealed class Signings(Backend backend) : ServerService(backend)
{
    private static TransferRules Rules => TransferRules.Current;

    private Squads Squads => Get<Squads>();

    private Wallet Wallet => Get<Wallet>();

    /// <summary>The strength by which the players on offer to a club are measured.</summary>
    public int LeagueStrength(string accountId) => LeaguePyramid.StrengthAt(Get<Clubs>().Get(accountId).LeagueStep);

    /// <summary>A computer club that would trade a player of this strength with the account.</summary>
    public ClubDesc TradingPartner(string accountId, double strength, string? country = null) =>
        NpcClubs.Invent(Random, strength, Get<Clubs>().Get(accountId).LeagueStep, ClubContext.TransferMarket, country);

    public void RequireRoom(string accountId) =>
        Refusal.If(Squads.Get(accountId).FieldPlayers.Count >= Rules.MaxSquadSize, GameCode.LimitReached);

    /// <summary>Adds a copy of the player to the squad, even to a full one: a prize is never lost.</summary>
    public void Join(string accountId, FieldPlayerServerModel player, FieldPlayerOrigin origin)
    {
        var member = player.Clone();
        member.Origin = origin;
        member.Contract.Signed = Now.ToStamp();
        Squads.Add(accountId, member);
    }

    public void Buy(string accountId, FieldPlayerServerModel player, NegotiationOffer terms, long fee, FieldPlayerOrigin origin)
    {
        RequireRoom(accountId);
        Wallet.Spend(accountId, Price.Budget(fee), TransactionType.Transfer);
        Wallet.Spend(accountId, SalaryDue(accountId, terms.Currency1), TransactionType.Salary);
        player.Contract = new();
        Amend(player, terms);
        Join(accountId, player, origin);
        Get<TransferLocks>().Lock(accountId, player.Id);
    }

    /// <summary>This season's salary has been paid, so the new one is first due in the next.</summary>
    public void Extend(string accountId, string playerId, NegotiationOffer terms) => Squads.Update(accountId, playerId, player =>
    {
        Amend(player, terms);
        player.Contract.Signed = Now.ToStamp();
        player.Contract.ExtensionCount++;
    });

    public void Sell(string accountId, string playerId, long fee)
    {
        var player = Squads.Get(accountId, playerId);
        var squad = Squads.Get(accountId).FieldPlayers;
        var group = player.BestPosition.Group();
        var needed = Rules.Constants.MinSquadSizePerPositionGroup.GetValueOrDefault(group.ToString());
        Refusal.If(squad.Count <= Squads.MinSize, GameCode.LimitReached);
        Refusal.If(squad.Count(member => member.BestPosition.Group() == group) <= needed, GameCode.LimitReached);

        Squads.Remove(accountId, playerId);
        Wallet.Earn(accountId, Price.Budget(fee), TransactionType.Transfer);
        Wallet.Book(accountId, CurrencyType.Budget, -Rules.TaxOn(fee), TransactionType.TransferTax);
        Wallet.Earn(accountId, SalaryDue(accountId, player.Contract.Salary), TransactionType.Salary);
        Get<Triggers>().Record(accountId, TriggerType.FieldPlayerSold);
    }

    private static void Amend(FieldPlayerServerModel player, NegotiationOffer terms)
    {
        var contract = player.Contract;
        contract.Duration = contract.RemainingDuration += terms.ContractDuration;
        contract.Salary = terms.Currency1;
        contract.Promise = terms.RolePromise;
    }

    private Costs SalaryDue(string accountId, long salary)
    {
        var league = Get<Leagues>().Of(accountId);
        var (start, end) = (league.DtStart.ToMoment(), league.DtEnd.ToMoment());
        return Price.Budget(TransferRules.SalaryDue(salary, (end - Now) / (end - start)));
    }
}
