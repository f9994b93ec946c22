using System.Numerics;

namespace Pitchdesk.Engine;

// x points right, y up and z forward. Matrices multiply row vectors, as everywhere in System.Numerics.
public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _isTransformStale = true;
    private int _transformVersion;

    public Vector3 LocalPosition
    {
        get;
        set => SetTransformPart(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetTransformPart(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetTransformPart(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees about x, y and z, each from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact as long as nothing is skewed.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshTransform();
            return _localToWorld;
        }
    }

    /// <summary>The identity while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Differs from its last reading whenever the object or an ancestor has moved since.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshTransform();
            return _transformVersion;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerDegrees));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position, Vector3.UnitY);

    private void SetTransformPart<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidateTransform();
        }
    }

    private void SetWorldTransform(Matrix4x4 world)
    {
        var local = Parent is null ? world : world * Parent.WorldToLocal;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
        {
            LocalScale = scale;
            LocalRotation = rotation;
        }
    }

    private void InvalidateTransform()
    {
        // Everything below a stale object is stale already.
        if (_isTransformStale)
        {
            return;
        }

        _isTransformStale = true;
        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }

    private void RefreshTransform()
    {
        if (!_isTransformStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isTransformStale = false;
        _transformVersion++;
    }
}
