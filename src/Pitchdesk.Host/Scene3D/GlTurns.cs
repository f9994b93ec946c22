namespace Pitchdesk.Host;

/// <summary>
/// Turns at the driver for the game's thread and the picture thread, where the software renderer needs them: when one
/// of its contexts copies a texture or a framebuffer, it looks through the work that every other context has queued,
/// while that context's thread may be rebuilding it, and reads freed memory (a crash of the game's thread in the middle
/// of a blit). The game's thread holds the turn, and lends it where it calls no driver itself: for as long as it
/// sleeps between frames or waits for a picture, and at each frame's start for one piece of a picture. The picture
/// thread takes it piece by piece, and waits outside it until the driver has drawn what it queued, so that the drawing
/// goes on beside the game's thread and a piece costs the frame that lets it through little.
/// </summary>
internal sealed class GlTurns
{
    /// <summary>
    /// How many frames in a row may begin while the picture thread waits outside its turn before the next one waits
    /// for it: frames that follow each other faster than a piece is drawn would otherwise starve the picture.
    /// </summary>
    private const int PassedOverAtMost = 1;

    private readonly object _lock = new();
    private int _lent, _passedOver;
    private bool _isWanted, _isInside, _isOutside;

    /// <summary>On the picture thread: waits until the game's thread lends the turn, and takes it.</summary>
    public void Take()
    {
        lock (_lock)
        {
            (_isWanted, _isOutside) = (true, false);
            Monitor.PulseAll(_lock);
            while (_lent == 0)
            {
                Monitor.Wait(_lock);
            }

            (_isWanted, _isInside, _passedOver) = (false, true, 0);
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
    /// On the picture thread: gives the turn back while it waits for the driver to draw what it queued, to
    /// <see cref="Take"/> it again once that is drawn.
    /// </summary>
    public void StepOut()
    {
        lock (_lock)
        {
            (_isInside, _isOutside) = (false, true);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>
    /// On the game's thread, between two of its calls to the driver: lets the picture thread through with one piece if
    /// it waits for its turn, or if it was passed over while it waited outside it, once it wants it; then goes on.
    /// </summary>
    public void LetWaitingThrough()
    {
        lock (_lock)
        {
            if (_lent > 0 || !_isWanted && (!_isOutside || _passedOver++ < PassedOverAtMost))
            {
                return;
            }

            while (!_isWanted)
            {
                Monitor.Wait(_lock);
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
