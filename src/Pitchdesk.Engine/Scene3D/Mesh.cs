using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>Indexed triangles with named blend shapes. A mesh never changes, so renderers can share it.</summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices, IReadOnlyList<BlendShape>? blendShapes = null)
{
    public string Name => name;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, clockwise when seen from the front.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public IReadOnlyList<BlendShape> BlendShapes { get; } = blendShapes ?? [];

    /// <summary>The index of the blend shape of that name, or -1.</summary>
    public int GetBlendShapeIndex(string shapeName)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
        {
            if (BlendShapes[i].Name == shapeName)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>This mesh with one more blend shape, which at <paramref name="fullWeight"/> turns it into the target.</summary>
    public Mesh WithBlendShape(string shapeName, Mesh target, float fullWeight = 100)
    {
        if (target.Vertices.Length != vertices.Length)
        {
            throw new ArgumentException($"Blend shape {shapeName} does not have the vertices of {name}.", nameof(target));
        }

        return new Mesh(name, vertices, indices, [.. BlendShapes, new BlendShape(shapeName, target, fullWeight)]);
    }

    public Vector2[] GetUvs() => Array.ConvertAll(vertices, vertex => vertex.Uv);

    public Mesh WithUvs(IReadOnlyList<Vector2> uvs) =>
        new(name, [.. vertices.Select((vertex, i) => vertex with { Uv = uvs[i] })], indices, BlendShapes);

    /// <summary>The shape that results from the given weights, one for each blend shape in order.</summary>
    public Mesh Blend(IReadOnlyList<float> weights)
    {
        Vertex[]? blended = null;
        for (var shape = 0; shape < Math.Min(weights.Count, BlendShapes.Count); shape++)
        {
            var share = weights[shape] / BlendShapes[shape].FullWeight;
            if (share == 0)
            {
                continue;
            }

            blended ??= [.. vertices];
            var target = BlendShapes[shape].Target.Vertices;
            for (var i = 0; i < blended.Length; i++)
            {
                blended[i].Position += (target[i].Position - vertices[i].Position) * share;
                blended[i].Normal += (target[i].Normal - vertices[i].Normal) * share;
            }
        }

        return blended is null ? this : new Mesh(name, blended, indices);
    }
}

/// <summary>A shape that a mesh can be blended towards; it is reached at <paramref name="FullWeight"/>.</summary>
public sealed record BlendShape(string Name, Mesh Target, float FullWeight);
