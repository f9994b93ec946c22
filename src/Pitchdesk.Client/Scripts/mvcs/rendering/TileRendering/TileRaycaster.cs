/*
 * Maps the pointer's place on the tile to the same place in TargetCamera's picture, casts a ray
 * from there, and tells the collider's listener and then the event's subscribers what was hit.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Turns a click on a tile into a ray into the scene that the tile shows.</summary>
public sealed class TileRaycaster : Component, IClickHandler
{
    public event Action<RaycastHit>? MyOnClick;

    public Camera? TargetCamera { get; set; }

    public RaycastHit? HitData { get; private set; }

    public void OnClick()
    {
        if (ComputeRayCast(Input.PointerPosition) is { } hit)
        {
            HitData = hit;
            hit.Collider.GetComponent<ITileClickListener>()?.OnClick();
            MyOnClick?.Invoke(hit);
        }
    }

    public RaycastHit? ComputeRayCast(Vector2 screenPoint)
    {
        var tile = this.OwnWidget().ScreenRect;
        // Runs from 0 to 1 across the tile: 50 right of the centre of a tile 200 wide gives 0.75,
        // which is pixel 768 for a camera 1024 wide.
        var share = ((screenPoint - tile.Center) / tile.Size) + new Vector2(0.5f);
        return TargetCamera is { } camera ? BoxCollider.Raycast(camera.ScreenPointToRay(share * camera.PixelSize), camera.CullingMask) : null;
    }
}
