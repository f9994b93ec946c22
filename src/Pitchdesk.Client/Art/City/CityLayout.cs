using System.Numerics;
using Generated.Tallis.Modules.Building;

namespace Pitchdesk.Client.Art;

/// <summary>Where the club's buildings stand in the city: each type has a district of one or more lots, in metres.</summary>
internal static class CityLayout
{
    /// <summary>Where the camera rests, and the point on the ground that it looks at.</summary>
    public static readonly Vector3 CameraHome = new(0, 70, -56), LookAt = new(0, 0, 9);

    public const float CameraFieldOfView = 38;

    public static readonly District[] Districts =
    [
        new(BuildingType.Matches, [new("Stadium", new(0, 0, 11), new(30, 21)), new("Parking", new(4.5f, 0, -10), new(13, 8))]),
        new(BuildingType.Headquarter,
            [new("HeadQuarters", new(-25, 0, 11), new(12, 12)), new("Museum", new(-41, 0, 12), new(11, 10)), new("Station", new(-32, 0, 33), new(26, 8))]),
        new(BuildingType.Business, [new("Hotel", new(27, 0, 33), new(12, 10)), new("Mall", new(30, 0, 11), new(18, 13))]),
        new(BuildingType.Development, [new("Training", new(30, 0, -12), new(22, 14))]),
        new(BuildingType.Academy, [new("Academy", new(-31, 0, -12), new(18, 14))]),
        new(BuildingType.Medical, [new("Medical", new(-9.5f, 0, -12), new(11, 10))]),
    ];

    /// <summary>The roads between the lots: centre and size on the ground.</summary>
    public static readonly (Vector3 Centre, Vector2 Size)[] Roads =
    [
        (new(0, 0, -2.5f), new(120, 4)), (new(0, 0, 23.5f), new(120, 4)), (new(-17.5f, 0, 10), new(4, 90)), (new(17.5f, 0, 10), new(4, 90)),
    ];

    public sealed record Lot(string Asset, Vector3 Position, Vector2 Size);

    /// <summary>The first lot is the district's main building, over which its sign stands.</summary>
    public sealed record District(BuildingType Type, Lot[] Lots);
}
