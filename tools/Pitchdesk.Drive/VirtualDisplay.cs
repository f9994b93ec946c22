using Pitchdesk.Engine;
using Pitchdesk.Host;
using SkiaSharp;

namespace Pitchdesk.Drive;

/// <summary>What a driven game draws on: an offscreen OpenGL surface, or main memory.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly GlContext? _graphics;
    private readonly SKSurface _surface;

    public VirtualDisplay(int width, int height, bool usesOpenGl)
    {
        _graphics = usesOpenGl ? GlContext.CreateOffscreen() : null;
        _surface = _graphics?.CreateSurface(width, height) ?? SKSurface.Create(new SKImageInfo(width, height));
        DryCanvas = new SKNoDrawCanvas(width, height);
    }

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Runs all drawing code, so that its faults show, without the cost of filling pixels.</summary>
    public SKCanvas DryCanvas { get; }

    public void Finish() => _graphics?.Finish();

    /// <summary>What Skia keeps of textures and render targets on the card, zero without OpenGL.</summary>
    public long SkiaCacheBytes
    {
        get
        {
            long bytes = 0;
            _graphics?.Skia.GetResourceCacheUsage(out _, out bytes);
            return bytes;
        }
    }

    public void Save(string path)
    {
        var picture = new Texture(_surface.Snapshot());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        picture.Destroy();
    }

    public void Dispose()
    {
        DryCanvas.Dispose();
        _surface.Dispose();
        _graphics?.Dispose();
    }
}
