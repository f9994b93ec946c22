using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>One step of a <see cref="CommandList"/>, which the device carries out in order.</summary>
public abstract record RenderCommand
{
    private RenderCommand()
    {
    }

    /// <summary>Takes a texture from the device's pool; a size of -1 is the camera's.</summary>
    public sealed record GetTemporary(string Name, int Width, int Height, TextureFilter Filter, TargetFormat Format) : RenderCommand;

    public sealed record ReleaseTemporary(string Name) : RenderCommand;

    /// <summary>Writes each pixel's distance in front of the camera, from its resolved depth, into a temporary.</summary>
    public sealed record CopyDepth(string Into) : RenderCommand;

    /// <summary>Gives the list's later draws the texture under that property's name, whatever their material holds.</summary>
    public sealed record SetGlobalTexture(string Property, CommandTarget Texture) : RenderCommand;

    /// <summary>
    /// Draws from now on into the colour, with the depth, which must be of the colour's size. The camera's colour keeps
    /// its own depth, whatever is given.
    /// </summary>
    public sealed record SetRenderTarget(CommandTarget Color, CommandTarget Depth) : RenderCommand;

    public sealed record ClearColor(Color Color) : RenderCommand;

    /// <summary>
    /// Draws a mesh with one pass of its material over what is there, without a depth test, where the matrix alone
    /// places it: its positions are the device's clip space, as <see cref="CommandList.DeviceProjection"/> makes them.
    /// </summary>
    public sealed record DrawMesh(Mesh Mesh, Matrix4x4 Matrix, Material Material, int Pass) : RenderCommand;
}

public enum TextureFilter
{
    Point,
    Bilinear,
}

public enum TargetFormat
{
    /// <summary>Eight bits to each of four channels.</summary>
    Color,

    /// <summary>Half floats in four channels, for light that goes beyond white.</summary>
    HighRange,

    /// <summary>One channel of a half float.</summary>
    SingleHalf,
}
