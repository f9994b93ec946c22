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

    /// <summary>
    /// Starts drawing the job beside the game's thread, which goes on meanwhile; null where the device draws only at
    /// once. The job must stay as it is until the picture is finished.
    /// </summary>
    IRendering? Start(RenderJob job) => null;

    /// <summary>
    /// Keeps the job to draw once into small pictures of each kind that the device draws and on each context it draws
    /// on, one picture at each <see cref="WarmUpNext"/>, throwing them away: a driver that compiles its shaders for each
    /// target and state on their first drawing does so then, rather than in the frame that first shows such a picture.
    /// </summary>
    void WarmUp(RenderJob job)
    {
    }

    /// <summary>Draws the next picture that a <see cref="WarmUp"/> keeps; false when none is left.</summary>
    bool WarmUpNext() => false;
}

/// <summary>A picture that is being drawn beside the game's thread.</summary>
public interface IRendering
{
    bool IsDone { get; }

    /// <summary>Waits for the picture, which the caller then owns; null when it could not be drawn.</summary>
    SKImage? Finish();
}

/// <summary>One mesh to draw. <paramref name="Joints"/> selects its matrices in the job: one, or one for each joint.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Lighting Lighting, Range Joints);

/// <summary>
/// What one camera sees, and the steps of its command lists, carried out once its calls are drawn. Each pass starts
/// with a cleared depth buffer.
/// </summary>
public readonly record struct RenderPass(Matrix4x4 CameraToWorld, Matrix4x4 WorldToClip, Range Calls, Range Commands);

/// <summary>A step of a command list; one that draws has its own call in the job, which no pass's calls include.</summary>
public readonly record struct JobCommand(RenderCommand Command, int Call);

/// <summary>One picture's worth of drawing, gathered from the scene for the render device.</summary>
public sealed class RenderJob
{
    private readonly List<RenderPass> _passes = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<Matrix4x4> _matrices = [];
    private readonly List<JobCommand> _commands = [];

    // A copy's own materials, so that the scene's may change while the copy is drawn.
    private readonly List<Material> _materials = [];

    // For each mesh: its first matrix and the pixels to a unit of the world where it stands.
    private readonly List<(Mesh Mesh, int FirstMatrix, float PixelsPerUnit)> _placed = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; }

    public Color Background { get; private set; }

    public ReadOnlySpan<RenderPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);

    public ReadOnlySpan<JobCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    internal void Gather(Camera camera, RenderTexture target)
    {
        (Width, Height, Background) = (target.Width, target.Height, camera.Background);
        Samples = camera.AllowMultisampling ? target.Samples : 1;
        _passes.Clear();
        _calls.Clear();
        _matrices.Clear();
        _commands.Clear();
        _placed.Clear();
        AddPass(camera);
        foreach (var overlay in camera.Stack)
        {
            if (overlay.IsActiveAndEnabled)
            {
                AddPass(overlay);
            }
        }
    }

    /// <summary>A copy of the job, as <see cref="CopyFrom"/> makes, for a picture of another size, with or without the steps of its command lists.</summary>
    public RenderJob CopyAt(int width, int height, bool withCommands)
    {
        var copy = new RenderJob();
        copy.CopyFrom(this);
        (copy.Width, copy.Height) = (width, height);
        if (!withCommands)
        {
            copy._commands.Clear();
            for (var i = 0; i < copy._passes.Count; i++)
            {
                copy._passes[i] = copy._passes[i] with { Commands = default };
            }
        }

        return copy;
    }

    /// <summary>Makes this job a copy of another that holds nothing of the scene that may change while it is drawn.</summary>
    internal void CopyFrom(RenderJob source)
    {
        (Width, Height, Samples, Background) = (source.Width, source.Height, source.Samples, source.Background);
        _passes.Clear();
        _passes.AddRange(source._passes);
        _matrices.Clear();
        _matrices.AddRange(source._matrices);
        _commands.Clear();
        _commands.AddRange(source._commands);
        _placed.Clear();
        _calls.Clear();
        for (var i = 0; i < source._calls.Count; i++)
        {
            var call = source._calls[i];
            if (i == _materials.Count)
            {
                _materials.Add(new Material(call.Material));
            }
            else if (!_materials[i].CopyFrom(call.Material))
            {
                _materials[i] = new Material(call.Material);
            }

            _calls.Add(call with { Material = _materials[i] });
        }
    }

    internal int ComputeHash()
    {
        var hash = new HashCode();
        hash.Add((Samples, Background));
        hash.AddBytes(MemoryMarshal.AsBytes(Passes));
        foreach (var call in _calls)
        {
            hash.Add((call.Mesh, call.Lighting, call.Joints));
            call.Material.AddTo(ref hash);
        }

        foreach (var command in _commands)
        {
            hash.Add(command);
        }

        return hash.ToHashCode();
    }

    /// <summary>The most that any point of a mesh has moved on the picture since the meshes stood where given.</summary>
    internal float PixelsMovedSince(List<Matrix4x4> drawn)
    {
        if (drawn.Count != _matrices.Count)
        {
            return float.PositiveInfinity;
        }

        var most = 0f;
        foreach (var (mesh, first, pixelsPerUnit) in _placed)
        {
            foreach (var (joint, centre, radius) in mesh.Spheres)
            {
                if (first + joint < _matrices.Count && _matrices[first + joint] - drawn[first + joint] is var change && change != default)
                {
                    most = MathF.Max(most, pixelsPerUnit * MovedAtMost(change, centre, radius));
                }
            }
        }

        return most;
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

            var toWorld = renderer.SceneObject.LocalToWorld;
            var pixelsPerUnit = PixelsPerUnit(camera, Vector3.Transform(mesh.Centre, toWorld));
            _placed.Add((mesh, firstMatrix, pixelsPerUnit));
            if (mesh.Coarse is not null)
            {
                mesh = mesh.ForScale(pixelsPerUnit * Vector3.TransformNormal(Vector3.UnitY, toWorld).Length());
            }

            _calls.Insert(place, new DrawCall(mesh, renderer.SharedMaterial, Light.On(layer), firstMatrix.._matrices.Count));
        }

        var (drawn, firstCommand) = (_calls.Count, _commands.Count);
        // Counted rather than enumerated, which would take an enumerator for each camera in every frame.
        for (var i = 0; i < camera.CommandLists.Count; i++)
        {
            var commands = camera.CommandLists[i].Commands;
            for (var j = 0; j < commands.Count; j++)
            {
                _commands.Add(new JobCommand(commands[j], commands[j] is RenderCommand.DrawMesh draw ? AddCall(draw) : -1));
            }
        }

        _passes.Add(new RenderPass(camera.CameraToWorld, camera.WorldToClip((float)Width / Height), first..drawn, firstCommand.._commands.Count));
    }

    private int AddCall(RenderCommand.DrawMesh draw)
    {
        _matrices.Add(draw.Matrix);
        _calls.Add(new DrawCall(draw.Mesh, draw.Material, default, (_matrices.Count - 1).._matrices.Count));
        return _calls.Count - 1;
    }

    // A rigged mesh is placed as it rests, which is close enough to tell how large a figure stands in the picture.
    private float PixelsPerUnit(Camera camera, Vector3 point)
    {
        var depth = Vector3.Dot(point - camera.SceneObject.Position, camera.SceneObject.Forward);
        return depth <= 0 ? float.PositiveInfinity : camera.FocalPixels(Width, Height) / depth;
    }

    // How far a change of a mesh's matrix can move a point of the sphere: its centre's move, and the most that the
    // change's turn and stretch take a point at the radius, which is the radius times the change's largest stretch.
    private static float MovedAtMost(in Matrix4x4 change, Vector3 centre, float radius) =>
        Vector3.Transform(centre, change).Length() + radius * LargestStretch(change);

    // The largest singular value of the matrix's linear part: the root of the largest eigenvalue of the symmetric
    // product of the part with its transpose, in closed form for a 3 x 3 one.
    private static float LargestStretch(in Matrix4x4 change)
    {
        Vector3 x = new(change.M11, change.M12, change.M13), y = new(change.M21, change.M22, change.M23), z = new(change.M31, change.M32, change.M33);
        float xx = x.LengthSquared(), yy = y.LengthSquared(), zz = z.LengthSquared();
        float xy = Vector3.Dot(x, y), xz = Vector3.Dot(x, z), yz = Vector3.Dot(y, z);
        var mean = (xx + yy + zz) / 3;
        var spread = MathF.Sqrt(((xx - mean) * (xx - mean) + (yy - mean) * (yy - mean) + (zz - mean) * (zz - mean)
            + 2 * (xy * xy + xz * xz + yz * yz)) / 6);
        if (spread <= mean * 1e-6f)
        {
            return MathF.Sqrt(mean);
        }

        // Less its mean and over its spread, the product has half its determinant as the cosine of three times an
        // angle; the largest eigenvalue is the mean plus twice the spread times the cosine of that angle.
        float a = (xx - mean) / spread, b = (yy - mean) / spread, c = (zz - mean) / spread;
        float ab = xy / spread, ac = xz / spread, bc = yz / spread;
        var half = (a * (b * c - bc * bc) - ab * (ab * c - bc * ac) + ac * (ab * bc - b * ac)) / 2;
        var largest = mean + 2 * spread * MathF.Cos(MathF.Acos(Math.Clamp(half, -1, 1)) / 3);
        return MathF.Sqrt(MathF.Max(largest, 0));
    }
}
