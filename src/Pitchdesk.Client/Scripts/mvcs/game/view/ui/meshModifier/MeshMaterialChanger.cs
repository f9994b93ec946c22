using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>Gives a part one of a list of materials by the random value; an id leaves it as it is.</summary>
public sealed class MeshMaterialChanger : AbstractMeshModifier, IMeshModifier
{
    public List<Material> materials { get; init; } = [];

    public void SetData(float rndValue, string? fixedId)
    {
        if (string.IsNullOrEmpty(fixedId) && materials.Count > 0)
        {
            modMaterial = materials[Math.Min((int)(Math.Clamp(rndValue, 0, 1) * materials.Count), materials.Count - 1)];
        }
    }
}
