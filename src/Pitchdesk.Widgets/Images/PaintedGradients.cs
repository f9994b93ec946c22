using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// The pictures of large gradients, one for every look that boxes share: the screens' full-window backdrops and the
/// cards of one size draw the same pixels, so that a screen that opens finds its backdrop painted by another that is
/// still alive, where it would paint a window's worth of dithered pixels in its first frame and hold a copy of them.
/// A picture goes once the last box that drew it has let go of it, or been collected.
/// </summary>
internal static class PaintedGradients
{
    private static readonly Dictionary<Look, Entry> Entries = [];

    // The cache never goes, so the hold keeps its pictures from the collector and leaves their disposal to it.
    private static readonly CardHold Hold = new(Entries);

    static PaintedGradients() => Statics.OnReset(Clear);

    /// <summary>How many pictures are kept, for tests.</summary>
    internal static int Count => Entries.Count;

    /// <summary>The picture of the look, painted now if no box holds one; the box holds it until it lets go.</summary>
    public static SKImage Take(Box user, Look look, Func<SKImage> paint)
    {
        if (!Entries.TryGetValue(look, out var entry))
        {
            ForgetUnused();
            entry = new Entry(Hold.Keep(paint()));
            Entries.Add(look, entry);
        }

        entry.Users.Add(new WeakReference<Box>(user));
        return entry.Image;
    }

    public static void LetGo(Box user, Look look)
    {
        if (Entries.TryGetValue(look, out var entry))
        {
            entry.Users.RemoveAll(held => !held.TryGetTarget(out var box) || box == user);
            if (entry.Users.Count == 0)
            {
                Drop(look, entry);
            }
        }
    }

    // A box that was dropped without being destroyed never lets go: its pictures go when another is painted.
    private static void ForgetUnused()
    {
        foreach (var (look, entry) in Entries)
        {
            entry.Users.RemoveAll(static held => !held.TryGetTarget(out _));
            if (entry.Users.Count == 0)
            {
                Drop(look, entry);
            }
        }
    }

    private static void Drop(Look look, Entry entry)
    {
        Entries.Remove(look);
        Hold.LetGo(entry.Image);
        entry.Image.Dispose();
    }

    private static void Clear()
    {
        foreach (var (look, entry) in Entries)
        {
            Drop(look, entry);
        }
    }

    /// <summary>What makes two boxes' pictures alike: their size in pixels, corners, colours and graphics card.</summary>
    internal readonly record struct Look(SKSizeI Size, float Radius, Gradient Gradient, nint Context);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public List<WeakReference<Box>> Users { get; } = [];
    }
}
