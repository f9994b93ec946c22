using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Tells the menu shell which frame rate a screen wants.</summary>
public class TargetFpsSetter : Component
{
    public enum FpsValues
    {
        TargetFps,
        ResponsiveFps,
    }

    public FpsValues targetFps { get; init; }

    public int TargetFps => targetFps == FpsValues.ResponsiveFps ? Constants.RESPONSIVE_FPS : Constants.TARGET_FPS;
}
