using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.model;

/// <summary>The news' times kept in the profile, each a Unix-millisecond time written as decimal text.</summary>
public static class IngameNewsPreferences
{
    public const string LastInGameNewsSeen = "LastInGameNewsSeen";
    public const string LastInGameNews = "LastInGameNews";
    public const string LastSeasonalEvent = "LastSeasonalEvent";

    private const string OutOfRange = "Value is outside the range of the Int64 type.";

    /// <summary>
    /// The stored time; 0 when there is none or it is no number, so that a damaged value cannot hold the news back for
    /// good. A number too large for the type is reported and gives none.
    /// </summary>
    public static long? Read(string key)
    {
        var text = Preferences.GetString(key, "0").Trim();
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        if (text.Length > 0 && text.TrimStart('-', '+').All(char.IsAsciiDigit) && text.TrimStart('-', '+').Length > 0)
        {
            Log.Warning(OutOfRange);
            return null;
        }

        return 0;
    }

    public static void Write(string key, long value) => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
