using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace com.brambleworks.pitchdesk.util;

public static partial class FieldPlayerUtil
{
    private const int SalaryStep = 100_000;

    /// <summary>The share of the salary that is still due in the running league, rounded up to a step.</summary>
    public static int CalculatePartialSalary(LeagueVO? league, long salary)
    {
        if (league is null)
        {
            return (int)salary;
        }

        var elapsed = (float)(GameTimer.Now - league.startTime) / (league.endTime - league.startTime);
        return (int)Math.Ceiling((double)((1 - elapsed) * salary) / SalaryStep) * SalaryStep;
    }

    /// <param name="transferFee">A fraction of the value.</param>
    public static int GetExpectedProfit(long transferValue, long partialSalary, double transferFee) =>
        (int)Math.Round(transferValue - (transferValue * transferFee) + partialSalary);

    /// <summary>Half of the salary of the seasons after this one. Weak players go for free.</summary>
    public static long GetReleaseCosts(FieldPlayerVO fieldPlayer, int minStrength) =>
        fieldPlayer.strength >= minStrength && fieldPlayer.contract is { } contract
            ? contract.Salary * Math.Max(0, contract.Duration - 1) / 2
            : 0;

    /// <summary>
    /// The most seasons that a contract may run: three, or for an own player up to four counting what is left of his
    /// present one; never past his retirement.
    /// </summary>
    public static int GetOfferMaxSeasons(FieldPlayerVO fieldPlayer, NegotiationVO negotiation)
    {
        const int Seasons = 3;
        var most = fieldPlayer.club is { } club && club.id == negotiation.initiatorClub?.id
            ? Seasons + 1 - (fieldPlayer.contract?.RemainingDuration ?? 0)
            : Seasons;
        return Math.Max(0, Math.Min(most, fieldPlayer.maxAge - fieldPlayer.age));
    }
}
