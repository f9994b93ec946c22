/*
 * Reads the clock through the C library on Linux and gives null elsewhere; subtract only readings
 * taken on the same thread.
 */
using System.Runtime.InteropServices;

namespace Pitchdesk.Drive;

/// <summary>The processor time that the calling thread has used, where the system tells it.</summary>
internal static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static TimeSpan? Now => Read(ThreadProcessorTime);

    /// <summary>
    /// The system check comes first, so other systems never reach the native call; a nonzero result
    /// also gives null. Division drops the remainder: 250 ns become 2 ticks.
    /// </summary>
    private static TimeSpan? Read(int clock) =>
        OperatingSystem.IsLinux() && GetTime(clock, out var time) == 0
            ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / TimeSpan.NanosecondsPerTick))
            : null;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out Timespec time);

    /// <summary>
    /// The native call fills this memory directly, so field order and widths must match the 64-bit
    /// C struct.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Timespec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
