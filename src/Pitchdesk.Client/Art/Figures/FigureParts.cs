using System.Collections.Concurrent;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using TattooConfig = com.brambleworks.pitchdesk.mvcs.fieldPlayer.config.TattooConfig;
using Vector2 = System.Numerics.Vector2;

namespace Pitchdesk.Client.Art;

/// <summary>The heads, hair styles, skins and accessories that the server's looks name.</summary>
internal static class FigureParts
{
    public const string KeeperGloves = "Gloves_Keeper";

    private const string Folder = "FieldPlayerAssets/Generated/";
    private const BodyPositions Wrists = BodyPositions.LowerLeftArm | BodyPositions.LowerRightArm;
    private const BodyPositions UpperArms = BodyPositions.UpperLeftArm | BodyPositions.UpperRightArm;

    private static readonly (Accessory Rules, AccessoryTypes Socket, Func<BodyModel, Mesh> Model)[] Accessories =
    [
        (new(KeeperGloves, Wrists) { requiredByPositions = [FieldPosition.Goalkeeper], limitedToPositions = [FieldPosition.Goalkeeper] },
            AccessoryTypes.Gloves, body => body.Gloves(padding: 0.007f)),
        (new("Wristband_Left", BodyPositions.LowerLeftArm) { minStarsRequired = 2 },
            AccessoryTypes.WristbandLeft, body => body.ArmBand(-1, 0.95f, 1.01f, 0.007f)),
        (new("Wristband_Right", BodyPositions.LowerRightArm) { minStarsRequired = 3 },
            AccessoryTypes.WristbandRight, body => body.ArmBand(1, 0.95f, 1.01f, 0.007f)),
        (new("Tape_Left", BodyPositions.LowerLeftArm) { minStarsRequired = 2 },
            AccessoryTypes.WristbandLeft, body => body.ArmBand(-1, 0.935f, 0.96f, 0.004f)),
        (new("Undershirt_Long", UpperArms) { minStarsRequired = 4 }, AccessoryTypes.Undershirt, body => body.Undershirt()),
        (new("Gloves_Winter", Wrists) { minStarsRequired = 5 }, AccessoryTypes.Gloves, body => body.Gloves(padding: 0.002f)),
    ];

    public static GeneratedPlayerContentMapping Content { get; } = new()
    {
        heightRange = new Vector2(0.96f, 1.04f),

        // The palette's values only name the tones; the skin's own colours are warmer, so that faces look alive, and
        // the darker ones step further apart, so that neighbours are told apart even in a small picture.
        skinMapping = new()
        {
            [ColorPalette.CaribbeanSunrise] = Skin(0xF4C7A8),
            [ColorPalette.CaramelFinish] = Skin(0xE8B488),
            [ColorPalette.FavoriteFudge] = Skin(0xCC9469),
            [ColorPalette.WildChocolate] = Skin(0xAD764E),
            [ColorPalette.Bloodstone] = Skin(0x8E5D3C),
            [ColorPalette.GraniteBrown] = Skin(0x7E5134),
            [ColorPalette.CocoaBrown] = Skin(0x6C452D),
            [ColorPalette.WoodBark] = Skin(0x5E3C27),
            [ColorPalette.DarkToneInk] = Skin(0x523422),
            [ColorPalette.Black] = Skin(0x462C1D),
        },
        beardMapping = Beards.Configs,
        tattooMapping = Tattoos.All().ToDictionary(tattoo => tattoo.Key, tattoo => new TattooConfig(tattoo.Value)),
        AccessoryMapping = [.. Accessories.Select(accessory => accessory.Rules)],
    };

    // Shaping a head or a hair style takes a good part of a portrait's time, so a squad's are shaped on other cores
    // while its first portraits render. Each waits here for its first load, which takes it once it is shaped (the
    // portraits wait for that, see IsShapingAhead); a load before then, and later loads, shape anew.
    private static readonly ConcurrentDictionary<string, Task<FieldPlayerHeadConfig?>> HeadsAhead = new();
    private static readonly ConcurrentDictionary<string, Task<FieldPlayerHairConfig?>> HairAhead = new();

    static FigureParts() => Statics.OnReset(() =>
    {
        HeadsAhead.Clear();
        HairAhead.Clear();
    });

    /// <summary>Begins to shape the heads and hair of these looks, to be loaded soon.</summary>
    public static void ShapeAhead(IEnumerable<FieldPlayerGeneratedPresentation?> looks)
    {
        foreach (var look in looks.OfType<FieldPlayerGeneratedPresentation>())
        {
            if (Face.All.ContainsKey(look.HeadType) && !HeadsAhead.ContainsKey(look.HeadType))
            {
                HeadsAhead.TryAdd(look.HeadType, BackgroundWork.Run($"Shaping the head {look.HeadType}", () => ShapeHead(look.HeadType)));
            }

            if (HairStyle.All.ContainsKey(look.HairType) && !HairAhead.ContainsKey(look.HairType))
            {
                HairAhead.TryAdd(look.HairType, BackgroundWork.Run($"Shaping the hair {look.HairType}", () => ShapeHair(look.HairType)));
            }
        }
    }

    /// <summary>Whether the head or hair of this look is still being shaped on another core.</summary>
    public static bool IsShapingAhead(FieldPlayerGeneratedPresentation look) =>
        HeadsAhead.TryGetValue(look.HeadType, out var head) && !head.IsCompleted
        || HairAhead.TryGetValue(look.HairType, out var hair) && !hair.IsCompleted;

    [Resource(Folder + "Heads/")]
    public static FieldPlayerHeadConfig? Head(string name) => TakeShaped(HeadsAhead, name) ?? ShapeHead(name);

    [Resource(Folder + "Hair/")]
    public static FieldPlayerHairConfig? Hair(string name) => TakeShaped(HairAhead, name) ?? ShapeHair(name);

    [Resource(Folder + "Accessories/")]
    public static AccessoryAssetConfig? Accessory(string name) =>
        Array.Find(Accessories, accessory => accessory.Rules.id == name) is (not null, var socket, var model)
            ? new() { type = socket, mesh = BodyModel.WithBuilds(model) }
            : null;

    private static T? TakeShaped<T>(ConcurrentDictionary<string, Task<T?>> ahead, string name) where T : class =>
        ahead.TryGetValue(name, out var shaping) && shaping.IsCompleted && ahead.TryRemove(name, out _) && shaping.IsCompletedSuccessfully
            ? shaping.Result
            : null;

    private static FieldPlayerHeadConfig? ShapeHead(string name) =>
        Face.All.TryGetValue(name, out var face) && new HeadModel(face) is var model
            ? new() { head = HeadModel.SkinOf(face), eyes = model.Eyes(), brows = model.Brows() }
            : null;

    private static FieldPlayerHairConfig? ShapeHair(string name) =>
        HairStyle.All.TryGetValue(name, out var style) ? new() { mesh = HairModel.Shape(style) } : null;

    private static SkinConfig Skin(int rgb)
    {
        var texture = Texture.Solid(Color.FromRgb(rgb));
        return new SkinConfig(texture, texture);
    }
}
