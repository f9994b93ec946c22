using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Anything that renders a camera into a texture.</summary>
public interface ITextureRenderer
{
    RenderTexture? RenderTexture { get; }

    Camera? TargetCamera { get; set; }

    void Render();
}

/// <summary>A texture renderer that shows a stage.</summary>
public interface ICharacterTextureRenderer<T> : ITextureRenderer where T : Stage
{
    T? Stage { get; set; }
}
