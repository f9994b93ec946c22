using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Sets a camera's field of view so that a panel just fills its width.</summary>
public sealed class AspectRatioAdjuster : Component
{
    public required Camera cam { get; init; }

    public required Panel target { get; init; }

    protected override void OnStart()
    {
        var rect = target.WorldRect;
        var distance = Vector3.Distance(cam.SceneObject.Position, new Vector3(rect.Center, target.SceneObject.Position.Z));
        cam.FieldOfView = 2 * MathF.Atan2(rect.Width / 2 / (cam.PixelSize.X / cam.PixelSize.Y), distance) * Maths.RadiansToDegrees;
    }
}
