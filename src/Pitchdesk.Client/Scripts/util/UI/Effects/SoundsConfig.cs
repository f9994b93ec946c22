using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The clip, delay and volume of each interface sound.</summary>
public sealed record SoundsConfig(IReadOnlyDictionary<SoundId, SoundConfig> sounds);

public sealed record SoundConfig(AudioClip clip, float delay = 0, float volume = 1);

public enum SoundId
{
    tweenIn,
    tweenOut,
    swipe,
}
