using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The shape that all heads share, so that every hair style fits every head. It is measured in centimetres from the
/// point between the ears at eye level; an azimuth of 0 is the face.
/// </summary>
internal static class Skull
{
    public const float Crown = 11.2f;
    public const float ChinTip = -11.9f;
    public const float Squareness = 2.3f;

    /// <summary>The centre of the dome that closes the skull.</summary>
    public static readonly Vector3 Centre = new(0, 2, -0.5f);

    private static readonly Vector3 Radii = new(7.8f, Crown - 2, 9.6f);

    // Half-width, front and back by height.
    private static readonly Profile LowerHalf = new(
        (ChinTip, new(0, 6, 6, 0)),
        (-11.7f, new(1.7f, 7.4f, 4.3f, 0)),
        (-11, new(3.3f, 8.3f, 2, 0)),
        (-9.5f, new(5.1f, 8.7f, -1.4f, 0)),
        (-7.5f, new(6.4f, 8.95f, -4.4f, 0)),
        (-5, new(7.15f, 9.1f, -7.2f, 0)),
        (-2.5f, new(7.55f, 9.05f, -9, 0)),
        (0, new(7.73f, 9.05f, -9.9f, 0)),
        (2, new(7.8f, 9.1f, -10.1f, 0)),
        (3, new(7.8f, 9.1f, -10.1f, 0)));

    /// <summary>The horizontal cut at a height: its half-width, the z of its middle and its half-depth.</summary>
    public static (float Width, float Middle, float Depth) Slice(float y)
    {
        if (y <= Centre.Y)
        {
            var row = LowerHalf[y];
            return (row.X, (row.Y + row.Z) / 2, (row.Y - row.Z) / 2);
        }

        var share = Arc((y - Centre.Y) / Radii.Y);
        return (Radii.X * share, Centre.Z, Radii.Z * share);
    }

    public static Vector3 At(float azimuth, float y)
    {
        var (width, middle, depth) = Slice(y);
        var rim = Squircle(azimuth, Squareness);
        return new Vector3(rim.X * width, y, middle + rim.Y * depth);
    }

    /// <summary>The point of the dome that lies in a direction from its centre.</summary>
    public static Vector3 Towards(Vector3 direction)
    {
        var scaled = Vector3.Abs(direction / Radii);
        var length = MathF.Pow(scaled.X, Squareness) + MathF.Pow(scaled.Y, Squareness) + MathF.Pow(scaled.Z, Squareness);
        return Centre + direction / MathF.Pow(length, 1 / Squareness);
    }

    /// <summary>The other coordinate of a point on the skull's rounded-square outline.</summary>
    public static float Arc(float share) =>
        MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(share), Squareness)), 1 / Squareness);

    /// <summary>Moves a vertex from the skull's measure onto the figure; the neck hands over from the chest to the head.</summary>
    public static Vertex OntoFigure(Vertex vertex, bool isNeck = false) => vertex with
    {
        Position = vertex.Position * 0.0118f + new Vector3(0, 1.695f, 0),
        Joints = isNeck ? Skeleton.Blend(Joint.Chest, Joint.Head, Step(-15, -7, vertex.Position.Y)) : Skeleton.Rigid(Joint.Head),
    };
}
