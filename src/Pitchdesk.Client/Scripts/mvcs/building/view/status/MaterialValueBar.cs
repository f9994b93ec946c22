using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Draws a bar's fill as long as its material's value says, from 0 to 1, growing from the left end.</summary>
public sealed class MaterialValueBar : Component
{
    public required MeshRenderer fill { get; init; }

    /// <summary>The full length, in metres.</summary>
    public float length { get; init; } = 1;

    private float _shown = -1;

    protected override void OnLateUpdate()
    {
        var value = Math.Clamp(fill.Material.GetFloat(BuildingStatusRenderer.ValueProperty), 0, 1);
        if (value == _shown)
        {
            return;
        }

        _shown = value;
        fill.SceneObject.LocalScale = new Vector3(MathF.Max(value, 1e-3f), 1, 1);
        fill.SceneObject.LocalPosition = fill.SceneObject.LocalPosition with { X = length * (value - 1) / 2 };
    }
}
