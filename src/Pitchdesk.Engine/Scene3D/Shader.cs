namespace Pitchdesk.Engine;

/// <summary>How the device colours a surface. The properties that each model reads are listed in docs/3d.md.</summary>
public enum Shading
{
    Unlit,
    Lit,
    Skin,
    Hair,
    Kit,
    StadiumTint,

    /// <summary>
    /// A blur of a camera's lit colour over its skin, for a command list's full-screen quad: pass 0 across the picture,
    /// pass 1 down it. Each covers only the pixels where skin was the last surface drawn.
    /// </summary>
    SkinBlur,
}

public enum BlendMode
{
    Opaque,

    /// <summary>Covers what is behind it by its alpha, and writes depth.</summary>
    Alpha,

    /// <summary>Adds light over everything, whatever its depth.</summary>
    Additive,
}

/// <summary>A named way of drawing a surface.</summary>
public sealed record Shader(string Name, Shading Model, BlendMode Blend = BlendMode.Opaque, bool IsDoubleSided = false)
{
    public static Shader Lit { get; } = new("Pitchdesk/SimpleClothingShader", Shading.Lit);

    public static Shader Kit { get; } = new("Pitchdesk/SimpleClothingShaderWithLogos", Shading.Kit, IsDoubleSided: true);

    public static Shader Skin { get; } = new("Pitchdesk/SimpleSkinShaderWithCorrectionsAndDecals", Shading.Skin);

    public static Shader Hair { get; } = new("Pitchdesk/SimpleHairShader", Shading.Hair, BlendMode.Alpha);

    public static Shader StadiumTint { get; } = new("Pitchdesk/StadiumTint", Shading.StadiumTint, IsDoubleSided: true);

    public static Shader Unlit { get; } = new("Pitchdesk/Unlit", Shading.Unlit, IsDoubleSided: true);

    public static Shader Translucent { get; } = new("Pitchdesk/Translucent", Shading.Unlit, BlendMode.Alpha, true);

    public static Shader Glow { get; } = new("Pitchdesk/Glow", Shading.Unlit, BlendMode.Additive, true);

    public static Shader SkinBlur { get; } = new("Pitchdesk/SkinBlur", Shading.SkinBlur, IsDoubleSided: true);
}
