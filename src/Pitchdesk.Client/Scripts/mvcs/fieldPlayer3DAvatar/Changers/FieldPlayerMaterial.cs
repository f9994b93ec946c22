/*
 * Wraps one renderer so that its material can be swapped and its textures, colour and shader
 * floats set without repeating property names. It stores no values itself: each property goes
 * through Material to the renderer. The extension methods at the end give one value to a whole
 * array of such slots, as the leg changer does with the shoe colour.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>The material of one part of a modular avatar, with the properties that the changers set.</summary>
public sealed class FieldPlayerMaterial(MeshRenderer renderer)
{
    private const string BumpMapTextureName = "_BumpMap";
    private const string SpecularScaleName = "_SpecScale";
    private const string DetailBumpMapScaleName = "_DetailBumpMapScale";

    public MeshRenderer Renderer => renderer;

    public Material Material
    {
        get => renderer.Material;
        // Replace the material before setting anything else: the other properties write to the
        // material in place at that moment, so values set earlier stay behind on the old one.
        set => renderer.SharedMaterial = value;
    }

    public Texture? MainTexture
    {
        get => Material.MainTexture;
        set => Material.MainTexture = value;
    }

    public Texture? BumpMapTexture
    {
        get => Material.GetTexture(BumpMapTextureName);
        set => Material.SetTexture(BumpMapTextureName, value);
    }

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public float SpecularScale
    {
        get => Material.GetFloat(SpecularScaleName);
        set => Material.SetFloat(SpecularScaleName, value);
    }

    public float DetailBumpMapScale
    {
        get => Material.GetFloat(DetailBumpMapScaleName);
        set => Material.SetFloat(DetailBumpMapScaleName, value);
    }
}

/// <summary>
/// An empty array is a no-op here, so a model without slots for a part needs no check.
/// </summary>
public static class FieldPlayerMaterialExtensions
{
    public static void SetMainTexture(this FieldPlayerMaterial[] slots, Texture? texture) =>
        Array.ForEach(slots, slot => slot.MainTexture = texture);

    public static void SetBumpMapTexture(this FieldPlayerMaterial[] slots, Texture? texture) =>
        Array.ForEach(slots, slot => slot.BumpMapTexture = texture);

    public static void SetColor(this FieldPlayerMaterial[] slots, Color color) => Array.ForEach(slots, slot => slot.Color = color);
}
