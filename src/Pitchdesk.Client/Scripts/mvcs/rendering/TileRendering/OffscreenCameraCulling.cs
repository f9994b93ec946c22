using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Switches the camera beside it off while its tile is scrolled away.</summary>
public sealed class OffscreenCameraCulling : Component, ITilePositionListener
{
    public float CullingThreshold { get; init; } = 1;

    public void UpdatePosition(float normalizedPosition) => this.Sibling<Camera>().Enabled = Math.Abs(normalizedPosition) < CullingThreshold;
}
