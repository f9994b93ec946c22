using Pitchdesk.Engine;
using Pitchdesk.Host;
using SkiaSharp;

namespace Pitchdesk.Drive;

/// <summary>What a driven game draws on: an offscreen OpenGL surface, or main memory.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly GlContext? _graphics;
    private SKSurface _surface;
    /// <summary>
    /// A shape's smoothed edge that a part's clip crosses comes out a level or two apart from a whole drawing on a
    /// software renderer; that much no eye sees.
    /// </summary>
    private const int Faint = 4;

    private SKSurface? _whole;
    private SKBitmap? _differences;

    public VirtualDisplay(int width, int height, bool usesOpenGl)
    {
        _graphics = usesOpenGl ? GlContext.CreateOffscreen() : null;
        _surface = _graphics?.CreateSurface(width, height) ?? SKSurface.Create(new SKImageInfo(width, height));
        DryCanvas = new SKNoDrawCanvas(width, height);
    }

    public int Width => _surface.Canvas.DeviceClipBounds.Width;

    public int Height => _surface.Canvas.DeviceClipBounds.Height;

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Runs all drawing code, so that its faults show, without the cost of filling pixels.</summary>
    public SKCanvas DryCanvas { get; private set; }

    /// <summary>As a window does when the player drags its edge: the screens start anew, blank.</summary>
    public void Resize(int width, int height)
    {
        _whole?.Dispose();
        _whole = null;
        _differences?.Dispose();
        _differences = null;
        DryCanvas.Dispose();
        DryCanvas = new SKNoDrawCanvas(width, height);
        _surface.Dispose();
        _surface = _graphics?.CreateSurface(width, height) ?? SKSurface.Create(new SKImageInfo(width, height));
    }

    public void Finish() => _graphics?.Finish();

    /// <summary>Whether the interface keeps its picture here from frame to frame, as it does on the graphics card.</summary>
    public bool KeepsPicture => _graphics is not null;

    /// <summary>A second screen, on which a frame is drawn whole to compare with what the kept picture showed.</summary>
    public SKCanvas WholeCanvas => (_whole ??= _graphics!.CreateSurface(_surface.Canvas.DeviceClipBounds.Width, _surface.Canvas.DeviceClipBounds.Height)).Canvas;

    /// <summary>
    /// Where the screen differs from the whole drawing, in pixels, and by how many levels at most; null where they are
    /// the same. The differing pixels are kept white on black, for <see cref="SaveBoth"/>.
    /// </summary>
    public (string Where, int Most)? CompareWithWhole()
    {
        _graphics!.Flush();
        using var shown = Read(_surface);
        using var whole = Read(_whole!);
        var (count, most, box) = (0, 0, SKRectI.Empty);
        var a = shown.GetPixelSpan();
        var b = whole.GetPixelSpan();
        for (var i = 0; i < a.Length; i += 4)
        {
            var level = Math.Max(Math.Max(Math.Abs(a[i] - b[i]), Math.Abs(a[i + 1] - b[i + 1])), Math.Abs(a[i + 2] - b[i + 2]));
            if (level <= Faint)
            {
                continue;
            }

            var (x, y) = (i / 4 % shown.Width, i / 4 / shown.Width);
            _differences ??= new SKBitmap(shown.Width, shown.Height);
            if (count == 0)
            {
                _differences.Erase(SKColors.Black);
            }

            _differences.SetPixel(x, y, SKColors.White);
            box = count++ == 0 ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(box, SKRectI.Create(x, y, 1, 1));
            most = Math.Max(most, level);
        }

        return count == 0 ? null : ($"{count} px within {box.Left},{box.Top} {box.Width}x{box.Height}, by up to {most}/255", most);
    }

    public void SaveBoth(string name)
    {
        Save(name + "-kept.png", _surface);
        Save(name + "-whole.png", _whole!);
        using var differences = SKImage.FromBitmap(_differences);
        File.WriteAllBytes(name + "-differs.png", differences.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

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

    /// <summary>
    /// What Skia holds on the card, resource by resource: its kind, what it is kept for and what made it, and its size;
    /// empty without OpenGL. The framebuffers that it only wraps are among them.
    /// </summary>
    public IReadOnlyList<(string Kind, string Label, long Bytes)> SkiaResources()
    {
        if (_graphics is null)
        {
            return [];
        }

        using var dump = new SkiaDump();
        _graphics.Skia.DumpMemoryStatistics(dump);
        return dump.Resources;
    }

    public void Save(string path) => Save(path, _surface);

    private static SKBitmap Read(SKSurface surface)
    {
        var size = surface.Canvas.DeviceClipBounds;
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _ = surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private static void Save(string path, SKSurface surface)
    {
        var picture = new Texture(surface.Snapshot());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        picture.Destroy();
    }

    public void Dispose()
    {
        DryCanvas.Dispose();
        _whole?.Dispose();
        _differences?.Dispose();
        _surface.Dispose();
        _graphics?.Dispose();
    }

    // Skia names each resource and tells its size, its kind, what it is kept for and what made it, value by value.
    private sealed class SkiaDump() : SKTraceMemoryDump(detailedDump: false, dumpWrappedObjects: true)
    {
        private readonly Dictionary<string, (long Bytes, Dictionary<string, string> Values)> _resources = [];

        public List<(string Kind, string Label, long Bytes)> Resources =>
        [
            .. _resources.Values.Select(resource => (
                $"{resource.Values.GetValueOrDefault("type", "other")} {resource.Values.GetValueOrDefault("category", "")}".Trim(),
                resource.Values.GetValueOrDefault("label", ""),
                resource.Bytes)),
        ];

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (valueName == "size")
            {
                _resources[Resource(dumpName)] = (_resources.GetValueOrDefault(Resource(dumpName)).Bytes + (long)value, Values(dumpName));
            }
        }

        protected override void OnDumpStringValue(string dumpName, string valueName, string value) => Values(dumpName)[valueName] = value;

        // A texture or render buffer is told as a part of its resource.
        private static string Resource(string dumpName) => dumpName.Split('/') is [_, _, var resource, ..] ? resource : dumpName;

        private Dictionary<string, string> Values(string dumpName)
        {
            if (!_resources.TryGetValue(Resource(dumpName), out var resource))
            {
                _resources[Resource(dumpName)] = resource = (0, []);
            }

            return resource.Values;
        }
    }
}
