/*
 * Draws TargetCamera into one temporary texture on request, and holds that texture from the first
 * Render until the component is destroyed.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Renders a camera into a texture of a fixed size that no widget shows.</summary>
public sealed class SimpleTextureRenderer : Component, ITextureRenderer
{
    public TileRenderTargetConfig targetConfig { get; init; } = new();

    public required int textWidht { get; init; }

    public required int texHeight { get; init; }

    public RenderTexture? RenderTexture { get; private set; }

    public Camera? TargetCamera { get; set; }

    public void Render()
    {
        // Made once, so size and sample count stay those of the first call, even if another camera
        // is set later.
        RenderTexture ??= RenderTexture.GetTemporary(textWidht, texHeight, targetConfig.SamplesFor(TargetCamera));
        if (TargetCamera is null)
        {
            Log.Error($"Tried to render texture without target camera False {RenderTexture.Name}");
            return;
        }

        TargetCamera.TargetTexture = RenderTexture;
        TargetCamera.Render();
    }

    protected override void OnDestroy()
    {
        // The camera lets go first, so that it does not keep a target that was given back.
        TargetCamera?.TargetTexture = null;
        RenderTexture?.ReleaseTemporary();
    }
}
