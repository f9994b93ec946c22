using System.Globalization;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows money in short form. An instance remembers its last text, for views that format every frame.</summary>
public class CurrencyFormatter
{
    /// <summary>Above this amount a form that is not exact drops its decimals.</summary>
    public const float MaxFloatingPointBudget = 10_000_000;

    private const double Million = 1_000_000;
    private const double CacheTolerance = 0.1;

    private double _cachedValue;
    private int _maxDecimals;
    private bool _abbrLetter;
    private string? _cache;

    /// <summary>
    /// The amount in short form, such as "2.5 M" or "200 K"; without the letter or with other decimals, in millions.
    /// Amounts are rounded to what is shown, never cut.
    /// </summary>
    public string Format(double currency, bool abbrLetter = true, int maxDecimals = 1, bool exact = false)
    {
        var shortForm = abbrLetter && !exact && maxDecimals == 1;

        // The usual short form is the one that every screen writes, so that an amount reads the same wherever it stands.
        if (shortForm)
        {
            if (_cache is null || Math.Abs(currency - _cachedValue) >= CacheTolerance || (_maxDecimals, _abbrLetter) != (-1, true))
            {
                (_cachedValue, _maxDecimals, _abbrLetter) = (currency, -1, true);
                _cache = FormatCurrency((long)Math.Round(currency, MidpointRounding.AwayFromZero));
            }

            return _cache;
        }

        if (!exact && currency > MaxFloatingPointBudget)
        {
            maxDecimals = 0;
        }

        var isCached = Math.Abs(currency - _cachedValue) < CacheTolerance && (maxDecimals, abbrLetter) == (_maxDecimals, _abbrLetter);
        if (_cache is null || !isCached)
        {
            (_cachedValue, _maxDecimals, _abbrLetter) = (currency, maxDecimals, abbrLetter);
            var millions = Math.Round(currency / Million, Math.Max(0, maxDecimals), MidpointRounding.AwayFromZero);
            _cache = string.Format(GetDecimalsFormatString(abbrLetter, maxDecimals), millions);
        }

        return _cache;
    }

    /// <summary>
    /// The amount to the thousand, with the letter that suits its size: "999", "646 K", "1.0 M", "11.915 M", "12 M". Every
    /// screen writes money so, so that an amount reads the same wherever it stands and the figures of a booking add up.
    /// </summary>
    public static string FormatCurrency(long currency)
    {
        if (currency < 0)
        {
            return "-" + FormatCurrency(currency == long.MinValue ? long.MaxValue : -currency);
        }

        var thousands = ToThousands(currency);
        return currency switch
        {
            < 1_000 => currency.ToString(CultureInfo.CurrentCulture),
            _ when thousands < 1_000 => $"{thousands} K",
            _ when thousands < 1_000_000 =>
                string.Format(GetDecimalsFormatString(abbrLetter: true, MillionDecimals(currency)), thousands / 1e3),
            _ => $"{Math.Round(currency / 1e9, 1, MidpointRounding.AwayFromZero):0.0 B}",
        };
    }

    /// <summary>The fewest decimals, at most three, that give the amount in millions to the thousand.</summary>
    public static int DecimalsOf(long currency) => (Math.Abs(ToThousands(currency)) % 1_000) switch
    {
        0 => 0,
        var rest when rest % 100 == 0 => 1,
        var rest when rest % 10 == 0 => 2,
        _ => 3,
    };

    /// <summary>The decimals that show every one of the amounts to the thousand, so that figures written together add up.</summary>
    public static int DecimalsOf(IEnumerable<long> amounts) => amounts.Select(DecimalsOf).DefaultIfEmpty().Max();

    // Below ten millions an amount keeps a decimal, as in "1.0 M", so that it does not read as a count.
    private static int MillionDecimals(long currency) => currency < MaxFloatingPointBudget ? Math.Max(1, DecimalsOf(currency)) : DecimalsOf(currency);

    private static long ToThousands(long currency) => (long)Math.Round(currency / 1e3, MidpointRounding.AwayFromZero);

    /// <summary>Coins, and other whole counts of money, with their thousands grouped, as the header shows them.</summary>
    public static string FormatCoins(long coins) => coins.ToString("N0", CultureInfo.InvariantCulture);

    public static string GetDecimalsFormatString(bool abbrLetter, int decimals)
    {
        var fraction = decimals > 0 ? "." + new string('0', decimals) : "";
        return "{0:0" + fraction + (abbrLetter ? " M" : "") + "}";
    }
}
