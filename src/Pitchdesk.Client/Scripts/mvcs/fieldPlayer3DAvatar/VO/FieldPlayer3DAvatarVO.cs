using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using Pitchdesk.Engine;
using TattooConfig = com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config.TattooConfig;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;

/// <summary>The whole look of a modular avatar, as the randomisers draw it and the changers apply it.</summary>
public sealed class FieldPlayer3DAvatarVO
{
    public enum ShirtType { Short = 0, Long = 1, Sleeves = 2 }

    public enum ShirtFit { Fit = 0, Wide = 1 }

    public enum GlovesType { None = 0, Simple = 1, Gk = 2 }

    public enum ShortsType { Short = 0, Medium = 1, Long = 2 }

    public enum SocksType { Short = 0, Medium = 1, Long = 2 }

    public Texture? FaceTexture { get; set; }

    public Color SkinTintColorBasedOnFace { get; set; }

    public FieldPlayer3DAvatarHairVO Hair { get; set; } = new();

    public FieldPlayer3DAvatarHairVO Beard { get; set; } = new();

    public BodyArchetypeConfig? BodyArchetype { get; set; }

    public float BodyScale { get; set; } = 1;

    public Color SkinColor { get; set; } = Color.White;

    /// <summary>From 0, the youngest, to 1.</summary>
    public float Aged { get; set; }

    public int EyesColorId { get; set; }

    public FieldPlayerTextureBakerData? BodyTextureBakerData { get; set; }

    public TattooConfig? TattooBakerData { get; set; }

    public ShirtType Shirt { get; set; }

    public ShirtFit Fit { get; set; }

    public GlovesType Gloves { get; set; }

    public bool LeftWristband { get; set; }

    public bool RightWristband { get; set; }

    public ShortsType Shorts { get; set; }

    public SocksType Socks { get; set; }

    public Color ShoesColor { get; set; } = Color.Yellow;

    public bool ShoesBand { get; set; }

    public MorphTargetValue[] FaceMorphTargetValues { get; set; } = [];

    public Texture? MainBodyTexture => BodyTextureBakerData?.Layers is [{ Texture: { } reference }, ..]
        ? reference.Texture
        : throw new InvalidOperationException("Main body texture configuration error. Check BodyTextureBakerData.Layers[0]");

    /// <summary>The weight of the morph set of that name.</summary>
    public readonly record struct MorphTargetValue(string Name, float Value);
}

/// <summary>A hair or beard style by its index in the changer, and its colour.</summary>
public sealed record FieldPlayer3DAvatarHairVO
{
    public int StyleId { get; init; }

    public Color Color { get; init; } = Color.Black;
}

/// <summary>What an avatar wears for its club; the jersey resolver knows the kit by its name.</summary>
public sealed record FieldPlayer3DAvatarClubVO(string jerseyName, Texture? ClubLogo, Texture[] SponsorLogos);
