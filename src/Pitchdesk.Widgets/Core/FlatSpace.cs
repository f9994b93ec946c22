using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>The scene's transforms as the interface sees them: from straight ahead, without depth.</summary>
public static class FlatSpace
{
    public static Matrix3x2 FlatLocalToWorld(this SceneObject item) => item.FlatLocalTo(null);

    public static Matrix3x2 FlatWorldToLocal(this SceneObject item) =>
        Matrix3x2.Invert(item.FlatLocalToWorld(), out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>From one object's space into another's, or into the world.</summary>
    public static Matrix3x2 FlatLocalTo(this SceneObject item, SceneObject? space)
    {
        var matrix = Matrix3x2.Identity;
        var step = item;
        for (; step is not null && step != space; step = step.Parent)
        {
            matrix *= step.FlatLocalToParent();
        }

        if (step == space)
        {
            return matrix;
        }

        // Siblings skip the round trip through the world, which is lossy and undefined under a scale of zero.
        return item == space!.Parent || item.Parent == space.Parent
            ? item.FlatLocalTo(space.Parent) * (Matrix3x2.Invert(space.FlatLocalToParent(), out var down) ? down : Matrix3x2.Identity)
            : matrix * space.FlatWorldToLocal();
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(new Vector2(rect.X, rect.Y), matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * rect.Width;
        var up = new Vector2(matrix.M21, matrix.M22) * rect.Height;
        var min = corner + Vector2.Min(across, Vector2.Zero) + Vector2.Min(up, Vector2.Zero);
        var size = Vector2.Abs(across) + Vector2.Abs(up);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    internal static Matrix3x2 FlatLocalToParent(this SceneObject item)
    {
        var (position, scale) = (item.LocalPosition, item.LocalScale);
        if (item.LocalRotation.IsIdentity)
        {
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        }

        var turn = Matrix4x4.CreateFromQuaternion(item.LocalRotation);
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }
}
