using System.Runtime.InteropServices;

namespace Pitchdesk.Host;

/// <summary>The C library's heap, where software OpenGL keeps its textures and render targets.</summary>
internal static partial class NativeHeap
{
    private static bool _cannotTrim = !OperatingSystem.IsLinux();
    private static int _isTrimming;

    private static void Trim()
    {
        if (_cannotTrim)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotTrim = true;
        }
    }

    /// <summary>
    /// Gives the heap's free pages back to the system after much was freed, on another thread, so that the frame does
    /// not wait for the walk over the heap: the C library keeps them for later, and they count as resident memory until
    /// then. A call while one still runs does nothing, as that one gives back what there is; so does one where the C
    /// library cannot.
    /// </summary>
    public static void TrimInBackground()
    {
        if (_cannotTrim || Interlocked.Exchange(ref _isTrimming, 1) == 1)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                Trim();
                Volatile.Write(ref _isTrimming, 0);
            },
            null);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
