using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using ClubContext = Generated.Tallis.Modules.Club.Desc.Types.Context;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using GameCode = Generated.Tallis.Errors.Code;
using NegotiationOffer = Generated.Tallis.Modules.Negotiation.NegotiationOffer;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Moves players into and out of a manager's squad, and books the fees and salaries that go with it. Salaries are paid
/// for a season in advance: for the squad at the turn of the season, and for the rest of it when a player joins during
/// one, however he comes, the founding squad at the founding, whose founder pays them. A player sold gives back the
/// part of what was paid for him that he has not earned, as his new club takes his wages over, and nothing that was not
/// paid; a released one is paid off instead, and keeps what he was paid.
/// </summary>
public sealed class Signings(Backend backend) : ServerService(backend)
{
    /// <summary>The reason of the booking that pays a released player off, which the transactions name.</summary>
    public const string ReleaseCompensation = "release_compensation";

    /// <summary>The reason of the founder's money for the founding squad's first salaries, which the transactions name.</summary>
    public const string FoundersWages = "founders_wages";

    private readonly Documents<SalariesPaid> _paid = backend.Documents<SalariesPaid>("salaries-paid");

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

    /// <summary>
    /// Adds a copy of the player to the squad, even to a full one: a prize is never lost. His salary for the rest of the
    /// season is a bill, booked even if it overdraws the budget.
    /// </summary>
    public void Join(string accountId, FieldPlayerServerModel player, FieldPlayerOrigin origin)
    {
        var member = Enter(accountId, player, origin);
        var due = SalaryDue(accountId, member.Contract.Salary).Amount;
        if (origin == FieldPlayerOrigin.OriginStartSquad)
        {
            Wallet.Earn(accountId, Price.Budget(due), TransactionType.Admin, FoundersWages);
        }

        if (due > 0)
        {
            Wallet.Book(accountId, CurrencyType.Budget, -due, TransactionType.Salary);
        }

        Paid(accountId)[member.Id] = new(member.Contract.Salary, due);
    }

    public void Buy(string accountId, FieldPlayerServerModel player, NegotiationOffer terms, long fee, FieldPlayerOrigin origin)
    {
        RequireRoom(accountId);
        Wallet.Spend(accountId, Price.Budget(fee), TransactionType.Transfer);
        var due = SalaryDue(accountId, terms.Currency1);
        Wallet.Spend(accountId, due, TransactionType.Salary);
        player.Contract = new();
        Amend(player, terms);
        var member = Enter(accountId, player, origin);
        Paid(accountId)[member.Id] = new(terms.Currency1, due.Amount);
        Get<TransferLocks>().Lock(accountId, player.Id);
    }

    protected override void Register() => On<ClubFounded>(club => PayFoundingSquad(club.AccountId), order: -20);

    /// <summary>Notes that the squad's salaries for the season to come have been paid in advance.</summary>
    public void PaidForSeason(string accountId)
    {
        var paid = Paid(accountId);
        paid.Clear();
        foreach (var player in Squads.Get(accountId).FieldPlayers)
        {
            paid[player.Id] = new(player.Contract.Salary, player.Contract.Salary);
        }
    }

    /// <summary>Gives back, for a player sold, what was paid for his salary and is not yet earned.</summary>
    private void RefundSalary(string accountId, string playerId)
    {
        if (Paid(accountId).Remove(playerId, out var paid))
        {
            Wallet.Earn(accountId, Price.Budget(Math.Min(paid.Amount, SalaryDue(accountId, paid.Salary).Amount)), TransactionType.Salary);
        }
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
        RefundSalary(accountId, playerId);
        Get<Triggers>().Record(accountId, TriggerType.FieldPlayerSold);
    }

    private static void Amend(FieldPlayerServerModel player, NegotiationOffer terms)
    {
        var contract = player.Contract;
        contract.Duration = contract.RemainingDuration += terms.ContractDuration;
        contract.Salary = terms.Currency1;
        contract.Promise = terms.RolePromise;
    }

    // The founder pays the founding squad's first season, so that the club starts with its budget whole. His money is
    // taxed as the club's own, as it was before he paid the wages: the club pays no less tax for being founded.
    private void PayFoundingSquad(string accountId)
    {
        var salaries = Squads.Get(accountId).FieldPlayers.Sum(player => player.Contract.Salary);
        Wallet.Earn(accountId, Price.Budget(salaries), TransactionType.Admin, FoundersWages);
        Wallet.Book(accountId, CurrencyType.Budget, -salaries, TransactionType.Salary);
        PaidForSeason(accountId);
    }

    private FieldPlayerServerModel Enter(string accountId, FieldPlayerServerModel player, FieldPlayerOrigin origin)
    {
        var member = player.Clone();
        member.Origin = origin;
        member.Contract.Signed = Now.ToStamp();
        Squads.Add(accountId, member);
        return member;
    }

    private Dictionary<string, PaidSalary> Paid(string accountId) => _paid.GetOrAdd(accountId, () => new()).Players;

    private Costs SalaryDue(string accountId, long salary)
    {
        var league = Get<Leagues>().Of(accountId);
        var (start, end) = (league.DtStart.ToMoment(), league.DtEnd.ToMoment());
        return Price.Budget(TransferRules.SalaryDue(salary, (end - Now) / (end - start)));
    }

    /// <summary>What has been paid in the running season for each player's salary, by the id of the player.</summary>
    private sealed class SalariesPaid
    {
        public Dictionary<string, PaidSalary> Players { get; set; } = [];
    }

    /// <summary>A season's salary and the part of it that was paid: all of it, unless he joined during the season.</summary>
    private sealed record PaidSalary(long Salary, long Amount);
}
