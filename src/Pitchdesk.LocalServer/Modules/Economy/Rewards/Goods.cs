using System.Globalization;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;

namespace Pitchdesk.LocalServer;

/// <summary>Builds the protocol's rewards, in code or from the data files' form: "500 coins", "2 xp_bonus_1".</summary>
public static class Goods
{
    public static Reward Budget(long amount, TransactionType type = TransactionType.Reward) =>
        new() { Currency = new() { Currency = CurrencyType.Budget, Amount = amount, TransactionType = type } };

    public static Reward Coins(long amount, TransactionType type = TransactionType.Reward) =>
        new() { Currency = new() { Currency = CurrencyType.Coins, Amount = amount, TransactionType = type } };

    public static Reward Item(string itemId, long amount = 1) => new() { Item = new() { ItemId = itemId, Amount = amount } };

    public static Reward Pack(string packId, long amount = 1) => new() { Pack = new() { PackId = packId, Amount = amount } };

    public static List<Reward> Parse(IEnumerable<string> goods, TransactionType type = TransactionType.Reward) =>
        [.. goods.Select(good => Parse(good, type))];

    public static Reward Parse(string good, TransactionType type = TransactionType.Reward)
    {
        if (good.Split(' ') is not [var number, var name] || !long.TryParse(number, CultureInfo.InvariantCulture, out var amount))
        {
            throw new FormatException($"\"{good}\" is not an amount and a name.");
        }

        return name switch
        {
            "budget" => Budget(amount, type),
            "coins" => Coins(amount, type),
            _ when name.EndsWith("_pack", StringComparison.Ordinal) => Pack(name, amount),
            _ => Item(name, amount),
        };
    }
}
