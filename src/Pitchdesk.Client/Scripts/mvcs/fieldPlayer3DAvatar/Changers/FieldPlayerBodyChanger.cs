/*
 * Applies the personal part of an avatar record to a model's materials, morph targets and scale.
 * UpdateVisuals may run repeatedly on the same model: the first run can swap in a simpler
 * material, and each run replaces the body texture baked by the one before. BakeTattoo and Morph
 * read the optional parts of the record, and Luminance derives the skin's specular strength from
 * its colour. The two flags are independent, one governing the height and the other the shirt's
 * bump map and the morphs.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Gives a modular model its face, eyes, skin, tattoo, morphs and height.</summary>
public sealed class FieldPlayerBodyChanger
{
    /// <summary>
    /// Holds the texture baked by the last run, which this class created and so must destroy before
    /// replacing it.
    /// </summary>
    private Texture? _bakedTexture;
    private bool _firstRun = true;

    public required FieldPlayerMaterial HeadMaterial { get; init; }

    public required FieldPlayerMaterial EyesMaterial { get; init; }

    /// <summary>By eye colour id.</summary>
    public required Texture[] EyesTextures { get; init; }

    public required FieldPlayerMorpher Morpher { get; init; }

    public required SceneObject BodyRoot { get; init; }

    public FieldPlayerMaterial[] SkinMaterials { get; init; } = [];

    public FieldPlayerMaterial[] BodyMaterials { get; init; } = [];

    public FieldPlayerMaterial[] ShirtMaterials { get; init; } = [];

    public string TattooId { get; init; } = "Tattoo";

    /// <summary>For the head and skin of a device that cannot draw the full skin.</summary>
    public Material? fallBackSkinMaterial { get; init; }

    public void UpdateVisuals(FieldPlayer3DAvatarVO avatar, bool disableMorphing, bool hideBody)
    {
        // The swap comes before the textures and colours are set, so that those land on the
        // fallback material. It is tried on the first run only.
        if (_firstRun && fallBackSkinMaterial is { } fallBack && PlayerDevicePerformanceUtil.UseFallbackFieldPlayerMaterials())
        {
            HeadMaterial.Material = fallBack;
            Array.ForEach(SkinMaterials, slot => slot.Material = fallBack);
        }

        _firstRun = false;
        HeadMaterial.MainTexture = avatar.FaceTexture;
        HeadMaterial.DetailBumpMapScale = avatar.Aged;
        // The id is used directly as an index, so it must lie within the array or this throws.
        EyesMaterial.MainTexture = EyesTextures[avatar.EyesColorId];
        _bakedTexture?.Destroy();
        _bakedTexture = BakeTattoo(avatar);
        // Without a baked tattoo the body shows the record's own texture, which is not kept in the
        // field and so is not destroyed here.
        BodyMaterials.SetMainTexture(_bakedTexture ?? avatar.MainBodyTexture);
        SkinMaterials.SetColor(avatar.SkinColor);
        Array.ForEach(SkinMaterials, slot => slot.SpecularScale = Luminance(avatar.SkinColor));
        if (!hideBody)
        {
            ShirtMaterials.SetBumpMapTexture(avatar.BodyArchetype?.NormalMap);
            Morph(avatar);
        }

        // Despite its name, the flag only holds back the body scale; morph targets depend on
        // hideBody.
        if (!disableMorphing)
        {
            BodyRoot.LocalScale = new Vector3(avatar.BodyScale);
        }
    }

    private static float Luminance(Color color)
    {
        // Converts an sRGB channel to linear light, so that the grey value follows brightness: 0.5
        // becomes about 0.21, while values up to 0.04045 take the straight part of the curve.
        static float Linear(float gamma) => gamma <= 0.04045f ? gamma / 12.92f : MathF.Pow((gamma + 0.055f) / 1.055f, 2.4f);

        return new Color(Linear(color.R), Linear(color.G), Linear(color.B)).Grayscale;
    }

    /// <summary>
    /// Bakes only when both the tattoo and the body recipe are present; otherwise null tells the
    /// caller to use the plain texture.
    /// </summary>
    private Texture? BakeTattoo(FieldPlayer3DAvatarVO avatar) =>
        avatar is { TattooBakerData: { } tattoo, BodyTextureBakerData: { } recipe }
            ? new FieldPlayerTextureBaker(recipe, new() { Tattoos = { [TattooId] = tattoo } }).Bake()
            : null;

    private void Morph(FieldPlayer3DAvatarVO avatar)
    {
        foreach (var (morph, range) in avatar.BodyArchetype?.BodyArchetypeMorphTargetConfig ?? [])
        {
            // Draws a new random value within the range on each call, so the same avatar can get a
            // slightly different build each time.
            Morpher.SetMorphTarget(morph.ToString(), SharedRandom.Range(range.MinValue, range.MaxValue));
        }

        // Face values are set after the archetype's, so they are the last to be written if both
        // name the same target.
        foreach (var (name, weight) in avatar.FaceMorphTargetValues)
        {
            Morpher.SetMorphTarget(name, weight);
        }
    }
}
