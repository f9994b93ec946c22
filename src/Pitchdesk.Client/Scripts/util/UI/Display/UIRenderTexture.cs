/*
 * Renders a camera once into a texture that this component creates on first use, reuses and
 * destroys with itself.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows one frame of a camera in the picture on its object.</summary>
public sealed class UIRenderTexture : Component
{
    public RenderTexture? renderTarget { get; private set; }

    public void ShowCamera(Camera cam)
    {
        // Sized by the first camera; later ones render into the same texture.
        renderTarget ??= new RenderTexture((int)cam.PixelSize.X, (int)cam.PixelSize.Y);
        cam.TargetTexture = renderTarget;
        cam.Render();
        // Detached again so that the camera's later frames do not go into the texture.
        cam.TargetTexture = null;
        this.Sibling<Picture>().Texture = renderTarget;
        SceneObject.SetActive(true);
        GetComponent<TweenColor>()?.Restart();
    }

    public void Hide()
    {
        renderTarget?.DiscardContents();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the object visible if ShowCamera was called before the start.
    /// </summary>
    protected override void OnStart() => SceneObject.SetActive(renderTarget is not null);

    protected override void OnDestroy() => renderTarget?.Destroy();
}
