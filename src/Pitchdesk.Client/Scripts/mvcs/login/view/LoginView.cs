using System.Collections;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The login screen. When loading ends it hands its backdrop to the game scene and takes itself down.</summary>
public sealed class LoginView : View
{
    public required IReadOnlyList<SceneObject> gameObjectsToDestroyImmediateOnLogin { get; init; }

    public required IReadOnlyList<SceneObject> gameObjectsToHideOnSetup { get; init; }

    public required SpinnerFeature spinner { get; init; }

    public required SceneObject Stadium { get; init; }

    /// <summary>Carries the name of a design event.</summary>
    public Signal<string> TrackEventSignal { get; } = new();

    /// <summary>Raised once the screen has handed its backdrop over and gone, not when its scene goes with it.</summary>
    public event Action? HasGone;

    /// <summary>Clears the screen for the founding of a club.</summary>
    public void SetupState()
    {
        foreach (var item in gameObjectsToHideOnSetup)
        {
            item.TrySetActive(false);
        }
    }

    public void ShutDown() => StartRoutine(TearDown());

    private void TrackStadiumTween(StadiumBackground background)
    {
        background.StartSignal.AddOnce(() => TrackEventSignal.Dispatch("stadiumTweenStart"));
        background.EndSignal.AddOnce(() => TrackEventSignal.Dispatch("stadiumTweenEnd"));
    }

    private IEnumerator TearDown()
    {
        foreach (var item in gameObjectsToDestroyImmediateOnLogin)
        {
            item.DestroyImmediate();
        }

        yield return null;
        Stadium.SetParent(GameSceneLayers.Current!.Backdrop, false);
        Stadium.Fill().SetActive(true);
        TrackStadiumTween(Stadium.AddComponent<StadiumBackground>());

        yield return null;
        SceneObject.Destroy();
        Resources.UnloadUnused();
        StartUpReport.Finish();
        HasGone?.Invoke();
    }
}
