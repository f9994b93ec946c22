using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Converts between a configured kit and the definition that the server stores for a custom kit.</summary>
public static class KitUtils
{
    // Below this distance two shirts read as one colour on the pitch: red and orange lie 0.26 apart, red and grey 0.35.
    private const float ClashDistance = 0.3f;

    /// <summary>The colours that a club's kit stands for: its own design, a predefined kit, or the default kit.</summary>
    public static KitConfig Resolve(JerseyConfigMapping jerseyConfig, ProtoKit? kit)
    {
        if (kit?.Custom is { } definition)
        {
            return FromKitDefinition(jerseyConfig, definition);
        }

        if (kit is null || kit.PredefinedKitId == "")
        {
            return jerseyConfig.DefaultKit;
        }

        if (jerseyConfig.config.TryGetValue(kit.PredefinedKitId, out var predefined))
        {
            return predefined;
        }

        Log.Error($"Unknown jersey kit: {kit}");
        return jerseyConfig.DefaultKit;
    }

    /// <summary>
    /// The kit that the guest changes into when its shirts look like the home side's: the predefined kit whose shirt
    /// stands farthest from the home shirt, in lightness first, so that the sides part without telling hues apart.
    /// None when the guest's own kit already stands apart.
    /// </summary>
    public static ProtoKit? ChangeKitForGuest(JerseyConfigMapping jerseyConfig, ProtoKit? home, ProtoKit? guest)
    {
        var homeShirt = ShirtColour(Resolve(jerseyConfig, home));
        if (Distance(homeShirt, ShirtColour(Resolve(jerseyConfig, guest))) >= ClashDistance)
        {
            return null;
        }

        var change = jerseyConfig.config
            .Where(entry => entry.Value.components.ContainsKey(KitComponents.Jersey))
            .OrderByDescending(entry => Math.Abs(Lightness(ShirtColour(entry.Value)) - Lightness(homeShirt)))
            .ThenByDescending(entry => Distance(homeShirt, ShirtColour(entry.Value)))
            .Select(entry => entry.Key)
            .FirstOrDefault();
        return change is null ? null : new ProtoKit { PredefinedKitId = change };
    }

    private static Color ShirtColour(KitConfig kit) =>
        kit.components.TryGetValue(KitComponents.Jersey, out var shirt) ? shirt.baseColor : kit.accessoryColor;

    private static float Lightness(Color c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);

    // Weighted as the eye weighs the channels, and scaled so that black and white lie 1 apart.
    private static float Distance(Color a, Color b)
    {
        var (r, g, bl) = (a.R - b.R, a.G - b.G, a.B - b.B);
        return MathF.Sqrt((0.299f * r * r) + (0.587f * g * g) + (0.114f * bl * bl));
    }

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
