using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>A morph target and how far it pulls: its weight is the influence placed between the minimum and maximum.</summary>
public sealed class MorphMeshInfluence
{
    /// <summary>Has the vertices of the base mesh, in the same order.</summary>
    public Mesh? mesh { get; init; }

    public float minInfluence { get; init; }

    public float maxInfluence { get; init; } = 1;

    public float influence { get; set; }

    public Vector3[]? normals { get; set; }

    public Vector3[]? vertices { get; set; }

    public float Weight => minInfluence + influence * (maxInfluence - minInfluence);
}

/// <summary>
/// Blends morph targets into a base mesh and shows the result on the first renderer below it. Meshes never change,
/// so every application builds a new mesh from the blended vertices and swaps it in.
/// </summary>
public sealed class MeshMorpher : Component
{
    private const float MinNormalLength = 0.00001f;

    private Vertex[]? _working;
    private int[]? _indices;
    private Vector3[]? _baseVertices, _baseNormals;

    public Mesh? baseMesh { get; init; }

    public List<MorphMeshInfluence> defaultMorphConfiguration { get; init; } = [];

    public List<MorphMeshInfluence>? MorphMeshes { get; set; }

    /// <summary>The defaults, each replaced in its place by a given entry of the same mesh name; other entries follow.</summary>
    public void SetMorphMeshes(IEnumerable<MorphMeshInfluence> meshes)
    {
        List<MorphMeshInfluence> list = [.. defaultMorphConfiguration];
        Dictionary<string, int> positions = [];
        for (var i = 0; i < list.Count; i++)
        {
            positions[NameOf(list[i])] = i;
        }

        foreach (var entry in meshes)
        {
            if (positions.TryGetValue(NameOf(entry), out var position))
            {
                list[position] = entry;
            }
            else
            {
                positions[NameOf(entry)] = list.Count;
                list.Add(entry);
            }
        }

        MorphMeshes = list;
    }

    public void ApplyInfluences()
    {
        if (MorphMeshes is null || baseMesh is null || GetComponentInChildren<MeshRenderer>() is not { } target)
        {
            return;
        }

        _working ??= baseMesh.Vertices.ToArray();
        _indices ??= baseMesh.Indices.ToArray();
        _baseVertices ??= Array.ConvertAll(_working, vertex => vertex.Position);
        _baseNormals ??= Array.ConvertAll(_working, vertex => vertex.Normal);

        // An entry pulls whenever its weight is not 0, even at no influence, so its target is read then too.
        var pulling = MorphMeshes.Where(entry => entry.Weight != 0 && entry.mesh is not null).ToList();
        foreach (var entry in pulling.Where(entry => entry.vertices is not { Length: > 0 }))
        {
            entry.vertices = Array.ConvertAll(entry.mesh!.Vertices.ToArray(), vertex => vertex.Position);
            entry.normals = Array.ConvertAll(entry.mesh.Vertices.ToArray(), vertex => vertex.Normal);
        }

        pulling.RemoveAll(entry => entry.vertices!.Length != _working.Length);
        for (var i = 0; i < _working.Length; i++)
        {
            var (position, normal) = (_baseVertices[i], _baseNormals[i]);
            foreach (var entry in pulling)
            {
                position += entry.Weight * (entry.vertices![i] - _baseVertices[i]);
                normal += entry.Weight * (entry.normals![i] - _baseNormals[i]);
            }

            _working[i].Position = position;
            _working[i].Normal = normal.Length() < MinNormalLength ? Vector3.Zero : Vector3.Normalize(normal);
        }

        target.Mesh = new Mesh(baseMesh.Name, [.. _working], _indices, baseMesh.BlendShapes);
    }

    private static string NameOf(MorphMeshInfluence entry) => entry.mesh?.Name ?? "";
}
