namespace Pitchdesk.Host;

/// <summary>
/// Turns at the driver for the game's thread and the picture thread, where the software renderer needs them: when one
/// of its contexts copies a texture or a framebuffer, it looks through the work that every other context has queued,
/// while that context's thread may be rebuilding it, and reads freed memory (a crash of the game's thread in the middle
/// of a blit). The game's thread holds the turn, and lends it where it calls no driver itself: to a picture waiting
/// for it at the start of a frame, and for as long as it sleeps or waits for a picture.
/// </summary>
internal sealed class GlTurns
{
    private readonly object _lock = new();
    private int _lent;
    private bool _isWanted, _isInside;

    /// <summary>On the picture thread: waits until the game's thread lends the turn, and takes it.</summary>
    public void Take()
    {
        lock (_lock)
        {
            _isWanted = true;
            Monitor.PulseAll(_lock);
            while (_lent == 0)
            {
                Monitor.Wait(_lock);
            }

            (_isWanted, _isInside) = (false, true);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>On the picture thread: gives the turn back.</summary>
    public void GiveBack()
    {
        lock (_lock)
        {
            _isInside = false;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>On the game's thread: lets the picture thread through if it waits for the turn, and then goes on.</summary>
    public void LetWaitingThrough()
    {
        lock (_lock)
        {
            if (!_isWanted)
            {
                return;
            }
        }

        Lend();
        lock (_lock)
        {
            while (_isWanted)
            {
                Monitor.Wait(_lock);
            }
        }

        TakeBack();
    }

    /// <summary>On the game's thread: lends the turn until <see cref="TakeBack"/>, calling no driver meanwhile.</summary>
    public void Lend()
    {
        lock (_lock)
        {
            _lent++;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>On the game's thread: takes the turn back, once the picture thread is through with it.</summary>
    public void TakeBack()
    {
        lock (_lock)
        {
            _lent--;
            while (_lent == 0 && _isInside)
            {
                Monitor.Wait(_lock);
            }
        }
    }
}
