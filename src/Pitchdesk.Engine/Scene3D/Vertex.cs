using System.Numerics;
using System.Runtime.InteropServices;

namespace Pitchdesk.Engine;

/// <summary>One corner of a mesh, laid out as the graphics device reads it.</summary>
/// <param name="Uv">Texture coordinates; v runs from the picture's bottom (0) to its top (1).</param>
/// <param name="Color">A tint or a set of masks, as the material's shader reads it.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color, JointWeights Joints)
{
    public Vertex(Vector3 position) : this(position, Vector3.UnitY, Vector2.Zero, Vector4.One, default)
    {
    }
}

/// <summary>The two joints that carry a vertex, by index, and the share of the second.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct JointWeights(float First, float Second, float SecondShare);
