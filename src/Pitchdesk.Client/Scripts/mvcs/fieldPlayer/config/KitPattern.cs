using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>A pattern: its texture's red shows a part's second colour, its green the decal colour.</summary>
public sealed class KitPattern
{
    public static readonly Vector2 DefaultCutoff = Vector2.One;
    public static readonly Vector2 DefaultTiling = Vector2.One;
    public static readonly Vector2 DefaultOffset = Vector2.Zero;

    public Texture? tex { get; init; }

    /// <summary>The texture coordinates of the part at which the pattern ends.</summary>
    public Vector2 cutoff { get; init; } = DefaultCutoff;

    public Vector2 tiling { get; init; } = DefaultTiling;

    public Vector2 offset { get; init; } = DefaultOffset;
}

/// <summary>A pattern's values, or the defaults for a part without one.</summary>
public static class KitPatternExtensions
{
    public static Texture? GetTexture(this KitPattern? pattern) => pattern?.tex;

    public static Vector2 GetCutoff(this KitPattern? pattern) => pattern?.cutoff ?? KitPattern.DefaultCutoff;

    public static Vector2 GetTiling(this KitPattern? pattern) => pattern?.tiling ?? KitPattern.DefaultTiling;

    public static Vector2 GetOffset(this KitPattern? pattern) => pattern?.offset ?? KitPattern.DefaultOffset;
}
