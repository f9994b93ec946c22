using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Projections through the interface's view.</summary>
public static class CameraUtil
{
    public const string MainCameraTag = "UICameraMain";

    /// <summary>Where a point of the interface lies on the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 WorldToRelativeCoordinates(Vector3 world)
    {
        if (WidgetScene.Roots.Count == 0)
        {
            Log.Warning("There is no interface to project through");
            return Vector2.One;
        }

        return WidgetScene.WorldToScreen(world.AsVector2()) / Screen.Size;
    }
}
