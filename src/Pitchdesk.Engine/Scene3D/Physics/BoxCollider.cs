/*
 * Keeps the enabled boxes in one shared list, from which a raycast tests those on the wanted
 * layers, each in its own space, and takes the nearest hit, or null.
 */
using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>A box in its object's space that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    private static readonly List<BoxCollider> Solid = [];

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The nearest box on the given layers that the ray enters.</summary>
    public static RaycastHit? Raycast(Ray ray, int layerMask = ~0) => Solid
        .Where(box => (layerMask & 1 << box.SceneObject.Layer) != 0)
        .Select(box => box.Intersect(ray))
        .MinBy(hit => hit?.Distance ?? float.PositiveInfinity);

    protected override void OnEnable() => Solid.Add(this);

    protected override void OnDisable() => Solid.Remove(this);

    private RaycastHit? Intersect(Ray ray)
    {
        var origin = SceneObject.InverseTransformPoint(ray.Origin) - Center;
        // Not normalised again, so that distances along it equal those along the world ray even if
        // the object is scaled.
        var direction = Vector3.TransformNormal(ray.Direction, SceneObject.WorldToLocal);
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            // Signed like the direction, so near is the face met first: with size 2, from 5 along
            // -1, it is (1 - 5) / -1 = 4.
            var half = MathF.CopySign(Size[axis] / 2, direction[axis]);
            var near = (-half - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (half - origin[axis]) / direction[axis]);
            if (near > enter)
            {
                enter = near;
                normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis]));
            }
        }

        // A ray that starts inside has a negative entry and misses.
        return enter >= 0 && enter <= leave ? new RaycastHit(this, ray.At(enter), SceneObject.TransformDirection(normal), enter) : null;
    }
}
