using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>
/// Indexed triangles with named blend shapes. A mesh never changes, so renderers can share it. It may have a coarser
/// model of the same thing, with fewer triangles, which is drawn instead where it stands small in the picture.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices, IReadOnlyList<BlendShape>? blendShapes = null)
{
    private Vector3? _centre;
    private (int Joint, Vector3 Centre, float Radius)[]? _spheres;

    public string Name => name;

    /// <summary>The coarser model, if there is one.</summary>
    public Mesh? Coarse { get; private init; }

    /// <summary>The pixels to a unit of the mesh, where it stands, below which <see cref="Coarse"/> is drawn instead.</summary>
    public float CoarseBelow { get; private init; }

    /// <summary>The middle of the box around the vertices.</summary>
    public Vector3 Centre => _centre ??= Enclose(vertices, _ => true).Centre;

    /// <summary>For each joint that carries vertices, a sphere around them, centred in the box around them.</summary>
    public ReadOnlySpan<(int Joint, Vector3 Centre, float Radius)> Spheres => _spheres ??= MeasureSpheres();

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

        return new Mesh(name, vertices, indices, [.. BlendShapes, new BlendShape(shapeName, target, fullWeight)])
        {
            // Without a coarse model of the target, the coarse model could not take on the shape.
            Coarse = Coarse is { } coarse && target.Coarse is { } coarseTarget ? coarse.WithBlendShape(shapeName, coarseTarget, fullWeight) : null,
            CoarseBelow = CoarseBelow,
        };
    }

    /// <summary>This mesh with a coarser model of the same thing, for where a unit of it is less than that many pixels.</summary>
    public Mesh WithCoarse(Mesh coarse, float belowPixels) =>
        new(name, vertices, indices, BlendShapes) { Coarse = coarse, CoarseBelow = belowPixels };

    /// <summary>The model to draw where a unit of the mesh comes to that many pixels.</summary>
    public Mesh ForScale(float pixels) => Coarse is { } coarse && pixels < CoarseBelow ? coarse.ForScale(pixels) : this;

    public Vector2[] GetUvs() => Array.ConvertAll(vertices, vertex => vertex.Uv);

    /// <summary>This mesh with other texture coordinates; the coarse model, whose vertices differ, does not carry over.</summary>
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

        return blended is null ? this : new Mesh(name, blended, indices) { Coarse = Coarse?.Blend(weights), CoarseBelow = CoarseBelow };
    }

    private static (Vector3 Centre, float Radius) Enclose(Vertex[] vertices, Func<Vertex, bool> carried)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            if (carried(vertex))
            {
                (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
            }
        }

        var (centre, radius) = ((low + high) / 2, 0f);
        foreach (var vertex in vertices)
        {
            if (carried(vertex))
            {
                radius = MathF.Max(radius, Vector3.DistanceSquared(centre, vertex.Position));
            }
        }

        return (centre, MathF.Sqrt(radius));
    }

    private (int Joint, Vector3 Centre, float Radius)[] MeasureSpheres()
    {
        var joints = new SortedSet<int>();
        foreach (var vertex in vertices)
        {
            joints.Add((int)vertex.Joints.First);
            if (vertex.Joints.SecondShare > 0)
            {
                joints.Add((int)vertex.Joints.Second);
            }
        }

        return
        [
            .. joints.Select(joint =>
            {
                var (centre, radius) = Enclose(vertices, vertex =>
                    (int)vertex.Joints.First == joint || (vertex.Joints.SecondShare > 0 && (int)vertex.Joints.Second == joint));
                return (joint, centre, radius);
            }),
        ];
    }
}

/// <summary>A shape that a mesh can be blended towards; it is reached at <paramref name="FullWeight"/>.</summary>
public sealed record BlendShape(string Name, Mesh Target, float FullWeight);
