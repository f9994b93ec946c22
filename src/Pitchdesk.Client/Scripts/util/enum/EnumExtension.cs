namespace com.brambleworks.pitchdesk.util;

/// <summary>Prints sequences of enumeration values.</summary>
public static class EnumExtension
{
    /// <summary>The names of the values that are defined members, joined by the separator.</summary>
    public static string ToString<TEnum>(this IEnumerable<TEnum> source, string separator) where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(separator);
        return string.Join(separator, source.Where(Enum.IsDefined));
    }
}
