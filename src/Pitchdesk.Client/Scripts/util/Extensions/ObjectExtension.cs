/*
 * Converts values of unknown type and reports success as a bool. TryConvert picks the route,
 * ChangeType does the conversion and TryRun turns an exception into a logged warning and false.
 * The dictionary helpers use the same methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Converts loosely typed values, with a warning in place of a failure.</summary>
public static class ObjectExtension
{
    /// <summary>An enumeration is read from the value's text: a member's exact name, or a number.</summary>
    public static bool TryConvert<T>(object? originalObject, [NotNullWhen(true)] out T? convertedObject)
    {
        convertedObject = default;
        if (originalObject is null)
        {
            return false;
        }

        var source = originalObject.GetType().FullName;
        if (!typeof(T).IsEnum)
        {
            return TryRun(() => ChangeType<T>(originalObject), source, out convertedObject);
        }

        // The inner call asks for a string, which is no enumeration, so it recurses only once. The
        // number 2 becomes "2" and then the member with that value; a number without a member is
        // accepted too.
        if (TryConvert(originalObject, out string? text))
        {
            return TryRun(() => (T)Enum.Parse(typeof(T), text), source, out convertedObject);
        }

        Log.Warning($"Cannot convert {source} to {typeof(T).Name} because neither string nor int cast is possible");
        return false;
    }

    /// <summary>
    /// A value that already has the type is returned as it is. Other conversions follow the current
    /// culture, so "1,5" is read as 1.5 under a German one.
    /// </summary>
    internal static T ChangeType<T>(object? value) => value switch
    {
        T same => same,
        not (null or IConvertible) when typeof(T) == typeof(string) && value.ToString() is T text => text,
        _ => (T)Convert.ChangeType(value, typeof(T), CultureInfo.CurrentCulture)!,
    };

    /// <summary>
    /// The source only names the value in the warning: TryConvert passes its type name,
    /// DictionaryUtil the key.
    /// </summary>
    internal static bool TryRun<T>(Func<T> convert, string? source, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = convert()!;
            return true;
        }
        catch (Exception error)
        {
            // An unknown enumeration name raises ArgumentException and so falls to the general
            // text.
            var failure = error switch
            {
                OverflowException => "OverFlowException converting",
                FormatException => "FormatException converting",
                InvalidCastException => "InvalidCastException converting",
                _ => "Cannot convert",
            };
            Log.Warning($"{failure} {source} to {typeof(T).Name}");
            value = default;
            return false;
        }
    }
}
