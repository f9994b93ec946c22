namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows an amount in millions with one decimal.</summary>
public static class FormatUtil
{
    public static string ToMillion(int n) => $"{n / 1_000_000f:0.0 M}";
}
