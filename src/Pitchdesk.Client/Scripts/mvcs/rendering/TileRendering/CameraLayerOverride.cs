using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Says where an overlay camera goes in the main camera's stack, and whether it stays there.</summary>
public sealed class CameraLayerOverride : Component
{
    public int layer { get; init; }

    public bool keepInStack { get; init; }
}
