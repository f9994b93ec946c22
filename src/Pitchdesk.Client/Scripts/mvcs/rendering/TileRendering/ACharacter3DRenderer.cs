using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Connects a stage's camera to the texture renderer on the same object.</summary>
public abstract class ACharacter3DRenderer<T> : Component, ICharacterTextureRenderer<T> where T : Stage
{
    private ITextureRenderer? _textureRenderer;

    /// <summary>Clearing the stage leaves the camera as it was.</summary>
    public virtual T? Stage
    {
        get;
        set
        {
            field = value;
            if (value.Exists())
            {
                TargetCamera = value.Camera;
            }
        }
    }

    public virtual RenderTexture? RenderTexture => TextureRenderer?.RenderTexture;

    public virtual Camera? TargetCamera
    {
        get => TextureRenderer?.TargetCamera;
        set => TextureRenderer?.TargetCamera = value;
    }

    private ITextureRenderer? TextureRenderer =>
        _textureRenderer ??= GetComponents<ITextureRenderer>().Find(renderer => renderer != this);

    public virtual void Render() => TextureRenderer?.Render();
}
