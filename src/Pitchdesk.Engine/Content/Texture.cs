using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>A picture. It owns its image, whose rows run from the top down.</summary>
public class Texture : Asset
{
    private SKImage? _image;
    private CardHold? _card;

    // The painting of a picture that can be painted again whenever its pixels are needed, which depends on nothing
    // that changes or goes.
    private Action<SKCanvas>? _painting;

    public Texture(SKImage image)
        : this(image.Width, image.Height) => _image = Held(image);

    /// <summary>For pictures whose pixels come later.</summary>
    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rises whenever the pixels change, so that whoever shows them knows to draw again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Absent once the texture is destroyed, and before it has any pixels. Do not keep it beyond the frame: a picture
    /// that is painted again lets go of it once the graphics card holds a copy (<see cref="LetGoOfPixels"/>).
    /// </summary>
    public virtual SKImage? Image => _image ?? (_painting is { } painting ? _image = Painted(Width, Height, painting) : null);

    /// <summary>Whether there is a picture to draw, held or to be painted, without painting it.</summary>
    public bool HasPixels => _image is not null || _painting is not null;

    /// <summary>Whether the pixels are held in main memory.</summary>
    public bool HoldsPixels => _image is { IsTextureBacked: false };

    /// <summary>
    /// Moves the pixels onto the graphics card that draws the texture and frees them in main memory, where they would
    /// otherwise be held twice: once here and once in the card's copy. The picture looks the same, so the version stays;
    /// reading or saving its pixels still works on the thread that draws. Gives the picture to draw.
    /// </summary>
    public SKImage? MoveOnto(GRContext card, bool mipmapped)
    {
        if (Image is not { IsTextureBacked: false } image || image.ToTextureImage(card, mipmapped) is not { } moved)
        {
            return _image;
        }

        image.Dispose();
        HasMipmaps = mipmapped;
        return _image = Held(moved);
    }

    /// <summary>Whether a picture on the graphics card has mip maps, to be drawn smaller without shimmering.</summary>
    public bool HasMipmaps { get; private set; }

    /// <summary>Paints a new texture, which starts out transparent.</summary>
    /// <param name="paintsAgain">
    /// Paints it only once its pixels are needed, and again whenever they are needed after <see cref="LetGoOfPixels"/>,
    /// for a painting that depends on nothing that changes or goes: a picture that only the 3D device draws is then held
    /// once, on the card, and one that nothing draws is never painted.
    /// </param>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool paintsAgain = false) =>
        paintsAgain ? new Texture(width, height) { _painting = paint } : new Texture(Painted(width, height, paint));

    /// <summary>
    /// Lets go of the pixels in main memory where they can be painted again, for a device that has copied them: the
    /// picture looks the same, so the version stays. False where they stay, as nothing could paint them again.
    /// </summary>
    public bool LetGoOfPixels()
    {
        if (_painting is null || _image is not { IsTextureBacked: false } image)
        {
            return false;
        }

        _image = null;
        image.Dispose();
        return true;
    }

    public static Texture Solid(Color color) => Paint(1, 1, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Reads a PNG or JPEG; nothing when the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Texture(SKImage.FromBitmap(bitmap))
            : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy of the pixels in main memory, for the caller to dispose; transparent when there are none.</summary>
    public virtual SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        Image?.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    /// <summary>A still copy that no longer depends on this texture.</summary>
    public Texture Copy()
    {
        using var pixels = ReadPixels();
        return new Texture(SKImage.FromBitmap(pixels)) { Name = Name };
    }

    /// <summary>Takes ownership of new pixels of the same size.</summary>
    public void Replace(SKImage? image)
    {
        _painting = null;
        if (image != _image)
        {
            _image?.Dispose();
            _image = Held(image);
            HasMipmaps = false;
            Version++;
        }
    }

    protected override void Release() => Replace(null);

    /// <summary>Gives up the pixels without disposing of them, for a texture that takes them over.</summary>
    protected SKImage? TakeImage()
    {
        var image = Image;
        (_image, _painting) = (null, null);
        _card?.LetGo(image);
        return image;
    }

    // A picture on the graphics card must not be left to the collector, whose thread would let go of it mid-frame.
    private SKImage? Held(SKImage? image) => image is { IsTextureBacked: true } ? (_card ??= new(this)).Keep(image) : image;

    private static SKImage Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var pixels = ReadPixels();
        using var data = pixels.Encode(format, quality);
        return data.ToArray();
    }
}
