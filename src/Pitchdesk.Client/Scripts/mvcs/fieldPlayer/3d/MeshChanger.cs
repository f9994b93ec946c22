using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Gives the part on its object the mesh and material of the first source whose name begins with the prefix.</summary>
public class MeshChanger : Component, IStaticMeshChanger
{
    private (Mesh? Mesh, Material Material)? _default;

    /// <summary>The object's name, unless set.</summary>
    public string prefix { get; set; } = "";

    private MeshRenderer Target => GetComponent<MeshRenderer>()!;

    public void Init() => _default ??= (Target.Mesh, Target.SharedMaterial);

    public void TakeFrom(MeshRenderer[] meshRenderers)
    {
        Init();
        var source = Array.Find(meshRenderers, other => other.SceneObject.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        if (source is not null)
        {
            (Target.Mesh, Target.SharedMaterial) = (source.Mesh, source.SharedMaterial);
        }
        else
        {
            OnNoSource();
        }
    }

    public void Default()
    {
        Init();
        (Target.Mesh, Target.SharedMaterial) = _default!.Value;
    }

    protected virtual void OnNoSource() => Default();

    protected override void OnCreate() => prefix = prefix == "" ? SceneObject.Name : prefix;
}

/// <summary>The changer of a rigid part, for which a missing source is an error.</summary>
public sealed class StaticMeshChanger : MeshChanger
{
    protected override void OnNoSource()
    {
        Log.Error($"could not find asset {prefix} for {SceneObject.Name}");
        Default();
    }
}
