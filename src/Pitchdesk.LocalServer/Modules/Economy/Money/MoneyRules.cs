namespace Pitchdesk.LocalServer;

/// <summary>What a club starts with, and what the tax office takes.</summary>
public sealed record MoneyRules(long StartBudget, long StartCoins, double TaxRate)
{
    /// <summary>The client shows fees and salaries in steps of this amount.</summary>
    public const long Step = 100_000;

    public static MoneyRules Current => DataFiles.Load<MoneyRules>("money");

    public static long Round(double amount) => (long)Math.Round(amount / Step, MidpointRounding.AwayFromZero) * Step;

    public long TaxesOn(long balance, long investments) => Round(Math.Max(0, balance - investments) * TaxRate);
}
