/*
 * Uploads a mesh's vertices and indices once into two static buffers and draws them as indexed
 * triangles, through the layout made with them or, on another context, through one that Lay makes
 * there.
 */
using Pitchdesk.Engine;
using Silk.NET.OpenGL;

namespace Pitchdesk.Host;

/// <summary>A mesh in the device's memory.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    // Floats in a vertex: position, normal, texture coordinates, colour, joint weights.
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 3];

    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices, _indexCount;

    public GlMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        _layout = gl.GenVertexArray();
        // Bound before the buffers, because the layout records the index buffer and the attribute
        // pointers that are set while it is bound.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe(gl);
    }

    /// <summary>
    /// A layout of the mesh's buffers for another context that shares them: a layout belongs to the context that made it.
    /// </summary>
    public uint Lay(GL gl)
    {
        // The caller keeps this layout and deletes it on its own context; Dispose frees only the
        // constructor's.
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(gl);
        return layout;
    }

    public void Draw() => Draw(_gl, _layout);

    public void Draw(GL gl, uint layout)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    /// <summary>
    /// Each pointer takes its buffer from the current ArrayBuffer binding, so the vertices must be
    /// bound before this is called.
    /// </summary>
    private static void Describe(GL gl)
    {
        // In bytes, the attributes start at 0, 12, 24, 32 and 48, so Vertex must hold its fields
        // in that order without gaps.
        var offset = 0;
        for (var attribute = 0u; attribute < AttributeSizes.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute, AttributeSizes[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += AttributeSizes[attribute] * sizeof(float);
        }
    }
}
