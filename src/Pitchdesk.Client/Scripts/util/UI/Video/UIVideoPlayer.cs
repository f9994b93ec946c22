/*
 * Play shows the picture, allocates a texture of the picture's size in pixels and starts the clip,
 * which the player draws into that texture. OnUpdate repeats the size check while the clip plays,
 * so a resized picture gets a new texture. The component owns the texture and destroys it when the
 * size changes, on Clear and at its own end.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Loops a clip in a picture, drawn at exactly the size in pixels that the picture has on the screen.</summary>
public sealed class UIVideoPlayer : Component
{
    public required Picture texture { get; init; }

    /// <summary>
    /// Null before the first allocation, after a release, and while either side of the picture is
    /// smaller than one pixel.
    /// </summary>
    public Texture? RenderTexture { get; private set; }

    private VideoPlayer Player => field ??= SceneObject.GetOrAddComponent<VideoPlayer>();

    public void Play(VideoClip clip)
    {
        texture.Enabled = true;
        AllocateRenderTexture();
        (Player.Clip, Player.Loop) = (clip, true);
        Player.Play();
    }

    public void Clear()
    {
        Player.Stop();
        Player.Clip = null;
        texture.Enabled = false;
        ReleaseRenderTexture();
    }

    /// <summary>
    /// Fractions are cut off: 301 units at 2 units per pixel give 150 pixels.
    /// </summary>
    public (int Width, int Height) ComputeTargetSize() =>
        ((int)(texture.Width / WidgetScene.UnitsPerPixel), (int)(texture.Height / WidgetScene.UnitsPerPixel));

    public void AllocateRenderTexture()
    {
        var (width, height) = ComputeTargetSize();
        // Without a texture the first comparison is false, so the second never reads a null.
        if (RenderTexture?.Width == width && RenderTexture.Height == height)
        {
            return;
        }

        // Released before the size is checked, so a picture without area ends up with no texture
        // instead of an outdated one.
        ReleaseRenderTexture();
        if (width > 0 && height > 0)
        {
            texture.Texture = Player.TargetTexture = RenderTexture = Texture.Paint(width, height, canvas => canvas.Clear());
        }
    }

    public void ReleaseRenderTexture()
    {
        RenderTexture?.Destroy();
        // Cleared together, so neither the picture nor the player keeps a destroyed texture.
        texture.Texture = Player.TargetTexture = RenderTexture = null;
    }

    protected override void OnCreate() => texture.Enabled = Player.IsPlaying;

    protected override void OnUpdate()
    {
        if (Player.IsPlaying)
        {
            AllocateRenderTexture();
        }
    }

    protected override void OnDestroy() => RenderTexture?.Destroy();
}

/// <summary>Marks the object that holds a screen's video.</summary>
public sealed class VideoPlayerHelper : Component;
