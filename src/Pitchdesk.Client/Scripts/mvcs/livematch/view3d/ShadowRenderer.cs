using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// Casts the ball's shadow onto the ground along the sun's direction, and hides it when the sun cannot reach the ground
/// beneath the ball. It works only when the ball or the sun has moved.
/// </summary>
public sealed class ShadowRenderer : Component
{
    private const float Still = 1e-10f;

    private Plane _groundPlane;
    private Vector3 _casterPos = new(float.NaN);
    private Vector3 _lightDir = new(float.NaN);

    public required SceneObject shadowCaster { get; init; }

    public required FlatMeshRenderer mesh { get; init; }

    public Light? directionalLight { get; set; }

    /// <summary>The ground's normal. On the flat board "up" points out of the board, along its depth axis.</summary>
    public Vector3 up { get; init; } = Vector3.UnitY;

    public void Render()
    {
        if (directionalLight is null)
        {
            return;
        }

        var (caster, light) = (shadowCaster.Position, directionalLight.SceneObject.Forward);
        if (Vector3.DistanceSquared(caster, _casterPos) < Still && Vector3.DistanceSquared(light, _lightDir) < Still)
        {
            return;
        }

        (_casterPos, _lightDir) = (caster, light);
        var direction = Vector3.Normalize(light);
        var facing = Vector3.Dot(_groundPlane.Normal, direction);
        var distance = MathF.Abs(facing) < 1e-6f ? -1 : -(Vector3.Dot(_groundPlane.Normal, caster) + _groundPlane.D) / facing;
        if (distance > 0)
        {
            SceneObject.Position = caster + (direction * distance);
            mesh.Enabled = true;
        }
        else
        {
            mesh.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        _groundPlane = new Plane(up, -Vector3.Dot(up, SceneObject.Position));
        directionalLight ??= Scenes.FindComponents<Light>().Find(light => light.Kind == LightKind.Directional);
        mesh.Material = new Material(mesh.Material);
    }

    protected override void OnUpdate() => Render();
}
