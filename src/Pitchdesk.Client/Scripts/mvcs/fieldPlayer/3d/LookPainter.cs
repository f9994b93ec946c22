/*
 * Writes a look's colours and textures into the materials of head, brows, hair and body, after
 * looking up skin, tattoos and beard in the config by the names in the look.
 * FieldPlayerGeneratedAppearance.Apply calls it for each look it applies.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Hands the colours of a look to a figure's materials: skin, tattoos, beard, brows and hair.</summary>
public static class LookPainter
{
    public static void Paint(
        this GeneratedPlayerContentMapping config, FieldPlayerGeneratedPresentation look,
        MeshRenderer head, MeshRenderer brows, MeshRenderer hair, MeshRenderer body)
    {
        // An unknown skin tone falls back to the first entry, so skinMapping must not be empty.
        var skin = config.skinMapping.GetValueOrDefault(look.SkinTone) ?? config.skinMapping.GetAt(0).Value;
        // An unknown tattoo gives a null texture, which takes the former one off. Returning the
        // material lets the head chain its beard settings.
        Material PaintSkin(MeshRenderer part, Texture? texture, string tattoo) => part.Material
            .SetTexture(Material.MainTextureName, texture)
            .SetTexture("_TattooTex", config.tattooMapping.GetValueOrDefault(tattoo)?.texture)
            .SetFloat("_Saturation", skin.saturation)
            .SetFloat("_Brightness", skin.brightness);

        var beard = config.beardMapping.GetConfig(look.FacialHairType);
        PaintSkin(body, skin.body, look.ArmTattoo);
        PaintSkin(head, skin.head, look.NeckTattoo)
            .SetVector("_PageMask", new Vector4(beard.GetChannelMask(), 0))
            .SetVector("_SpriteLocation", beard.GetSpriteCoordinates())
            .SetColor("_DecalColor", look.HairColor.ToColor(1));
        brows.Material.Color = look.HairColor.ToColor(1);
        hair.Material.Color = look.HairColor.ToColor(0);
    }
}
