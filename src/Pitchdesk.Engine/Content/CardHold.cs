using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>
/// Holds what an object keeps of Skia's on the graphics card, pictures and surfaces, so that the collector never
/// finalises it. Skia's account of what lives on the card belongs to the thread that draws: a picture finalised on the
/// collector's thread lets go of its texture there while drawing goes on, which corrupts that account until Skia aborts
/// the process. Once the owner has been collected, <see cref="Sweep"/>, on the drawing thread, disposes of what it
/// still held; what the owner disposed of itself, or let go, is forgotten.
/// </summary>
public sealed class CardHold(object owner)
{
    private static readonly List<CardHold> Listed = [];
    private static int _sweptAfterCollection = -1;

    private readonly WeakReference _owner = new(owner);
    private readonly List<SKObject> _held = [];
    private bool _isListed;

    /// <summary>Holds the object when it lives on a graphics card, and gives it back.</summary>
    public T Keep<T>(T item)
        where T : SKObject
    {
        if (IsOnCard(item))
        {
            Hold(item);
        }

        return item;
    }

    /// <summary>Stops holding the object, which someone else now owns.</summary>
    public void LetGo(SKObject? item)
    {
        if (item is not null)
        {
            lock (Listed)
            {
                _held.Remove(item);
            }
        }
    }

    /// <summary>
    /// Disposes of what collected owners held; on the drawing thread, once a frame. Only a collection can have taken
    /// an owner, so a frame without one costs nothing.
    /// </summary>
    public static void Sweep()
    {
        var collections = GC.CollectionCount(0);
        if (collections == _sweptAfterCollection)
        {
            return;
        }

        _sweptAfterCollection = collections;
        lock (Listed)
        {
            for (var i = Listed.Count - 1; i >= 0; i--)
            {
                var hold = Listed[i];
                var isOwned = hold._owner.IsAlive;
                for (var j = hold._held.Count - 1; j >= 0; j--)
                {
                    var item = hold._held[j];
                    if (!isOwned || item.Handle == 0)
                    {
                        item.Dispose();
                        hold._held.RemoveAt(j);
                    }
                }

                if (hold._held.Count == 0)
                {
                    hold._isListed = false;
                    Listed[i] = Listed[^1];
                    Listed.RemoveAt(Listed.Count - 1);
                }
            }
        }
    }

    /// <summary>Holds the object, which the caller knows to live on a graphics card.</summary>
    public void Hold(SKObject item)
    {
        lock (Listed)
        {
            // A picture replaced frame after frame is disposed of by its owner each time; the list stays short.
            _held.RemoveAll(static held => held.Handle == 0);
            _held.Add(item);
            if (!_isListed)
            {
                _isListed = true;
                Listed.Add(this);
            }
        }
    }

    private static bool IsOnCard(SKObject item) => item switch
    {
        SKImage image => image.IsTextureBacked,
        SKSurface surface => surface.Context is not null,
        _ => false,
    };
}
