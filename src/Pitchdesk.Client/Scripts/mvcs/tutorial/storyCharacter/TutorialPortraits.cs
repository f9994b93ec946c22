using System.Collections;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;

/// <summary>
/// The still pictures of the story's characters that tutorial steps and overlays show, rendered once from their 3D
/// figures: "Tutorial/ClubPresident_FullHeight" from the hips up, "Tutorial/ClubPresident_Bubble" close on the head.
/// </summary>
public static class TutorialPortraits
{
    public const string Folder = "Tutorial/";
    private const int FullHeightWidth = 720;
    private const int FullHeightHeight = 800;
    private const int BubbleSize = 512;
    private const int Samples = 4;

    public static (int Width, int Height) SizeOf(CharacterPortraitTypes type) =>
        type == CharacterPortraitTypes.Bubble ? (BubbleSize, BubbleSize) : (FullHeightWidth, FullHeightHeight);

    /// <summary>Parses "Name_Type", as the portrait's path names it.</summary>
    public static Character? Parse(string name)
    {
        var parts = name.Split('_');
        return parts.Length == 2
            && Enum.TryParse<CharacterNames>(parts[0], out var character)
            && character != CharacterNames.UnknownCharacter
            && Enum.IsDefined(character)
            && Enum.TryParse<CharacterPortraitTypes>(parts[1], out var type)
            && Enum.IsDefined(type)
            ? new Character { Name = character, PortraitType = type, Expression = CharacterExpressions.Happy }
            : null;
    }

    // The texture is handed out at once, clear, and takes the figure's pixels as soon as they are rendered.
    [Resource(Folder)]
    private static Texture? Portrait(string name)
    {
        if (Parse(name) is not { } character)
        {
            return null;
        }

        var (width, height) = SizeOf(character.PortraitType);
        var portrait = Texture.Paint(width, height, canvas => canvas.Clear(SKColors.Transparent));
        portrait.Name = Folder + name;
        GameTimer.AddRoutine(Render(character, portrait));
        return portrait;
    }

    private static IEnumerator Render(Character character, Texture portrait)
    {
        var template = character.PortraitType == CharacterPortraitTypes.Bubble ? StoryCharacter3DStage.Head : StoryCharacter3DStage.Template;
        var stage = StoryCharacterStageFactory.Instance.LoadStage(template, shared: false);
        yield return stage.GetCharacterAt(0).Render(character);
        if (stage.Exists() && stage.Camera is { } camera && !portrait.IsDestroyed)
        {
            var target = RenderTexture.GetTemporary(portrait.Width, portrait.Height, Samples);
            camera.TargetTexture = target;
            camera.Render();
            if (Camera.Device is not null)
            {
                target.CopyTo(portrait);
            }

            camera.TargetTexture = null;
            target.ReleaseTemporary();
        }

        StoryCharacterStageFactory.Instance.UnloadStageInstance(stage);
    }
}
