using Pitchdesk.Client.Theme;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// The one rule for every name that a manager types, his club's, his own and his players': letters and digits that the
/// game's fonts draw, spaces, hyphens, apostrophes and full stops, up to a length that the field says beside it, and at
/// least one letter or digit.
/// </summary>
public static class NameRules
{
    public const int LongestName = 16;
    public const int LongestClubName = 28;

    public static bool IsAllowed(char ch) => (char.IsLetterOrDigit(ch) && Fonts.DrawEverywhere(ch)) || ch is ' ' or '-' or '\'' or '.';

    /// <summary>The name as it is kept: no spaces at its ends and one between its words.</summary>
    public static string Tidy(string name) => string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>A name of spaces and marks alone is no name.</summary>
    public static bool IsBlank(string name) => !name.Any(char.IsLetterOrDigit);

    /// <summary>The rule as the field's note puts it.</summary>
    public static string Describe(int longest) => VellLocalization.Format("name_rule", longest);
}
