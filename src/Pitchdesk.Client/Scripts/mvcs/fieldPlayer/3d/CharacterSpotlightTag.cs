using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Marks the point of a model where the stage's spotlight is mounted.</summary>
public sealed class CharacterSpotlightTag : Component;
