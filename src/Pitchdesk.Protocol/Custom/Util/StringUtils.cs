using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvex.sdk.Util;

/// <summary>Converts between the spellings of names. The results are used as ids, so no culture has a say in them.</summary>
public static partial class StringUtils
{
    // Names come from a small set (enum members, keys), so each is converted once.
    private static readonly ConcurrentDictionary<(string, bool), string> UnderScored = new();

    public static string CamelCaseToUnderScore(this string input, bool spaceOutNumbers) =>
        UnderScored.GetOrAdd(
            (input, spaceOutNumbers),
            static key => (key.Item2 ? WordOrNumberStart() : WordStart()).Replace(key.Item1, "_$0").ToLowerInvariant());

    public static string CamelCaseToSpace(this string input) => InnerCapital().Replace(input, " $0");

    /// <summary>The number that the text begins with.</summary>
    public static int ToInt32(this string input) => int.Parse(FromFirstNonDigit().Replace(input, ""), CultureInfo.InvariantCulture);

    public static string UnderScoreToCamelCase(this string input)
    {
        var result = new StringBuilder(input.Length);
        var followsUnderscore = false;
        foreach (var character in input)
        {
            if (character != '_')
            {
                result.Append(followsUnderscore ? char.ToUpperInvariant(character) : char.ToLowerInvariant(character));
            }

            followsUnderscore = character == '_';
        }

        return result.ToString();
    }

    /// <summary>The sum of the text's UTF-16 code units.</summary>
    public static int ConvertToInt(this string input) => input.Aggregate(0, (sum, character) => unchecked(sum + character));

    [GeneratedRegex("(?<=.)([A-Z0-9])[a-z0-9]|(?<=.)([0-9])$")]
    private static partial Regex WordOrNumberStart();

    [GeneratedRegex("(?<=.)([A-Z])[a-z]")]
    private static partial Regex WordStart();

    [GeneratedRegex("(?<=.)([A-Z])")]
    private static partial Regex InnerCapital();

    [GeneratedRegex("[^0-9].*")]
    private static partial Regex FromFirstNonDigit();
}
