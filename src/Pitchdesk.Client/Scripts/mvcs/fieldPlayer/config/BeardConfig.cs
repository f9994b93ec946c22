/*
 * Pairs a beard's name with a cell and a channel and turns both into vectors; GetConfig takes the
 * first entry whose name matches exactly and falls back to None for a null array, an empty name or
 * no match.
 */
using System.Numerics;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>Where a beard lies on the sheet of beards: its cell and its colour channel.</summary>
public readonly record struct BeardConfig(string name, (int X, int Y) spriteCoordinates, BeardConfig.Channel channel)
{
    public static readonly BeardConfig None = new("None", (0, 0), Channel.None);

    public enum Channel
    {
        None = 0,
        Red = 1,
        Green = 2,
        Blue = 4,
    }

    /// <summary>
    /// A single channel gives a unit vector, so Green becomes (0, 1, 0); None or a combined value
    /// such as 3 gives zero.
    /// </summary>
    public Vector3 GetChannelMask() => channel switch
    {
        Channel.Red => Vector3.UnitX,
        Channel.Green => Vector3.UnitY,
        Channel.Blue => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    public Vector4 GetSpriteCoordinates() => new(spriteCoordinates.X, spriteCoordinates.Y, 0, 0);
}

public static class GeneratedPlayerContentMappingExtensions
{
    public static BeardConfig GetConfig(this BeardConfig[]? configs, string? name) =>
        configs is null || string.IsNullOrEmpty(name)
            ? BeardConfig.None
            : configs.FirstOrDefault(config => config.name == name, BeardConfig.None);
}
