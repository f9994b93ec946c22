/*
 * Builds the whole pitch as one mesh whose look comes from vertex colours alone. Build lays the
 * grass at height 0, then the halfway line and centre circle, then calls AddEnd twice for what
 * each half repeats. AddEnd models the end at positive z only and sets mesh.Finish to turn it into
 * place. That setting stays on the builder, so whatever is added later passes through it too. All
 * markings go through AddLine, which floats them 0.03 above the grass and picks one width and one
 * colour per piece.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>Models the mown pitch with its lines, goals and corner flags. It is 105 m long, along z, and lit by its colours.</summary>
internal static class PitchModel
{
    private const float HalfWidth = 34, HalfLength = 52.5f;

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        AddGrass(mesh);
        // Cut into 32 pieces of 2.125 m, because AddLine gives each piece a single colour; in one
        // piece the line could not fade towards the sides.
        AddLine(mesh, [.. Enumerable.Range(-16, 33).Select(i => new Vector2(HalfWidth * i / 16, 0))]);
        AddArc(mesh, Vector2.Zero, 9.15f, 0, 180);
        foreach (var end in (int[])[-1, 1])
        {
            AddEnd(mesh, end);
        }

        return mesh.Build("Pitch");
    }

    /// <summary>The light is brightest in the far half and fades towards the viewer, where the screen's tiles lie.</summary>
    private static float Floodlight(Vector3 point) => Bell(point.X, 0, 38) * Bell(point.Z, 30, 34);

    private static void AddGrass(MeshBuilder mesh)
    {
        // A stripe is 4.86 m by 7.5 m. Seven reach from the centre to a line, and the loops run to
        // nine, so the grass goes on for two stripes beyond the lines.
        const float StripeWidth = HalfWidth / 7, StripeLength = HalfLength / 7;
        for (var column = -9; column < 9; column++)
        {
            for (var row = -9; row < 9; row++)
            {
                // The & gives 0 or 1 for negative indices too (-9 & 1 is 1), where % would give
                // -1. The four factors are 1, 1.05, 1.13 and 1.18.
                var mowing = 1 + 0.13f * (column & 1) + 0.05f * (row & 1);
                mesh.Surface(1, 1, (u, v) =>
                {
                    var point = new Vector3((column + u) * StripeWidth, 0, (row + v) * StripeLength);
                    return new Vertex(point) { Color = Vector4.Lerp(Rgb(0x0C2A20), Rgb(0x2C7C3C), Floodlight(point)).Darkened(mowing) };
                }, facing: Vector3.UnitY);
            }
        }
    }

    private static void AddEnd(MeshBuilder mesh, int end)
    {
        // Negating both x and z is a half turn, not a mirror image, so faces keep their winding.
        // It also lets one touchline and one goal line per end complete the rectangle.
        mesh.Finish = vertex => vertex with { Position = vertex.Position * new Vector3(end, 1, end) };
        AddLine(mesh, new(HalfWidth, -HalfLength), new(HalfWidth, 0), new(HalfWidth, HalfLength), new(-HalfWidth, HalfLength));
        foreach (var (half, depth) in ((float, float)[])[(20.16f, 16.5f), (9.16f, 5.5f)])
        {
            AddLine(mesh, new(-half, HalfLength), new(-half, HalfLength - depth), new(half, HalfLength - depth), new(half, HalfLength));
        }

        // The arc stops at the edge of the box: the spot is 11 m out and the edge 16.5 m, and 9.15
        // × cos 53° is about 5.5, the distance between them.
        AddArc(mesh, new(0, HalfLength - 11), 9.15f, 180, 53);
        AddLine(mesh, new(-0.2f, HalfLength - 11), new(0.2f, HalfLength - 11));
        AddGoal(mesh);
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
        {
            mesh.Color = Rgb(0xFFC53D);
            mesh.Rod(new(x, 0, HalfLength), new(x, 1.7f, HalfLength), 0.04f);
            mesh.Quad(new(x + 0.3f, 1.5f, HalfLength), Vector3.UnitX * 0.3f, Vector3.UnitY * 0.2f);
        }
    }

    private static void AddGoal(MeshBuilder mesh)
    {
        const float Half = 3.66f, Height = 2.44f, Back = HalfLength + 2;
        mesh.Color = Vector4.One;
        mesh.Rod(new(-Half, Height, HalfLength), new(Half, Height, HalfLength), 0.09f);
        mesh.Rod(new(-Half, 0, HalfLength), new(-Half, Height, HalfLength), 0.09f);
        mesh.Rod(new(Half, 0, HalfLength), new(Half, Height, HalfLength), 0.09f);
        mesh.Color = Rgb(0xB4C2D2);
        // Eighteen gaps across and six down both come to about 0.41 m, so the back of the net has
        // square meshes. Change the two counts together.
        for (var i = 0; i <= 18; i++)
        {
            var x = Mix(-Half, Half, i / 18f);
            mesh.Rod(new(x, Height, HalfLength), new(x, Height, Back), 0.014f, sides: 3);
            mesh.Rod(new(x, Height, Back), new(x, 0, Back), 0.014f, sides: 3);
        }

        for (var i = 0; i <= 6; i++)
        {
            var y = Height * i / 6;
            mesh.Rod(new(-Half, y, Back), new(Half, y, Back), 0.014f, sides: 3);
            mesh.Rod(new(-Half, y, HalfLength), new(-Half, y, Back), 0.014f, sides: 3);
            mesh.Rod(new(Half, y, HalfLength), new(Half, y, Back), 0.014f, sides: 3);
        }
    }

    private static void AddArc(MeshBuilder mesh, Vector2 centre, float radius, float middle, float halfAngle) =>
        AddLine(mesh, [.. Enumerable.Range(-32, 65).Select(i => centre + radius * Squircle((middle + halfAngle * i / 32) * Degree, 2))]);

    private static void AddLine(MeshBuilder mesh, params Vector2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Half the piece, since Quad reaches this far to both sides of the centre.
            // Neighbouring points must differ, or Normalize below divides by zero and yields NaN.
            var along = new Vector3(to.X - from.X, 0, to.Y - from.Y) / 2;
            var centre = new Vector3(from.X, 0.03f, from.Y) + along;

            // Lines that run across the view are painted wider with distance, or they would thin out to nothing.
            var width = new Vector3(0.07f, 0, 0.07f + MathF.Abs(centre.Z) / 220);
            var across = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(along)) * width;
            // Taking z without its sign lights the markings of both halves alike, though the grass
            // under them darkens towards the viewer.
            mesh.Color = Vector4.Lerp(Rgb(0x3A5A4C), Rgb(0xB4D2BC), Floodlight(new(centre.X / 2, 0, MathF.Abs(centre.Z))));
            mesh.Quad(centre, along * 1.01f, across);
        }
    }
}
