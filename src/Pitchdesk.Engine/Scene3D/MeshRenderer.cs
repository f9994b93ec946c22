using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>Shows a mesh with one material on its object's layer, bent by blend shapes and by joints if it has any.</summary>
public sealed class MeshRenderer(Mesh? mesh, Material material) : Component
{
    private readonly List<float> _weights = [];
    private Mesh? _blended;
    private bool _ownsMaterial;

    public Mesh? Mesh
    {
        get;
        set => (field, _blended) = (value, null);
    } = mesh;

    /// <summary>The material as it was given, possibly used by other renderers too.</summary>
    public Material SharedMaterial
    {
        get;
        set => (field, _ownsMaterial) = (value, false);
    } = material;

    /// <summary>This renderer's own material; the first reading copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                SharedMaterial = new Material(SharedMaterial);
                _ownsMaterial = true;
            }

            return SharedMaterial;
        }
    }

    /// <summary>The joints that the mesh's vertices refer to; without a rig the mesh moves with its own object.</summary>
    public Rig? Rig { get; init; }

    internal static List<MeshRenderer> Visible { get; } = [];

    internal Mesh? BlendedMesh => _blended ??= Mesh?.Blend(_weights);

    public float GetBlendShapeWeight(int index) => index < _weights.Count ? _weights[index] : 0;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (GetBlendShapeWeight(index) != weight)
        {
            _weights.AddRange(new float[Math.Max(0, index + 1 - _weights.Count)]);
            _weights[index] = weight;
            _blended = null;
        }
    }

    protected override void OnEnable() => Visible.Add(this);

    protected override void OnDisable() => Visible.Remove(this);
}

/// <summary>The joints of a model, each with the place in the mesh where it rests unrotated.</summary>
public sealed class Rig(IReadOnlyList<(SceneObject Joint, Vector3 RestPosition)> joints)
{
    public const int MaxJoints = 16;

    internal void AddPoseTo(List<Matrix4x4> matrices)
    {
        for (var i = 0; i < Math.Min(joints.Count, MaxJoints); i++)
        {
            matrices.Add(Matrix4x4.CreateTranslation(-joints[i].RestPosition) * joints[i].Joint.LocalToWorld);
        }
    }
}
