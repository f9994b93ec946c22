using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Lists the parts of a stadium model that take the club's colour.</summary>
public sealed class StadiumColoredMeshHolder : Component
{
    public required IReadOnlyList<MeshRenderer> coloredMeshes { get; init; }
}
