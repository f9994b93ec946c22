/*
 * Gives a light the intensity configured for a character, or its own original one for characters
 * without an entry.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;

/// <summary>Sets the light beside it brighter or dimmer for some characters.</summary>
public sealed class StoryCharacterLightOverride : Component
{
    private float? _defaultIntensity;

    public Dictionary<CharacterNames, float> config { get; } = [];

    public void Apply(CharacterNames name)
    {
        var light = this.Sibling<Light>();
        // Read only once, before the first write; read again later, it could take an override such
        // as 0.9 for the default.
        _defaultIntensity ??= light.Intensity;
        light.Intensity = config.GetValueOrDefault(name, _defaultIntensity.Value);
    }
}
