/*
 * Builds one complete avatar description from the age, hair data and configuration it is given. A
 * race is drawn by weight, then a face of that race, and the face supplies the body recipe, tint
 * and face texture that go with it. Hair, skin and face morphs are left to the helper randomizers,
 * which are handed seeds, while the remaining traits are drawn here directly. The two weighted
 * distributors outlive a single call, so a reused instance carries them on to its next avatar.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Draws a whole avatar. The order of the draws decides the look, so it must not change.</summary>
public sealed class FieldPlayerAvatarRandomizer : FieldPlayerAvatarBaseRandomizer<FieldPlayer3DAvatarVO, FieldPlayerRandomizerData>
{
    private readonly FieldPlayerAvatarHairRandomizer _hair = new();
    private readonly ColorRandomizer _skin = new();
    private readonly MorphTargetRandomizer _morphs = new();
    private NonUniformDistributor<RaceProbability>? _races;
    private NonUniformDistributor<BodyArchetypeConfig>? _bodies;

    protected override FieldPlayer3DAvatarVO GenerateInternal(FieldPlayerRandomizerData data)
    {
        var config = data.Config;
        // Built from the configuration of the first call and then kept, so later calls draw from
        // those same weights.
        _races ??= new(config.RaceArchetypeFrequencyConfig.RaceProbabilities, RandomMode.Engine);
        _bodies ??= new(config.MorphTargetsConfig.BodyArchetypes, RandomMode.Engine);

        var face = DrawFace(config, _races.Next().Race);
        var skinColor = _skin.Generate(GenerateSeed(), config.SkinColorConfig);

        // One seed for both, so that the beard matches the hair.
        var hairSeed = GenerateSeed();
        // An initializer runs its assignments from top to bottom, so moving a line that draws
        // changes the avatar a seed gives, even though the properties are independent. Shirt,
        // gloves, wristbands and tattoo are not set here and keep their defaults.
        return new FieldPlayer3DAvatarVO
        {
            Aged = Maths.InverseLerp(config.MinAge, config.MaxAge, data.Age),
            BodyTextureBakerData = face.RaceArchetype,
            FaceTexture = face.Texture,
            SkinTintColorBasedOnFace = face.SkinTintColor,
            SkinColor = skinColor,
            Hair = _hair.Generate(hairSeed, new(data.HairData, skinColor)),
            Beard = _hair.Generate(hairSeed, new(data.BeardData, skinColor)),
            BodyArchetype = _bodies.Next(),
            BodyScale = SharedRandom.Range(config.MinHeight, config.MaxHeight),
            EyesColorId = SharedRandom.Range(0, config.EyesColorCount),
            Fit = FieldPlayer3DAvatarVO.ShirtFit.Wide,
            Shorts = FieldPlayer3DAvatarVO.ShortsType.Medium,
            Socks = RandomEnumValue<FieldPlayer3DAvatarVO.SocksType>(),
            ShoesColor = RandomColor(new ColorRandomizerConfig()),
            ShoesBand = RandomBool(),
            FaceMorphTargetValues = _morphs.Generate(GenerateSeed(), MorphsFor(face.Texture, config.MorphTargetsConfig.Faces)),
        };
    }

    /// <summary>
    /// Throws when the race has no face, so a race with a weight above zero needs at least one
    /// entry in FaceConfigs.
    /// </summary>
    private static FieldPlayerFaceConfig DrawFace(FieldPlayerRandomizerConfig config, RaceArchetypes race) =>
        Array.FindAll(config.FaceConfigs, face => face.RaceArchetypeName == race) is { Length: > 0 } faces
            ? RandomElement(faces)
            : throw new InvalidOperationException($"No faces available for race: {race}");

    /// <summary>
    /// The last entry with this texture wins. Otherwise the first entry without a texture serves as
    /// the default, and First throws if there is none.
    /// </summary>
    private static MorphTargetRandomizerConfig.FaceConfig MorphsFor(Texture? texture, MorphTargetRandomizerConfig.FaceConfig[] faces) =>
        faces.LastOrDefault(face => face.texture == texture) ?? faces.First(face => face.texture is null);
}
