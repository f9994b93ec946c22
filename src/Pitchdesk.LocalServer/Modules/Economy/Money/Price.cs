using Generated.Tallis.Modules.Currency;

namespace Pitchdesk.LocalServer;

/// <summary>Short ways to write an amount of one currency.</summary>
public static class Price
{
    public static Costs Budget(long amount) => new() { Currency = CurrencyType.Budget, Amount = amount };

    public static Costs Coins(long amount) => new() { Currency = CurrencyType.Coins, Amount = amount };
}
