/*
 * Writes a report of three proposed players per account and sells one of them for coins. GetReport
 * returns the stored report until it ends and then has Write make a new one. Write finds three
 * positions in the squad, and Propose generates a player and his price for each. Sign works on the
 * stored report, so the price and the player are those the client was shown.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.ScoutReport;
using FieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using FieldPosition = Generated.Tallis.Types.FieldPosition;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>The assistant's report: three players for the gaps in the squad, of whom one can be signed for coins.</summary>
public sealed class ScoutReportModule(Backend backend) : ServerModule(backend, ModuleType.ScoutReport)
{
    private const int PriceStep = 10;

    private readonly Documents<ScoutReport> _reports = backend.Documents<ScoutReport>("scout-report");

    private static ScoutReportRules Rules => DataFiles.Load<ScoutReportRules>("scout-report");

    private Signings Signings => Get<Signings>();

    protected override void Register()
    {
        Handle<GetScoutReportRequest>(ClientRequestType.GetScoutReport, GetReport);
        Handle<SignScoutReportPlayerRequest>(ClientRequestType.SignScoutReportPlayer, Sign);
    }

    private GetScoutReportResult GetReport(string accountId, GetScoutReportRequest request)
    {
        // A report stays after a purchase too, so a signed player does not bring the next report
        // sooner.
        if (_reports.Find(accountId) is not { } report || report.DtEnd.ToMoment() <= Now)
        {
            _reports.Put(accountId, report = Write(accountId));
        }

        return new GetScoutReportResult { ScoutReport = report };
    }

    private void Sign(string accountId, SignScoutReportPlayerRequest request)
    {
        var report = _reports.Get(accountId);
        var offer = report.Offers.FirstOrDefault(offer => offer.FieldPlayer.Id == request.FieldPlayerId)
            ?? throw new Refusal(GameCode.NotFound);
        Refusal.If(report.DtEnd.ToMoment() < Now, GameCode.ResourceExpired);
        // One purchase closes the whole report, not just the offer that was bought.
        Refusal.If(report.Offers.Any(other => other.Purchased), GameCode.AlreadyProcessed);
        // Join adds a player even to a full squad, so the room must be checked here, before the
        // coins are spent.
        Signings.RequireRoom(accountId);
        Get<Wallet>().Spend(accountId, offer.Cost, TransactionType.Transfer, "scout_report");
        // Marks the offer in the stored report, which is what the check above reads on the next
        // request.
        offer.Purchased = true;
        Signings.Join(accountId, offer.FieldPlayer, FieldPlayerOrigin.OriginScoutReport);
        Get<Triggers>().Record(accountId, TriggerType.SignedPlayerFromScoutReport);
    }

    private ScoutReport Write(string accountId)
    {
        var squad = Get<Squads>().Get(accountId).FieldPlayers;
        var byPosition = squad.ToLookup(player => player.BestPosition, player => player.Strength);
        // Compares the best player of each position. A position without players counts as 0 and so
        // comes first.
        var weakest = Positions.All.MinBy(position => byPosition[position].DefaultIfEmpty().Max());
        // Leaves out the weakest position, so that these two proposals differ. Between equal
        // counts the earlier position wins.
        var thinnest = Positions.All.Where(position => position != weakest).MinBy(position => byPosition[position].Count());
        // An empty squad has no oldest player, and the weakest position stands in. This position
        // may match either of the others.
        var oldest = squad.MaxBy(player => player.Age)?.BestPosition ?? weakest;
        return new ScoutReport
        {
            AccountId = accountId,
            DtStart = Now.ToStamp(),
            DtEnd = Now.AddHours(Rules.Hours).ToStamp(),
            Offers =
            {
                Propose(accountId, "FirstSquadPlayer", weakest, Rules.FirstSquadLead),
                Propose(accountId, "Replacement", oldest, Rules.ReplacementLead),
                Propose(accountId, "BackupPlayer", thinnest, Rules.BackupLead),
            },
        };
    }

    private Offer Propose(string accountId, string archetype, FieldPosition position, double lead)
    {
        // The lead shifts the player from the league's strength, and the random part varies him by
        // up to one point either way.
        var strength = Signings.LeagueStrength(accountId) + lead + Random.Between(-1, 1);
        // The upper bound of Next is exclusive, so ages run from 21 to 27.
        var recipe = new PlayerRecipe
        {
            Id = NewId(),
            Strength = strength,
            Position = position,
            Age = Random.Next(21, 28),
            Club = Signings.TradingPartner(accountId, strength),
        };
        var player = PlayerGenerator.Generate(recipe, Random);
        // Rounded up to a full step, so a positive value costs at least 10 coins. A value of
        // 1,234,000 at 10,000 per coin is 123.4 coins, or 12.34 steps, which become 13 steps and a
        // price of 130.
        var price = (long)Math.Ceiling(player.MarketValue / Rules.ValuePerCoin / PriceStep) * PriceStep;
        return new Offer { FieldPlayer = player, Archetype = archetype, Cost = Price.Coins(price) };
    }

    private sealed record ScoutReportRules(
        int Hours, int ValuePerCoin, double FirstSquadLead, double ReplacementLead, double BackupLead);
}
