using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>The morphs that faces and bodies may take.</summary>
public sealed record MorphTargetRandomizerConfig(MorphTargetRandomizerConfig.FaceConfig[] Faces, BodyArchetypeConfig[] BodyArchetypes)
{
    /// <summary>The morphs for the face with that texture; without a texture, for all other faces.</summary>
    public sealed record FaceConfig(MorphTargetArchetypeConfig MorphTargetArchetypeConfig, Texture? texture = null);
}

public sealed record MorphTargetArchetypeConfig(MorphTargetArchetypeConfig.Attribute[] Attributes)
{
    public sealed record Attribute(string Name, Set[] Sets);

    /// <summary>Morphs that rule each other out: one gets a weight in the range, the others 0.</summary>
    public sealed record Set(string Name, string[] Keys, float maxValue, float minValue);
}

public sealed record BodyArchetypeConfig(
    string Name, Texture? NormalMap, int Frequency, OrderedDictionary<BodyTypePrefixes, MinMax> BodyArchetypeMorphTargetConfig)
    : IProbabilityProvider
{
    public int Probability => Frequency;
}

/// <summary>The members are named after morph sets.</summary>
public enum BodyTypePrefixes
{
    muscle_fit = 0,
    normal_wide = 1,
    skiny_tight = 2,
    skiny_wide = 3,
}

public readonly record struct MinMax(float MaxValue, float MinValue);
