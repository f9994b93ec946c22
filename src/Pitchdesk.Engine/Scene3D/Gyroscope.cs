using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>The device's motion sensor. A desktop has none, so its readings rest unless a host feeds them.</summary>
public static class Gyroscope
{
    static Gyroscope() => Statics.OnReset(() =>
    {
        IsSupported = Enabled = false;
        Attitude = Quaternion.Identity;
        Gravity = RotationRate = Vector3.Zero;
    });

    public static bool IsSupported { get; set; }

    public static bool Enabled { get; set; }

    public static Quaternion Attitude { get; set; } = Quaternion.Identity;

    public static Vector3 Gravity { get; set; }

    /// <summary>Radians a second about each axis, without drift.</summary>
    public static Vector3 RotationRate { get; set; }
}
