using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Stores the player segment that a tester has picked.</summary>
public sealed class SegmentSelector : Component
{
    private const string PreferenceKey = "FORCE_SEGMENTS";

    public void SetSegmentA() => Preferences.SetString(PreferenceKey, "a");

    public void SetSegmentB() => Preferences.SetString(PreferenceKey, "b");

    public void SetSegmentC() => Preferences.SetString(PreferenceKey, "c");
}
