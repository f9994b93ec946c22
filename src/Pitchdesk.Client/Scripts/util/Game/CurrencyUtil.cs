namespace com.brambleworks.pitchdesk.util;

/// <summary>Rounds amounts of money to the steps in which clubs deal.</summary>
public static class CurrencyUtil
{
    /// <summary>To the nearest step, a tie to the even one; the larger the amount, the coarser the step.</summary>
    public static int RoundCurrencyValue(double value)
    {
        var step = value switch
        {
            > 20_000_000 => 1_000_000,
            > 5_000_000 => 500_000,
            _ => 100_000,
        };
        return (int)(Math.Round(value / step) * step);
    }
}
