/*
 * Describes the choices and limits for random avatars: faces, morphs, colour ranges, hair styles,
 * and heights and ages. These types only carry data; the randomisers do the drawing.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>What the avatar randomiser draws from.</summary>
public sealed record FieldPlayerRandomizerConfig(
    FieldPlayerFaceConfig[] FaceConfigs,
    MorphTargetRandomizerConfig MorphTargetsConfig,
    ColorRandomizerConfig SkinColorConfig,
    float MinHeight,
    float MaxHeight,
    int EyesColorCount,
    RaceArchetypeFrequencyConfig RaceArchetypeFrequencyConfig,
    float MinAge,
    float MaxAge);

public sealed record HairRandomizerConfig(ColorSetRandomizerConfig ColorConfig)
{
    /// <summary>
    /// Each entry has an equal chance, so listing an id twice doubles its share. The default has no
    /// negative id and therefore always gives hair; adding -1 would allow none.
    /// </summary>
    public int[] Styles { get; init; } = [1, 4, 7, 9, 10, 11, 12, 13, 17];
}

/// <summary>A face, with the recipe of the body texture that goes with it.</summary>
public sealed record FieldPlayerFaceConfig(Texture? Texture, FieldPlayerTextureBakerData RaceArchetype, RaceArchetypes RaceArchetypeName)
{
    /// <summary>
    /// White is the neutral default for a face that sets no tint.
    /// </summary>
    public Color SkinTintColor { get; init; } = Color.White;
}

public enum RaceArchetypes
{
    White = 0,
    Asian = 1,
    Black = 2,
    Latino = 3,
}

/// <summary>
/// Pairs an archetype with its weight, handing Frequency on unchanged as the Probability of the
/// interface.
/// </summary>
public readonly record struct RaceProbability(RaceArchetypes Race, int Frequency) : IProbabilityProvider
{
    public int Probability => Frequency;
}

public sealed record RaceArchetypeFrequencyConfig(List<RaceProbability> RaceProbabilities);
