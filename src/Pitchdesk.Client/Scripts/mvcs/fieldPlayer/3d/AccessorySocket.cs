using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>The renderer of a figure that shows accessories of one type.</summary>
public sealed class AccessorySocket : Component
{
    public required AccessoryTypes type { get; init; }

    public MeshRenderer SkinnedMeshRenderer => field ??= GetComponent<MeshRenderer>()!;
}
