namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows money in short form. An instance remembers its last text, for views that format every frame.</summary>
public class CurrencyFormatter
{
    /// <summary>Above this amount decimals are dropped.</summary>
    public const float MaxFloatingPointBudget = 10_000_000;

    private const double Million = 1_000_000;
    private const double CacheTolerance = 0.1;

    private double _cachedValue;
    private int _maxDecimals;
    private bool _abbrLetter;
    private string? _cache;

    /// <summary>The amount in short form, such as "2.5 M" or "200 K"; without the letter or with other decimals, in millions.</summary>
    public string Format(double currency, bool abbrLetter = true, int maxDecimals = 1, bool exact = false)
    {
        var shortForm = abbrLetter && !exact && maxDecimals == 1;
        if (!exact && currency > MaxFloatingPointBudget)
        {
            currency = Math.Floor(currency / Million) * Million;
            maxDecimals = 0;
        }

        // The usual short form is the one that every screen writes, so that an amount reads the same wherever it stands.
        if (shortForm)
        {
            if (_cache is null || Math.Abs(currency - _cachedValue) >= CacheTolerance || (_maxDecimals, _abbrLetter) != (-1, true))
            {
                (_cachedValue, _maxDecimals, _abbrLetter) = (currency, -1, true);
                _cache = FormatCurrency((long)Math.Round(currency));
            }

            return _cache;
        }

        var isCached = Math.Abs(currency - _cachedValue) < CacheTolerance && (maxDecimals, abbrLetter) == (_maxDecimals, _abbrLetter);
        if (_cache is null || !isCached)
        {
            var millions = maxDecimals < 1 ? Math.Floor(currency / Million) : currency / Million;
            (_cachedValue, _maxDecimals, _abbrLetter) = (currency, maxDecimals, abbrLetter);
            _cache = string.Format(GetDecimalsFormatString(abbrLetter, maxDecimals), millions);
        }

        return _cache;
    }

    /// <summary>The amount with the letter that suits its size: K, M or B.</summary>
    public static string FormatCurrency(long currency) => currency switch
    {
        < 0 => "-" + FormatCurrency(currency == long.MinValue ? long.MaxValue : -currency),
        >= 999_950_000 => $"{currency / 1e9:0.0 B}",
        >= 10_000_000 => $"{Math.Floor(currency / Million):0 M}",
        >= 999_500 => $"{currency / Million:0.0 M}",
        >= 1_000 => $"{currency / 1e3:0 K}",
        _ => currency.ToString(),
    };

    /// <summary>Coins, and other whole counts of money, with their thousands grouped, as the header shows them.</summary>
    public static string FormatCoins(long coins) => coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    public static string GetDecimalsFormatString(bool abbrLetter, int decimals)
    {
        var fraction = decimals > 0 ? "." + new string('0', decimals) : "";
        return "{0:0" + fraction + (abbrLetter ? " M" : "") + "}";
    }
}
