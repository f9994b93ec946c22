using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Places a 3D object so that a camera that fills the screen shows it where this element of the interface is.</summary>
public sealed class UI3DSync : Component
{
    public Camera? perspectiveCamera { get; set; }

    public required SceneObject draggedObject { get; init; }

    public void SyncPosition()
    {
        if (perspectiveCamera is not { } camera)
        {
            return;
        }

        var onPicture = WidgetScene.WorldToScreen(SceneObject.Position.AsVector2()) / Screen.Size * camera.PixelSize;
        var depth = camera.WorldToScreenPoint(draggedObject.Position).Z;
        draggedObject.Position = camera.ScreenToWorldPoint(new Vector3(onPicture, depth));
    }

    protected override void OnStart() => SyncPosition();
}
