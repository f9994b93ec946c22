using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>One variant of a part, such as a hair cut.</summary>
public sealed record MeshConfig(Mesh? mesh, Material? material);

/// <summary>Shows one of a list of meshes, each with its material: by id, or by <see cref="Influence"/>.</summary>
public sealed class MeshChanger : AbstractMeshModifier, IMeshModifier
{
    private Dictionary<string, MeshConfig>? _byName;

    public List<MeshConfig> meshes { get; init; } = [];

    public string? MeshId { get; set; }

    /// <summary>From 0 to 1; it picks the mesh when no id is given, as the random value does not.</summary>
    public float Influence { get; set; }

    public void SetData(float rndValue, string? fixedId)
    {
        MeshConfig? chosen;
        if (string.IsNullOrEmpty(fixedId))
        {
            chosen = meshes.Count == 0 ? null : meshes[Math.Min((int)(Math.Clamp(Influence, 0, 1) * meshes.Count), meshes.Count - 1)];
        }
        else
        {
            chosen = meshes.Find(config => config.mesh?.Name == fixedId) is { mesh: var mesh }
                ? new MeshConfig(mesh, ByName().GetValueOrDefault(fixedId)?.material)
                : null;
        }

        modMesh = chosen?.mesh;
        modMaterial = chosen?.material;
        SceneObject.SetActive(chosen is not null);
    }

    public void SetMeshAndMaterial(MeshConfig config)
    {
        modMesh = config.mesh;
        modMaterial = config.material;
    }

    protected override void OnStart() => ByName();

    private Dictionary<string, MeshConfig> ByName() => _byName ??= meshes
        .Where(config => config.mesh is not null)
        .DistinctBy(config => config.mesh!.Name)
        .ToDictionary(config => config.mesh!.Name);
}
