using System.Globalization;
using System.Text.RegularExpressions;
using Orvex.sdk.Util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Conversions between texts, above all from an enumeration value's name to its part of a text key.</summary>
public static class StringUtil
{
    private const int SeedDigits = 8;

    /// <summary>CenterMidfielder gives center_midfielder.</summary>
    public static string CamelCaseToUnderScore(this string text, bool splitDigits = false) =>
        StringUtils.CamelCaseToUnderScore(text, splitDigits);

    public static string CamelCaseToSpace(string text) => StringUtils.CamelCaseToSpace(text);

    public static string UnderScoreToCamelCase(string text) => StringUtils.UnderScoreToCamelCase(text);

    /// <summary>The number that the text begins with.</summary>
    public static int ToInt32(string text) => StringUtils.ToInt32(text);

    /// <summary>The sum of the character codes; unlike a hash code it is the same in every run.</summary>
    public static int ConvertToInt(string text) => StringUtils.ConvertToInt(text);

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
        var name = NameRules.Tidy(text);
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
