/*
 * Checks the rendered stadium at home: whose colour it wears, when it draws and what becomes of
 * changes made while it is hidden. The view is driven directly through its methods and signals
 * instead of by mouse.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public class StadiumJourneys : Journey
{
    [Fact]
    public void TheStadiumWearsOnlyTheOwnClubsColourAndRestsWhileCovered()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterGame();
        var view = Scenes.FindComponent<StadiumView>()!;
        var own = Get<IClubModel>().MyClub.primaryLogoColor;
        Assert.Equal(own, view.Stage!.ColorTint);

        // Built on the sign-in, while the painted stadium stood in, with the hours it was given before.
        Assert.NotEmpty(view.Stage.spawnPoint.Children);
        Assert.Equal(8, view.Stage.DaytimeStartHour);
        Assert.False(view.stillPicture.ActiveSelf);

        // The random id makes this an update of some other club, which must not recolour the
        // stadium.
        Get<ClubUpdatedSignal>().Dispatch(new ClubVO { id = ObjectId.Random(), primaryLogoColor = Color.Red });
        Assert.Equal(own, view.Stage.ColorTint);

        Gyroscope.IsSupported = true;
        var (background, gyro) = (Scenes.FindComponent<StadiumBackground>()!, view.Stage.GetComponentInChildren<GyroSync>(true)!);
        // The limit itself still counts as covered: at 0.01 the stage draws on demand with the
        // gyroscope off, and only above it does it draw constantly.
        background.SetBlendingValue(0.01f);
        Assert.Equal((BaseTileRenderer.UpdateMode.OnDemand, false), (view.tile.Mode, gyro.Enabled));
        background.SetBlendingValue(0.011f);
        Assert.Equal((BaseTileRenderer.UpdateMode.Always, true), (view.tile.Mode, gyro.Enabled));

        // Changes made while inactive are held back. The old colour stays until reactivation
        // applies both the colour and the snow.
        view.SceneObject.SetActive(false);
        view.SetSnow(true);
        view.SetColor(Color.Blue);
        Game.Advance(2);
        Assert.Equal(own, view.Stage.ColorTint);
        view.SceneObject.SetActive(true);

        Assert.Equal(Color.Blue, view.Stage.ColorTint);
        Assert.True(view.Stage.snowContainer!.ActiveSelf);
    }
}
