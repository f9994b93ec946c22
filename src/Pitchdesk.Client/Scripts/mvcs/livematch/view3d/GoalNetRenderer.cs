/*
 * Drives a net's ripple through material values and converts between net coordinates and positions
 * in space. OnCreate measures the net from its box collider, and the conversions rest on the three
 * vectors it stores, so it must run before them. The RenderImpact overloads bring their input to a
 * direction and net coordinates, then hand over to Impact, which stops the ripple in progress and
 * starts a new one.
 */
using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// A goal's net: it ripples where a shot strikes it, and picks points for shots, inside it for a goal and beside it for
/// a miss. Net coordinates run across the mouth (u, from the right post as the keeper sees it) and up the back (v).
/// </summary>
public sealed class GoalNetRenderer : Component
{
    public const string ImpactDirName = "_ImpactDir";
    public const string AnimationTimeName = "_AnimationTime";
    public const string ImpactXName = "_ImpactX";
    public const string ImpactYName = "_ImpactY";
    public const string IntensityName = "_Intensity";

    private Material _material = null!;
    private float _animTime;
    private Routine? _impact;
    private Vector3 _backPlaneOrigin;
    private Vector3 _uAxis;
    private Vector3 _vAxis;

    public required FlatMeshRenderer mesh { get; init; }

    /// <summary>Seconds of one ripple.</summary>
    public float duration { get; init; } = 1;

    /// <summary>A goal inside the net, or a miss beside a post; the net coordinates come out.</summary>
    public Vector3 GetValidTarget(bool success, out Vector2 uv)
    {
        var roll = SharedRandom.Value;
        if (success)
        {
            uv = new Vector2(roll, SharedRandom.Value);
        }
        else
        {
            // Stretches the roll to -1..1: the sign picks the post, the size the distance beyond
            // it. A roll of 0.25 gives side -0.5 and u -0.5; a roll of 0.75 gives u 1.5. The mouth
            // ends at 0 and 1, so a miss stays at least 0.4 clear of it.
            var side = (2 * roll) - 1;
            uv = new Vector2(side <= 0 ? (0.2f * side) - 0.4f : (0.2f * side) + 1.4f, 0.2f);
        }

        return UVtoWorldPoint(uv);
    }

    public void RenderImpact(Vector3 direction, Vector3 position, bool worldCoords, float strength)
    {
        if (worldCoords)
        {
            (direction, position) = (SceneObject.InverseTransformDirection(direction), SceneObject.InverseTransformPoint(position));
        }

        Impact(direction, LocalPos2UV(position), strength);
    }

    public void RenderImpact(Vector2 uv, float strength) =>
        Impact(SceneObject.LocalPosition.X >= 0 ? -Vector3.UnitX : Vector3.UnitX, uv, strength);

    public void RenderImpact(Vector3 direction, Vector2 uv, bool worldCoords, float strength) =>
        Impact(worldCoords && SceneObject.Parent is { } parent ? parent.InverseTransformDirection(direction) : direction, uv, strength);

    public Vector3 UVtoWorldPoint(Vector2 uv) => SceneObject.TransformPoint(UVtoLocalPoint(uv));

    /// <summary>
    /// Takes 1 - u because the origin is the corner with the smallest X, while u counts from the
    /// opposite end.
    /// </summary>
    public Vector3 UVtoLocalPoint(Vector2 uv) => _backPlaneOrigin + ((1 - uv.X) * _uAxis) + (uv.Y * _vAxis);

    public Vector2 WorldPos2UV(Vector3 world) => LocalPos2UV(SceneObject.InverseTransformPoint(world));

    /// <summary>
    /// Undoes UVtoLocalPoint by projecting onto both axes, which drops the depth. With a net 4
    /// wide, an offset of 1 along X gives u = 1 - 4/16 = 0.75. The box needs a width and height
    /// above zero.
    /// </summary>
    public Vector2 LocalPos2UV(Vector3 local)
    {
        var offset = local - _backPlaneOrigin;
        return new Vector2(1 - (Vector3.Dot(offset, _uAxis) / _uAxis.LengthSquared()), Vector3.Dot(offset, _vAxis) / _vAxis.LengthSquared());
    }

    public static bool IsInsideNet(Vector2 uv) => MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f)) <= 0.501f;

    public static Color Vector3ToColor(Vector3 direction)
    {
        // A direction too short to normalise becomes zero, hence mid-grey (0.5 in each channel),
        // rather than NaN.
        var unit = direction.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(direction);
        return new Color((unit.X + 1) / 2, (unit.Y + 1) / 2, (unit.Z + 1) / 2, 1);
    }

    protected override void OnCreate()
    {
        // Works on a copy, so that a ripple does not show on other meshes with the same material.
        _material = mesh.Material = new Material(mesh.Material);
        _material.SetFloat(AnimationTimeName, 0);
        var box = GetComponent<BoxCollider>()!;
        box.Enabled = false;
        _backPlaneOrigin = box.Center - (box.Size / 2);
        (_uAxis, _vAxis) = (new Vector3(box.Size.X, 0, 0), new Vector3(0, box.Size.Y, 0));
    }

    private void Impact(Vector3 direction, Vector2 uv, float strength)
    {
        StopRoutine(_impact);
        // Clamping moves a miss to the nearest edge: u -0.5 ripples at 0.
        _impact = StartRoutine(Ripple(direction, Vector2.Clamp(uv, Vector2.Zero, Vector2.One), strength));
    }

    private IEnumerator Ripple(Vector3 direction, Vector2 uv, float strength)
    {
        _animTime = 0;
        _material.SetColor(ImpactDirName, Vector3ToColor(direction)).SetFloat(ImpactXName, uv.X).SetFloat(ImpactYName, uv.Y).SetFloat(IntensityName, strength);
        // A duration of zero skips the loop, and with it the division.
        while (_animTime < duration)
        {
            _material.SetFloat(AnimationTimeName, _animTime / duration);
            mesh.Material = _material;
            _animTime += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
