using System.Numerics;
using Pitchdesk.Engine;
using TattooConfig = com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config.TattooConfig;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>The recipe of a texture: layers, bottom first, placed on a layout of the source size.</summary>
public sealed record FieldPlayerTextureBakerData(
    string Name, int SourceWidth, int SourceHeight, int TargetWidth, int TargetHeight, Color BackgroundColor, TextureLayer[] Layers);

/// <summary>One layer. It is centred on its position times the position scale, counted from the bottom left.</summary>
public sealed record TextureLayer(TextureReference? Texture)
{
    public LayerBlending Blending { get; init; }

    public Vector2 Position { get; init; }

    public float PositionScale { get; init; } = 0.5f;

    public float Scale { get; init; } = 1;

    /// <summary>The key under which overrides may replace the texture or bring a tattoo.</summary>
    public string TextureId { get; init; } = "";

    /// <summary>The key under which overrides may tint the layer.</summary>
    public string ColorId { get; init; } = "";
}

public enum LayerBlending
{
    Alpha = 0,
    Multiply = 1,
}

/// <summary>What one bake does differently from its recipe.</summary>
public sealed class FieldPlayerTextureBakerOverrideData
{
    public Dictionary<string, Color> Colors { get; } = [];

    public Dictionary<string, TattooConfig> Tattoos { get; } = [];

    public Dictionary<string, TextureReference> Textures { get; } = [];
}
