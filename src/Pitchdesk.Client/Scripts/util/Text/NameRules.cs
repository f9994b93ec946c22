namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// The one rule for every name that a manager types, his club's, his own and his players': letters of any alphabet,
/// digits, spaces, hyphens, apostrophes and full stops, up to a length that the field says beside it.
/// </summary>
public static class NameRules
{
    public const int LongestName = 16;
    public const int LongestClubName = 28;

    public static bool IsAllowed(char ch) => char.IsLetterOrDigit(ch) || ch is ' ' or '-' or '\'' or '.';

    /// <summary>The rule as the field's note puts it.</summary>
    public static string Describe(int longest) => VellLocalization.Format("name_rule", longest);
}
