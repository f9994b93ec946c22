namespace Pitchdesk.Host;

/// <summary>
/// Turns at the driver for the game's thread and the picture thread, where the software renderer needs them: when one
/// of its contexts copies a texture or a framebuffer, it looks through the work that every other context has queued,
/// while that context's thread may be rebuilding it, and reads freed memory (a crash of the game's thread in the middle
/// of a blit). The game's thread holds the turn, and lends it where it calls no driver itself: for as long as it
/// sleeps between frames or waits for a picture, and to a picture that has waited a few frames for it.
/// </summary>
internal sealed class GlTurns
{
    /// <summary>
    /// How many frames begin while a picture waits for its turn before one of them lets it through: a picture takes a
    /// few milliseconds on a software renderer, which that frame waits.
    /// </summary>
    private const int FramesWaited = 3;

    private readonly object _lock = new();
    private int _lent, _framesWaited;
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

            (_isWanted, _isInside, _framesWaited) = (false, true, 0);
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

    /// <summary>
    /// On the game's thread at the start of a frame: lets the picture thread through with one picture if it has waited
    /// for its turn since <see cref="FramesWaited"/> frames began, and then goes on. Between frames in the window it
    /// mostly has its turn while the game's thread sleeps; a frame that follows another without a pause waits for one
    /// picture at most, and only every few frames.
    /// </summary>
    public void LetWaitingThrough()
    {
        lock (_lock)
        {
            if (!_isWanted || _lent > 0 || ++_framesWaited < FramesWaited)
            {
                return;
            }

            _lent++;
            Monitor.PulseAll(_lock);
            while (_isWanted)
            {
                Monitor.Wait(_lock);
            }

            _lent--;
            while (_isInside)
            {
                Monitor.Wait(_lock);
            }
        }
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
