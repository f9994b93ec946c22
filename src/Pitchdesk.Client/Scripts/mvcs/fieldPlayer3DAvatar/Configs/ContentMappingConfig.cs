using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>The kits, sponsors, tattoos and hair of the modular avatar by id, for the tools that bake its textures.</summary>
public sealed class ContentMappingConfig
{
    public const string AssetName = "FieldPlayerAssets/ContentMappingConfig";

    public OrderedDictionary<string, FieldPlayerKitConfig> KitConfigs { get; init; } = [];

    public OrderedDictionary<string, Texture> SponsorLogos { get; init; } = [];

    public OrderedDictionary<string, TattooConfig> TatooConfig { get; init; } = [];

    public OrderedDictionary<string, HairRandomizerConfig> HairConfigs { get; init; } = [];

    public OrderedDictionary<string, HairRandomizerConfig> BeardConfigs { get; init; } = [];

    public sealed record Look(
        FieldPlayer3DAvatarVO.ShirtType shirt,
        FieldPlayer3DAvatarVO.ShirtFit shirtFit,
        FieldPlayer3DAvatarVO.GlovesType gloves,
        FieldPlayer3DAvatarVO.ShortsType shorts,
        FieldPlayer3DAvatarVO.SocksType socks,
        int hairStyleId,
        int beardId,
        string tattooId);
}

public abstract record BaseConfig(string Id);

/// <summary>A kit with the recipes of its textures; a part without a recipe is not baked.</summary>
public sealed record FieldPlayerKitConfig(
    string Id,
    FieldPlayerTextureBakerData? ShirtTextureBakerData,
    FieldPlayerTextureBakerData? ShortsTextureBakerData,
    FieldPlayerTextureBakerData? SocksTextureBakerData,
    Color[] Colors,
    ColorPaletteRandomizerConfig? ColorPaletteRandomizerConfig,
    bool isBasic) : BaseConfig(Id);
