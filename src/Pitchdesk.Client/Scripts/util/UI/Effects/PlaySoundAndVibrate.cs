/*
 * Gives its feedback from OnEnable, so hiding and showing the object repeats it; the vibration
 * doesn't depend on a SoundManager being present.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Plays a sound each time it is enabled.</summary>
public sealed class PlaySoundAndVibrate : Component
{
    public required AudioClip clip { get; init; }

    public bool vibrate { get; init; } = true;

    protected override void OnEnable()
    {
        SoundManager.Instance?.PlaySoundClip(clip);
        if (vibrate)
        {
            Vibration.Vibrate();
        }
    }
}
