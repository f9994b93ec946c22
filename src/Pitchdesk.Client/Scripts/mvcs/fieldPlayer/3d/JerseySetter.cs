using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Club;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Dresses a model in a club's kit by handing its colours, pattern and logo to the kit parts' materials.</summary>
public sealed class JerseySetter : Component
{
    public required JerseyConfigMapping jerseyConfig { get; init; }

    public required OrderedDictionary<KitComponents, MeshRenderer> kitMapping { get; init; }

    public required ISpriteAtlas logoAtlas { get; init; }

    /// <param name="tint">The crest's own colours, which win over the kit's, so that it looks as it does in the menus.</param>
    public void Render(Kit? kit, string logo, LogoTintData? tint = null) =>
        ApplyConfiguration(KitUtils.Resolve(jerseyConfig, kit), logoAtlas.GetSprite(logo), tint);

    public void ApplyConfiguration(KitConfig conf, AtlasSprite? uiSpriteData, LogoTintData? tint = null)
    {
        foreach (var (component, renderer) in kitMapping)
        {
            var material = renderer.Material;
            if (!KitComponents.MainKit.HasFlag(component))
            {
                material.SetColor("_BaseTint", conf.accessoryColor).Color = conf.accessoryColor;
                continue;
            }

            if (conf.components.TryGetValue(component, out var item))
            {
                material.SetColor("_BaseTint", item.baseColor)
                    .SetColor("_BaseTint2", item.baseColor2)
                    .SetColor("_DecalTint", item.decalColor);
                SetPattern(material, item);
            }

            if (KitComponents.ComponentsWithLogos.HasFlag(component))
            {
                SetLogo(material, uiSpriteData, tint is null ? item?.logo : InColours(tint));
            }
        }
    }

    public static void SetPattern(Material mat, KitItemConfig prop)
    {
        var (pattern, offset) = (prop.patternConfig, prop.patternConfig.GetOffset());
        mat.SetTexture("_PatternTex", pattern.GetTexture())
            .SetVector("_PatternCutoff", new Vector4(pattern.GetCutoff(), 0, 0))
            .SetVector("_PatternTex_ST", new Vector4(pattern.GetTiling(), offset.X, offset.Y));
    }

    protected override void OnCreate()
    {
        if (jerseyConfig.config.Count == 0)
        {
            throw new InvalidOperationException("Jersey config missing");
        }
    }

    // The crest's rim and emblem are its red channel, so what lies between the channels takes that colour too.
    private static LogoConfig InColours(LogoTintData tint) =>
        new(tint.r.WithAlpha(1), tint.r.WithAlpha(1), tint.g.WithAlpha(1), tint.b.WithAlpha(1));

    private void SetLogo(Material material, AtlasSprite? sprite, LogoConfig? colours)
    {
        // Models are reused, so a player without a logo must take the last one off.
        material.SetTexture("_LogoTex", sprite?.Texture);
        if (sprite is null)
        {
            return;
        }

        material.SetVector("_LogoPlacementCoords", jerseyConfig.logoPlacement).SetVector("_LogoSpriteCoords", sprite.UvRect);
        if (colours is { } logo)
        {
            material.SetColor("_LogoColorBase", logo.baseColor)
                .SetColor("_LogoColorR", logo.colorR).SetColor("_LogoColorG", logo.colorG).SetColor("_LogoColorB", logo.colorB);
        }
    }
}
