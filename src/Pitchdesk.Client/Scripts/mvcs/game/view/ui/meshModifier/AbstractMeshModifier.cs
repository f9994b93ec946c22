using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>Changes the mesh and material of one renderer: that of a rigid part if set, else that of a skinned one.</summary>
public abstract class AbstractMeshModifier : Component
{
    public MeshRenderer? meshFilter { get; set; }

    public MeshRenderer? skinnedMeshRenderer { get; set; }

    public Mesh? modMesh
    {
        get => Target?.Mesh;
        set => Target?.Mesh = value;
    }

    /// <summary>The renderer's own material. A renderer always has one, so setting none keeps the last.</summary>
    public Material? modMaterial
    {
        get => Target?.Material;
        set
        {
            if (Target is { } target && value is not null)
            {
                target.SharedMaterial = value;
            }
        }
    }

    private MeshRenderer? Target => meshFilter ?? skinnedMeshRenderer;
}
