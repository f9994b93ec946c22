namespace com.brambleworks.pitchdesk.util;

/// <summary>Lists, draws and parses enumeration values.</summary>
public static class EnumUtil
{
    /// <summary>All values in ascending order, negative ones first.</summary>
    public static List<T> ListValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static List<ListType> ListValues<T, ListType>(IEnumerable<ListType>? exclued) where T : struct, Enum =>
        [.. ListValues<T>().Cast<ListType>().Except(exclued ?? [])];

    /// <summary>A uniform draw among the values that are not excluded; at least one must be left.</summary>
    public static T GetRandomEnum<T>(params IEnumerable<T> exclude) where T : struct, Enum => ListValues<T, T>(exclude).Random();

    /// <summary>Reads a member's name in any case, a number, or names joined by commas.</summary>
    public static bool TryParse<TEnum>(string? enumString, out TEnum enumType) where TEnum : struct, Enum =>
        Enum.TryParse(enumString, ignoreCase: true, out enumType);
}
