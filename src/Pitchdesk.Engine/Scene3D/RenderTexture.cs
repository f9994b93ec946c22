using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>A texture that a camera draws into. It is transparent until then, and stays so without a graphics device.</summary>
public sealed class RenderTexture(int width, int height, int samples = 1) : Texture(width, height)
{
    private const int PoolSize = 8;

    private static readonly List<RenderTexture> Pool = [];

    // A picture being drawn beside the game's thread, to be shown once it is finished.
    private IRendering? _coming;

    static RenderTexture() => Statics.OnReset(Pool.Clear);

    /// <summary>Samples per pixel for smooth edges; 1 turns multisampling off.</summary>
    public int Samples { get; set; } = samples;

    /// <summary>Stands for the scene that the texture shows, so that an unchanged scene is not drawn again.</summary>
    internal int? SceneHash { get; set; }

    /// <summary>Where the meshes of the scene stood when the picture was drawn.</summary>
    internal List<Matrix4x4> DrawnMatrices { get; } = [];

    /// <summary>Where they stood when the camera last looked, drawn or not.</summary>
    internal List<Matrix4x4> SeenMatrices { get; } = [];

    /// <summary>The copy of the scene that a picture drawn beside the game's thread is drawn from.</summary>
    internal RenderJob LateJob => field ??= new();

    /// <summary>A blank texture from the pool, to be given back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int samples = 1)
    {
        var texture = Pool.Find(free => free.Width == width && free.Height == height && !free.IsDestroyed) ?? new(width, height);
        Pool.Remove(texture);
        texture.Samples = samples;
        return texture;
    }

    public void ReleaseTemporary()
    {
        DiscardContents();
        if (Pool.Count < PoolSize && !Pool.Contains(this))
        {
            Pool.Add(this);
        }
    }

    public void DiscardContents()
    {
        Drop();
        Replace(null);
        SceneHash = null;
    }

    /// <summary>Copies the picture into a texture of the same size, or else into a new one, and returns that.</summary>
    public Texture CopyTo(Texture? target)
    {
        if (target is not { IsDestroyed: false } || (target.Width, target.Height) != (Width, Height))
        {
            return Copy();
        }

        using var pixels = ReadPixels();
        target.Replace(SKImage.FromBitmap(pixels));
        return target;
    }

    /// <summary>
    /// As <see cref="CopyTo"/>, but hands the picture over as it is, on the graphics card, instead of reading it back;
    /// this texture is left blank, and its camera draws anew the next time.
    /// </summary>
    public Texture MoveTo(Texture? target)
    {
        Land(wait: true);
        if (Image is null)
        {
            return CopyTo(target);
        }

        SceneHash = null;
        var picture = TakeImage()!;
        if (target is not { IsDestroyed: false } || (target.Width, target.Height) != (Width, Height))
        {
            return new Texture(picture) { Name = Name };
        }

        target.Replace(picture);
        return target;
    }

    /// <summary>The pixels of the latest picture, waiting for one that is still being drawn.</summary>
    public override SKBitmap ReadPixels()
    {
        Land(wait: true);
        return base.ReadPixels();
    }

    internal void Show(IRendering rendering) => _coming = rendering;

    /// <summary>
    /// Shows the picture that is being drawn once it is finished, or waits for it; false while it is still being drawn.
    /// One that could not be drawn leaves the last picture, and the camera draws anew the next time.
    /// </summary>
    internal bool Land(bool wait)
    {
        if (_coming is not { } coming || !wait && !coming.IsDone)
        {
            return _coming is null;
        }

        _coming = null;
        if (coming.Finish() is { } picture)
        {
            Replace(picture);
        }
        else
        {
            SceneHash = null;
        }

        return true;
    }

    protected override void Release()
    {
        Drop();
        base.Release();
    }

    private void Drop()
    {
        var coming = _coming;
        _coming = null;
        coming?.Finish()?.Dispose();
    }
}
