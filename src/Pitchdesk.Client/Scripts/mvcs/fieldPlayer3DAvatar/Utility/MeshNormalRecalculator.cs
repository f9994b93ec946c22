using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.Utility;

/// <summary>
/// Gives the mesh on its object normals worked out from its triangles when it starts, for meshes whose own are wrong.
/// Meshes never change, so it swaps in a new mesh on this renderer alone; vertices carry no tangents to work out.
/// </summary>
public sealed class MeshNormalRecalculator : Component
{
    /// <summary>Each corner's normal: the sum of its triangles' normals, each weighted by the triangle's area.</summary>
    public static Mesh WithRecalculatedNormals(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var sums = new Vector3[vertices.Length];
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Clockwise from the front in a left-handed frame, so this cross product of the edges points to the front.
            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Normal = sums[i] == Vector3.Zero ? vertices[i].Normal : Vector3.Normalize(sums[i]);
        }

        return new Mesh(mesh.Name, vertices, indices.ToArray(), mesh.BlendShapes);
    }

    protected override void OnStart()
    {
        if (GetComponent<MeshRenderer>() is { Mesh: { } mesh } renderer)
        {
            renderer.Mesh = WithRecalculatedNormals(mesh);
        }
    }
}
