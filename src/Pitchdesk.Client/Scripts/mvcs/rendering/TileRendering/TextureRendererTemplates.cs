using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>The off-screen renderers, which stay in the login scene for the whole game.</summary>
public static class TextureRendererTemplates
{
    // The largest portrait that a screen shows, the player card's, in design units.
    private const float LargestPortrait = 196;

    /// <summary>
    /// The side of a portrait in pixels: as large as the largest portrait shows in the window as the game starts (80 in
    /// one of 1280 × 720), at least 128, for a window made larger later, and at most 256. Each portrait is kept for the
    /// whole game, and the squad's thirty at 256 took 7.7 MB.
    /// </summary>
    public static int PortraitPixels => Math.Clamp((int)MathF.Ceiling(LargestPortrait / WidgetScene.UnitsPerPixel), 128, 256);

    public static SceneObject Renderers() =>
        new("TextureRenderers",
            Renderer("Portraits", PortraitPixels, PortraitPixels).With(new FieldPlayerPortraitRenderBackend(), new SquadTextureRenderer()),
            Renderer("BestThree", 1024, 640).With(new Top3TextureRenderer()));

    private static SceneObject Renderer(string name, int width, int height) =>
        new SceneObject(name).With(new SimpleTextureRenderer { textWidht = width, texHeight = height }, new FieldPlayer3DRenderer());
}
