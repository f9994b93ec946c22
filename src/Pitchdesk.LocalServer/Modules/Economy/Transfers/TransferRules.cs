using Generated.Tallis.Modules.Transfer;
using FloatRange = Generated.Tallis.Types.FloatRange;

namespace Pitchdesk.LocalServer;

/// <summary>The size of markets and squads, and how computer clubs bid for listed players.</summary>
public sealed record TransferRules(
    ConstantsServerModel Constants,
    int MaxSquadSize,
    int MarketSize,
    FloatRange MarketLead,
    int LockHours,
    int ListingHours,
    int[] BidMinutes,
    FloatRange BidShare)
{
    public static TransferRules Current => DataFiles.Load<TransferRules>("transfers");

    /// <summary>A club always bids for a player offered at his market value, and less often the dearer he is.</summary>
    public static double BidChance(long askingPrice, double marketValue) => Math.Min(1, 2 - askingPrice / marketValue);

    /// <summary>The tax on a fee, in whole thousands as every sum that the club sees.</summary>
    public long TaxOn(long fee) => (long)Math.Round(fee * (decimal)Constants.TransferFee / 1_000, MidpointRounding.AwayFromZero) * 1_000;

    /// <summary>The share of a season's salary that is still to be earned, rounded up as the client announces it.</summary>
    public static long SalaryDue(long salary, double seasonLeft) =>
        (long)Math.Ceiling(Math.Clamp(seasonLeft, 0, 1) * salary / MoneyRules.Step) * MoneyRules.Step;
}
