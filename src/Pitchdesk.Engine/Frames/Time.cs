namespace Pitchdesk.Engine;

/// <summary>Frame time and the wall clock, both from the one <see cref="TimeProvider"/>.</summary>
public static class Time
{
    /// <summary>A stall moves scaled time on by no more than this, so that animations do not jump to their end.</summary>
    public const float MaximumDeltaTime = 1f / 3;

    private static long _origin = TimeProvider.System.GetTimestamp();

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static int FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds from the start of the game to the start of this frame.</summary>
    public static float Elapsed => (float)ScaledSeconds;

    public static float UnscaledElapsed => (float)UnscaledSeconds;

    /// <summary>Seconds since the start of the game; unlike the others it also moves during a frame.</summary>
    public static float RealtimeSinceStartup => (float)Provider.GetElapsedTime(_origin).TotalSeconds;

    internal static double ScaledSeconds { get; private set; }

    internal static double UnscaledSeconds { get; private set; }

    internal static void BeginFrame()
    {
        var now = Provider.GetElapsedTime(_origin).TotalSeconds;
        var delta = now - UnscaledSeconds;
        var scaledDelta = Math.Min(delta, MaximumDeltaTime) * Scale;
        UnscaledSeconds = now;
        UnscaledDeltaTime = (float)delta;
        ScaledSeconds += scaledDelta;
        DeltaTime = (float)scaledDelta;
        FrameCount++;
    }

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        _origin = provider.GetTimestamp();
        FrameCount = 0;
        Scale = 1;
        DeltaTime = UnscaledDeltaTime = 0;
        ScaledSeconds = UnscaledSeconds = 0;
    }
}
