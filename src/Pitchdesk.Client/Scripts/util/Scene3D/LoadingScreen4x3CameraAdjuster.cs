using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows either the wide or the nearly square variant of the loading screen.</summary>
public sealed class LoadingScreen4x3CameraAdjuster : Component
{
    public SceneObject[] PhoneObjects { get; init; } = [];

    public SceneObject[] TabletObjects { get; init; } = [];

    public float aspectRatioBreakPoint { get; init; } = 1.4f;

    protected override void OnStart()
    {
        var isTablet = Screen.Height * aspectRatioBreakPoint > Screen.Width;
        TabletObjects.TrySetActive(isTablet);
        PhoneObjects.TrySetActive(!isTablet);
    }
}
