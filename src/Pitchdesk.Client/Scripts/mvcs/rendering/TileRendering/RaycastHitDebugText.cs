using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Writes the name of what was hit on the label beside it.</summary>
public sealed class RaycastHitDebugText : Component
{
    public void ShowRaycastData(RaycastHit hit) => this.Sibling<Label>().Text = hit.Collider.SceneObject.Name;
}
