/*
 * Follows one story character view from its first figure to none. Rendering a character loads a
 * separate 3D stage whose picture the view shows, so the test searches the scenes for that stage
 * and runs frames to let it load or go.
 */
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class StoryCharacterTests : EngineTest
{
    private static readonly Character President = new() { Name = CharacterNames.ClubPresident, Expression = CharacterExpressions.Happy };

    [Fact]
    public void AFigureLoadsOnceRestsWhileHiddenAndGoesWithNone()
    {
        var view = Kit.StoryCharacter(default, default).AttachTo(null).GetComponent<StoryCharacterView>()!;
        view.Render(President);
        RunFrames(5);
        var stage = Assert.Single(Scenes.FindComponents<StoryCharacter3DStage>());

        // A clone has the same values but is another object, so the view must compare characters
        // by value to avoid loading a second stage.
        view.Render(President.Clone());
        RunFrames();
        Assert.Same(stage, Assert.Single(Scenes.FindComponents<StoryCharacter3DStage>()));
        Assert.Equal(1, view.charTexture.Alpha);

        view.SceneObject.SetActive(false);
        // Read while the view is hidden and asserted after it is shown again, as the camera's
        // state changes in between.
        var hidden = stage.Camera!.Enabled;
        view.SceneObject.SetActive(true);
        Assert.False(hidden);
        Assert.True(stage.Camera.Enabled);

        view.Render(null);
        RunFrames();
        Assert.Empty(Scenes.FindComponents<StoryCharacter3DStage>());
        Assert.False(view.charTexture.Enabled);
    }
}
