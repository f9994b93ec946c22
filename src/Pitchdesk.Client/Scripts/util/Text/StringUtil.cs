using System.Globalization;
using System.Text.RegularExpressions;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Conversions between texts, above all from an enumeration value's name to its part of a text key.</summary>
public static class StringUtil
{
    private const int SeedDigits = 8;

    /// <summary>CenterMidfielder gives center_midfielder.</summary>
    public static string CamelCaseToUnderScore(this string text, bool splitDigits = false) =>
        Regex.Replace(text, splitDigits ? "(?<=.)([A-Z0-9])[a-z0-9]|(?<=.)([0-9])$" : "(?<=.)([A-Z])[a-z]", "_$0").ToLowerInvariant();

    public static string CamelCaseToSpace(string text) => Regex.Replace(text, "(?<=.)([A-Z])", " $0");

    public static string UnderScoreToCamelCase(string text) => Regex.Replace(text.ToLowerInvariant(), "_+(.?)", match => match.Groups[1].Value.ToUpperInvariant());

    /// <summary>The number that the text begins with.</summary>
    public static int ToInt32(string text) => int.Parse(Regex.Replace(text, "[^0-9].*", ""));

    /// <summary>The sum of the character codes; unlike a hash code it is the same in every run.</summary>
    public static int ConvertToInt(string text) => text.Sum(character => character);

    /// <summary>The creation time, in Unix milliseconds, that the first eight digits of a server id hold; else 0.</summary>
    public static long GetSeed(string? text) =>
        text is { Length: >= SeedDigits } && long.TryParse(text.AsSpan(0, SeedDigits), NumberStyles.HexNumber, null, out var seconds)
            ? seconds * 1000
            : 0;

    /// <summary>Pads the text at its start, with the padding in a colour of its own.</summary>
    public static string AppendLeadingChar(string text, int totalCharacters, char leadingCharacter, Color color)
    {
        var padding = new string(leadingCharacter, Math.Max(0, totalCharacters - text.Length));
        return $"[{color.ToHex()}{color.ToSkia().Alpha:X2}]{padding}[-]{text}";
    }

    public static int IndexOf(string?[] texts, string search, StringComparison comparison) =>
        Array.FindIndex(texts, text => string.Equals(text, search, comparison));

    /// <summary>Trims a name and capitalises its first letter.</summary>
    public static string SanitizeName(string text)
    {
        var name = text.Trim();
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }

    /// <summary>Whether the whole text is one element of the tag, in which nested elements of that tag balance.</summary>
    public static bool TryMatchTag(string text, string tag, out string content)
    {
        var open = Regex.Escape($"<{tag}>");
        var close = Regex.Escape($"</{tag}>");
        var inner = $"(?>(?<depth>{open})|(?<-depth>{close})|(?!{open}|{close}).)*";
        var pattern = $"^{open}(?<inner>{inner})(?(depth)(?!)){close}$";
        var match = Regex.Match(text, pattern, RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant);
        content = match.Groups["inner"].Value;
        return match.Success;
    }
}
