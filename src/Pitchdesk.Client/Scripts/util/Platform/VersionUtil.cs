using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The game's own version, and its comparison with the limits that the server sets.</summary>
public static class VersionUtil
{
    public static Version OwnVersion { get; } = Version.Parse(Application.Version);

    /// <summary>A malformed text fails.</summary>
    public static bool ValidateMinVersion(string minimum, string? own = null) =>
        ValidateMinVersion(Version.Parse(minimum), string.IsNullOrEmpty(own) ? null : Version.Parse(own));

    public static bool ValidateMinVersion(Version minimum, Version? own = null) => (own ?? OwnVersion) >= minimum;

    /// <summary>A malformed text fails.</summary>
    public static bool ValidateMaxVersion(string maximum) => ValidateMaxVersion(Version.Parse(maximum));

    /// <summary>The maximum itself is too new.</summary>
    public static bool ValidateMaxVersion(Version maximum, Version? own = null) => (own ?? OwnVersion) < maximum;

    /// <summary>The number that the server expects: the revision ranks above the build, and a missing part counts as -1.</summary>
    public static int ToInt(this Version version) =>
        (version.Major << 24) + (version.Minor << 16) + (version.Revision << 8) + version.Build;
}
