using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

// Pictures of people, rendered from their 3D figures.
public static partial class Kit
{
    /// <summary>A field player's head and shoulders.</summary>
    public static SceneObject Portrait(string name, out FieldPlayerPortraitRenderer portrait, int size = Metrics.LargeIcon) =>
        Shape(name, Palette.Line, Metrics.ControlRadius,
                Icon("account", size * 3 / 4, Palette.Muted).As(out var silhouette),
                Picture("Face", out var face).Fill().Configure<Picture>(picture => picture.Radius = Metrics.ControlRadius))
            .Size(size)
            .With(new FieldPlayerPortraitRenderer { picture = face, silhouette = silhouette }, out portrait);

    /// <summary>A field player, live on one of the <see cref="PlayerStages"/>. Give it a size.</summary>
    public static SceneObject Figure3D(string name, out UIFieldPlayer3DRenderer figure, Template stage) =>
        LivePicture(name, out _).With(new FieldPlayer3DRenderer()).With(new UIFieldPlayer3DRenderer { stageTemplate = stage }, out figure);

    /// <summary>One of the story's characters from the hips up; his context mediates <see cref="StoryCharacterView"/>.</summary>
    public static SceneObject StoryCharacter(CharacterNames character, CharacterExpressions expression) =>
        LivePicture($"{character}", out var picture)
            .With(new StoryCharacter3DRenderer())
            .With(new StoryCharacterView { characterName = character, characterExpression = expression, charTexture = picture });

    /// <summary>A picture that follows a camera in every frame.</summary>
    public static SceneObject LivePicture(string name, out Picture picture) =>
        Picture(name, out picture, ImageFit.Stretch).With(new BaseTileRenderer { Mode = BaseTileRenderer.UpdateMode.Always });
}
