using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>A button on a building's sign in the city: finishes the construction at once, or shortens it by video.</summary>
public sealed class BuildingSignButton : Component, ITileClickListener
{
    public bool speedUp { get; init; }

    public void OnClick()
    {
        if (GetComponentInParent<BuildingStatusRenderer>() is { } sign && Scenes.FindComponent<BuildingStatusView>() is { } overlay)
        {
            if (speedUp)
            {
                overlay.OnBuildingSpeedUp(sign);
            }
            else
            {
                overlay.OnBuildingFinish(sign);
            }
        }
    }
}
