using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Shows what a camera sees on the picture beside it, in a texture that follows the picture's size.</summary>
public class BaseTileRenderer : Component, ITextureRenderer, ITilePositionListener
{
    // The tiles whose pictures are to be drawn ahead, in the order asked.
    private static readonly Queue<BaseTileRenderer> Ahead = [];

    static BaseTileRenderer() => Statics.OnReset(Ahead.Clear);

    public enum UpdateMode
    {
        OnDemand,
        OnUiChange,
        Always,
        OnStart,
    }

    public event Action? onRender;

    public bool fullscreen { get; init; }

    public TileRenderTargetConfig TargetConfig { get; init; } = new();

    public UpdateMode Mode { get; set; }

    public float renderDownsampling { get; init; } = 1;

    public RenderTexture? RenderTexture { get; private set; }

    public Camera? TargetCamera
    {
        get => field.Exists() ? field : null;
        set
        {
            field = value;
            ChangeUpdateMode(Mode);
        }
    }

    /// <summary>Design units to a pixel of the texture.</summary>
    public float PixelSizeAdjustment => WidgetScene.UnitsPerPixel * renderDownsampling;

    private Picture Picture => field ??= this.Sibling<Picture>();

    public void Render()
    {
        if (TargetCamera is { } camera)
        {
            EnsureRenderTexture();
            camera.Render();
            onRender?.Invoke();
        }
    }

    /// <summary>
    /// Has the picture drawn whole at the next <see cref="DrawNextAhead"/>, while its camera may sleep out of sight: the
    /// frame in which it comes into sight then finds the scene drawn, its meshes and textures uploaded and its shaders
    /// compiled, and draws it again only if it changed meanwhile.
    /// </summary>
    public void DrawAhead()
    {
        if (!Ahead.Contains(this))
        {
            Ahead.Enqueue(this);
        }
    }

    /// <summary>Draws the next picture asked for by <see cref="DrawAhead"/>, in a frame in which its moment goes unseen; false when none is due.</summary>
    public static bool DrawNextAhead()
    {
        while (Ahead.TryDequeue(out var tile))
        {
            if (tile.Exists() && tile.TargetCamera is not null)
            {
                tile.Render();
                return true;
            }
        }

        return false;
    }

    public void ChangeUpdateMode(UpdateMode mode)
    {
        Mode = mode;
        TargetCamera?.Enabled = mode == UpdateMode.Always;
    }

    public void UpdatePosition(float normalizedPosition) =>
        TargetCamera?.Enabled = Mode == UpdateMode.Always && ITilePositionListener.IsInView(normalizedPosition);

    /// <summary>Gives the camera a texture of the present size, keeping the one that it has if that fits.</summary>
    public void EnsureRenderTexture()
    {
        if (TargetCamera is not { } camera)
        {
            return;
        }

        var size = ComputeTargetSize() * TargetConfig.Ratio;
        var (width, height) = ((int)size.X, (int)size.Y);
        if (RenderTexture is null || (RenderTexture.Width, RenderTexture.Height) != (width, height))
        {
            ReleaseRenderTexture();
            RenderTexture = width < 1 || height < 1 ? null : RenderTexture.GetTemporary(width, height, TargetConfig.SamplesFor(camera));
        }

        Picture.Texture = camera.TargetTexture = RenderTexture;
    }

    protected virtual Vector2 ComputeTargetSize() => fullscreen ? Screen.Size : Picture.Size / PixelSizeAdjustment;

    protected override void OnStart()
    {
        if (Mode == UpdateMode.OnStart)
        {
            Render();
        }
    }

    // The window can be resized at any time. A sleeping camera's picture keeps the texture that it last drew into, or
    // none: a new texture would show empty until the camera draws.
    protected override void OnLateUpdate()
    {
        if (Mode == UpdateMode.Always && TargetCamera is { Enabled: true })
        {
            EnsureRenderTexture();
        }
    }

    protected override void OnEnable() => ChangeUpdateMode(Mode);

    protected override void OnDisable() => TargetCamera?.Enabled = false;

    protected override void OnDestroy() => ReleaseRenderTexture();

    private void ReleaseRenderTexture()
    {
        if (RenderTexture is not null)
        {
            TargetCamera?.TargetTexture = null;
            Picture.Texture = null;
            RenderTexture.ReleaseTemporary();
            RenderTexture = null;
        }
    }
}
