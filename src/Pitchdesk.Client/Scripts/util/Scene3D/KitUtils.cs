using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Converts between a configured kit and the definition that the server stores for a custom kit.</summary>
public static class KitUtils
{
    public static Kit.Types.Definition ToKitDefinition(JerseyConfigMapping jerseyConfig, KitConfig conf) => new()
    {
        AccessoryColor = ToInternalColor(conf.accessoryColor),
        Components = { conf.components.Select(entry => ToComponent(jerseyConfig, entry.Key, entry.Value)) },
    };

    /// <summary>Of several components of one type, the first counts.</summary>
    public static KitConfig FromKitDefinition(JerseyConfigMapping jerseyConfig, Kit.Types.Definition kitCustom)
    {
        var kit = new KitConfig { accessoryColor = kitCustom.AccessoryColor.ToColor() };
        foreach (var component in kitCustom.Components)
        {
            kit.components.TryAdd((KitComponents)component.Type, new KitItemConfig
            {
                baseColor = component.PrimaryColor.ToColor(),
                baseColor2 = component.SecondaryColor.ToColor(),
                decalColor = component.DecalColor.ToColor(),
                patternConfig = jerseyConfig.patterns.GetValueOrDefault(component.PatternId),
                logo = component.Logo is { } logo
                    ? new LogoConfig(logo.BaseColor.ToColor(), logo.R.ToColor(), logo.G.ToColor(), logo.B.ToColor())
                    : LogoConfig.Default,
            });
        }

        return kit;
    }

    public static Col ToInternalColor(Color c) => new()
    {
        R = Maths.RoundToInt(c.R * 255),
        G = Maths.RoundToInt(c.G * 255),
        B = Maths.RoundToInt(c.B * 255),
        A = Maths.RoundToInt(c.A * 255),
    };

    private static Kit.Types.KitComponent ToComponent(JerseyConfigMapping jerseyConfig, KitComponents type, KitItemConfig item) => new()
    {
        Type = (Kit.Types.KitComponentTypes)type,
        PrimaryColor = ToInternalColor(item.baseColor),
        SecondaryColor = ToInternalColor(item.baseColor2),
        DecalColor = ToInternalColor(item.decalColor),
        PatternId = jerseyConfig.patterns.FirstOrDefault(entry => entry.Value == item.patternConfig).Key ?? "",
        Logo = item.logo.IsDirty ? ToLogo(item.logo) : null,
    };

    private static Kit.Types.LogoConfig ToLogo(LogoConfig logo) => new()
    {
        BaseColor = ToInternalColor(logo.baseColor),
        R = ToInternalColor(logo.colorR),
        G = ToInternalColor(logo.colorG),
        B = ToInternalColor(logo.colorB),
    };
}
