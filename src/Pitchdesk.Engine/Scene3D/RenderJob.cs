using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>What the host offers for drawing 3D scenes.</summary>
public interface IRenderDevice
{
    /// <summary>The processor does the drawing, for want of a graphics card.</summary>
    bool IsSoftware => false;

    /// <summary>Draws the job; the caller owns the picture.</summary>
    SKImage Draw(RenderJob job);
}

/// <summary>One mesh to draw. <paramref name="Joints"/> selects its matrices in the job: one, or one for each joint.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Lighting Lighting, Range Joints);

/// <summary>What one camera sees. Each pass starts with a cleared depth buffer.</summary>
public readonly record struct RenderPass(Matrix4x4 CameraToWorld, Matrix4x4 WorldToClip, Range Calls);

/// <summary>One picture's worth of drawing, gathered from the scene for the render device.</summary>
public sealed class RenderJob
{
    private readonly List<RenderPass> _passes = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<Matrix4x4> _matrices = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; }

    public Color Background { get; private set; }

    public ReadOnlySpan<RenderPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);

    internal void Gather(Camera camera, RenderTexture target)
    {
        (Width, Height, Background) = (target.Width, target.Height, camera.Background);
        Samples = camera.AllowMultisampling ? target.Samples : 1;
        _passes.Clear();
        _calls.Clear();
        _matrices.Clear();
        AddPass(camera);
        foreach (var overlay in camera.Stack)
        {
            if (overlay.IsActiveAndEnabled)
            {
                AddPass(overlay);
            }
        }
    }

    internal int ComputeHash()
    {
        var hash = new HashCode();
        hash.Add((Samples, Background));
        hash.AddBytes(MemoryMarshal.AsBytes(Passes));
        hash.AddBytes(MemoryMarshal.AsBytes(Matrices));
        foreach (var call in _calls)
        {
            hash.Add((call.Mesh, call.Lighting));
            call.Material.AddTo(ref hash);
        }

        return hash.ToHashCode();
    }

    private void AddPass(Camera camera)
    {
        var first = _calls.Count;
        foreach (var renderer in MeshRenderer.Visible)
        {
            var layer = renderer.SceneObject.Layer;
            if ((camera.CullingMask & 1 << layer) == 0 || renderer.BlendedMesh is not { } mesh)
            {
                continue;
            }

            var firstMatrix = _matrices.Count;
            if (renderer.Rig is { } rig)
            {
                rig.AddPoseTo(_matrices);
            }
            else
            {
                _matrices.Add(renderer.SceneObject.LocalToWorld);
            }

            var place = _calls.Count;
            while (place > first && _calls[place - 1].Material.RenderQueue > renderer.SharedMaterial.RenderQueue)
            {
                place--;
            }

            if (mesh.Coarse is not null)
            {
                mesh = mesh.ForScale(PixelsPerUnit(camera, renderer.SceneObject.LocalToWorld, mesh.Centre));
            }

            _calls.Insert(place, new DrawCall(mesh, renderer.SharedMaterial, Light.On(layer), firstMatrix.._matrices.Count));
        }

        _passes.Add(new RenderPass(camera.CameraToWorld, camera.WorldToClip((float)Width / Height), first.._calls.Count));
    }

    // A rigged mesh is placed as it rests, which is close enough to tell how large a figure stands in the picture.
    private float PixelsPerUnit(Camera camera, in Matrix4x4 meshToWorld, Vector3 centre)
    {
        var depth = Vector3.Dot(Vector3.Transform(centre, meshToWorld) - camera.SceneObject.Position, camera.SceneObject.Forward);
        var scale = Vector3.TransformNormal(Vector3.UnitY, meshToWorld).Length();
        return depth <= 0 ? float.PositiveInfinity : scale * camera.FocalPixels(Width, Height) / depth;
    }
}
