using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model;

/// <summary>The start of the last event whose pop-up opened by itself, kept in the profile, so that each opens once.</summary>
public static class SpecialEventPreferences
{
    public const string LastOverlay = "LastSpecialEventOverlay";

    public static long LastOverlayStart =>
        long.TryParse(Preferences.GetString(LastOverlay, "0"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var start)
            ? start
            : 0;

    public static void RememberOverlay(long start) => Preferences.SetString(LastOverlay, start.ToString(CultureInfo.InvariantCulture));
}
