using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>The off-screen renderers, which stay in the login scene for the whole game.</summary>
public static class TextureRendererTemplates
{
    public static SceneObject Renderers() =>
        new("TextureRenderers",
            Renderer("Portraits", 256, 256).With(new FieldPlayerPortraitRenderBackend(), new SquadTextureRenderer()),
            Renderer("BestThree", 1024, 640).With(new Top3TextureRenderer()));

    private static SceneObject Renderer(string name, int width, int height) =>
        new SceneObject(name).With(new SimpleTextureRenderer { textWidht = width, texHeight = height }, new FieldPlayer3DRenderer());
}
