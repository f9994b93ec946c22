using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pitchdesk.Host;

/// <summary>
/// The textures that rendered pictures live in, shown by Skia as they are. A texture comes back once Skia lets go of
/// its picture, and is drawn into again; none is drawn into while a picture still shows it.
/// </summary>
internal sealed unsafe class GlPictures : IDisposable
{
    /// <summary>Free textures kept of each size; a picture that changes every frame needs one while the last shows.</summary>
    private const int FreePerSize = 2;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly Dictionary<(int Width, int Height), Stack<Held>> _free = [];

    // Skia may let go of a picture on any thread, as when the collector finalises one.
    private readonly ConcurrentQueue<Held> _returned = new();

    // Given back by a context other than the one that draws into them: each with a fence made there after the drawing
    // that showed it, which the drawing into it again waits for.
    private readonly ConcurrentQueue<(Held Held, nint Fence)> _fenced = new();

    public GlPictures(GL gl, GRContext skia) => (_gl, _skia) = (gl, skia);

    /// <summary>A texture of that size that no picture shows.</summary>
    public Held Take(int width, int height)
    {
        TakeBackReturned(keep: true);
        if (_free.TryGetValue((width, height), out var free) && free.TryPop(out var held))
        {
            return held;
        }

        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        return new Held(texture, width, height, _returned);
    }

    /// <summary>The picture in a texture from <see cref="Take"/>; its rows run from the top down.</summary>
    public SKImage Show(Held held)
    {
        var picture = SKImage.FromTexture(
            _skia, held.Backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul, null, held.GiveBack);
        if (picture is null)
        {
            held.GiveBack(0);
            throw new InvalidOperationException("Skia cannot show a rendered texture.");
        }

        return picture;
    }

    /// <summary>Whether the pictures are shown on another context, whose fences a texture waits for before it is drawn into.</summary>
    public bool ShownElsewhere { get; init; }

    /// <summary>
    /// On the context that shows the pictures, once what it drew so far is flushed: fences the textures given back,
    /// so that the other context draws into one again only after the drawings that showed it. True if any was fenced.
    /// </summary>
    public bool FenceReturned(GL shower)
    {
        var any = false;
        while (_returned.TryDequeue(out var held))
        {
            _fenced.Enqueue((held, shower.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None)));
            any = true;
        }

        return any;
    }

    /// <summary>Files the textures that came back since the last call, or frees them when no more are wanted.</summary>
    public void TakeBackReturned(bool keep)
    {
        while (_fenced.TryDequeue(out var fenced))
        {
            _gl.WaitSync(fenced.Fence, SyncBehaviorFlags.None, ulong.MaxValue);
            _gl.DeleteSync(fenced.Fence);
            File(fenced.Held, keep);
        }

        while (!ShownElsewhere && _returned.TryDequeue(out var held))
        {
            File(held, keep);
        }
    }

    private void File(Held held, bool keep)
    {
        var free = _free.TryGetValue((held.Width, held.Height), out var stack) ? stack : _free[(held.Width, held.Height)] = new();
        if (keep && free.Count < FreePerSize)
        {
            free.Push(held);
        }
        else
        {
            Delete(held);
        }
    }

    /// <summary>Frees every texture that no picture shows.</summary>
    public void FreeUnused()
    {
        TakeBackReturned(keep: false);
        foreach (var free in _free.Values)
        {
            while (free.TryPop(out var held))
            {
                Delete(held);
            }
        }
    }

    public void Dispose() => FreeUnused();

    private void Delete(Held held)
    {
        _gl.DeleteTexture(held.Texture);
        held.Backend.Dispose();
    }

    /// <summary>
    /// A texture, with how Skia knows it and how Skia gives it back, made once rather than for each picture that shows
    /// it, as a live figure shows one every frame.
    /// </summary>
    public sealed class Held
    {
        public Held(uint texture, int width, int height, ConcurrentQueue<Held> returned)
        {
            (Texture, Width, Height) = (texture, width, height);
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, (uint)InternalFormat.Rgba8);
            Backend = new GRBackendTexture(width, height, mipmapped: false, info);
            GiveBack = _ => returned.Enqueue(this);
        }

        public uint Texture { get; }

        public int Width { get; }

        public int Height { get; }

        public GRBackendTexture Backend { get; }

        public SKImageTextureReleaseDelegate GiveBack { get; }
    }
}
