namespace com.brambleworks.pitchdesk.util;

/// <summary>Shorthands for large round numbers.</summary>
public static class NumberUtil
{
    public static int Thousand(this int num) => num * 1_000;

    public static int Million(this int num) => num * 1_000_000;
}
