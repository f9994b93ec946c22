using System.Numerics;
using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pitchdesk.Engine.Texture;

namespace Pitchdesk.Host;

/// <summary>
/// Binds the engine's textures, uploading each picture once, and lets go of the pixels in main memory of those that
/// can be painted again. Textures repeat and have mip maps.
/// </summary>
internal sealed unsafe class GlTextures : IDisposable
{
    private readonly GL _gl;

    // A texture's version rises with every new picture, which is uploaded anew.
    private readonly GlCache<(Texture Texture, int Version), uint> _uploaded;
    private readonly Texture _white = Texture.Solid(Color.White);
    private readonly Texture _clear = Texture.Solid(Color.Clear);

    public GlTextures(GL gl, Action<uint> free)
    {
        _gl = gl;
        _uploaded = new(capacity: 96, Upload, free);
    }

    /// <summary>Whether the last <see cref="Find"/> uploaded a picture, which leaves the new texture bound.</summary>
    public bool HasUploaded { get; private set; }

    /// <summary>The device's names of the textures that a program samples for a material, uploading those it lacks.</summary>
    public void Find(GlProgram program, Material material, Span<uint> names)
    {
        HasUploaded = false;
        for (var unit = 0; unit < names.Length; unit++)
        {
            var name = program.Textures[unit];
            var texture = material.GetTexture(name) is { HasPixels: true } shown ? shown : name == Material.MainTextureName ? _white : _clear;
            var made = _uploaded.Made;
            names[unit] = _uploaded.Get((texture, texture.Version));
            HasUploaded |= _uploaded.Made != made;
        }
    }

    public int Count => _uploaded.Count;

    /// <summary>Frees the copies that no picture has been drawn with since the frame, and says how many went.</summary>
    public int FreeDrawnBefore(int frame) => _uploaded.FreeDrawnBefore(frame);

    /// <summary>Frees every copy; a picture drawn again is uploaded again.</summary>
    public void FreeAll() => _uploaded.Clear();

    public void Dispose() => _uploaded.Dispose();

    // Software OpenGL compiles a shader anew for each kind of texture size, which takes a noticeable moment.
    private static int Fitted(int size) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(size, 4));

    private uint Upload((Texture Texture, int Version) uploaded)
    {
        var image = uploaded.Texture.Image!;
        var pixels = new SKBitmap(Fitted(image.Width), Fitted(image.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var pixmap = pixels.PeekPixels())
        {
            image.ScalePixels(pixmap, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // The picture is copied: a painted one goes from main memory, painted again if it is ever uploaded again.
        var isOneColour = image.Width == 1 && image.Height == 1;
        uploaded.Texture.LetGoOfPixels();
        var handle = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        if (isOneColour)
        {
            Level(0, pixels);
            pixels.Dispose();

            // One colour looks the same however it is sampled, and the nearest pixel is the cheapest to fetch.
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            return handle;
        }

        // Each mip level is the one above halved, every pixel the mean of four. Software OpenGL makes its levels by
        // drawing each into the next, 2 to 15 ms for a sign's lettering and 80 for a picture of 1024 × 512, where
        // halving them here takes a fraction of a millisecond.
        for (var level = 0; ; level++)
        {
            Level(level, pixels);
            if (pixels.Width == 1 && pixels.Height == 1)
            {
                break;
            }

            var half = new SKBitmap(Math.Max(1, pixels.Width / 2), Math.Max(1, pixels.Height / 2), SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var from = pixels.PeekPixels())
            using (var to = half.PeekPixels())
            {
                from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
            }

            pixels.Dispose();
            pixels = half;
        }

        pixels.Dispose();
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return handle;
    }

    private void Level(int level, SKBitmap pixels) =>
        _gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
}
