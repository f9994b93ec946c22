using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pitchdesk.Host;

/// <summary>
/// Draws 3D scenes with OpenGL 3.3 on the context that it shares with Skia, and, where a second context is offered,
/// the pictures that may come late beside the game's thread. Pictures stay on the graphics card, as textures that Skia
/// draws directly; reading one into main memory (<see cref="Texture.ReadPixels"/>) is for saving it.
/// </summary>
/// <param name="stateChanged">Called after each picture, for whoever shares the context and remembers its state.</param>
internal sealed class GlRenderDevice : GlRenderer, IRenderDevice
{
    /// <summary>
    /// How long no camera may have drawn before the render targets, meshes and textures go: with software OpenGL they
    /// are main memory, and a screen without 3D should not keep the last one's, such as a whole match's stage. The
    /// compiled shaders stay, as compiling them again would cost the next 3D screen a noticeable moment.
    /// </summary>
    private const int IdleFrames = 120;

    /// <summary>
    /// How long, in frames, a mesh or a texture may go undrawn before it goes while other pictures are still drawn, as
    /// beside a live figure: long enough that a scene drawn now and then keeps them, as uploading them again costs its
    /// frame a moment.
    /// </summary>
    private const int UnusedFrames = 600;

    private const int MostTextures = 16;

    /// <summary>
    /// The sizes of a warm-up's pictures, one of each kind that software OpenGL compiles its shaders apart for: a small
    /// one, drawn at twice its size with one sample, whose sides are not a power of two (the textures of its command
    /// lists are sampled otherwise than those whose sides are), a small one whose sides are, and one drawn at its own
    /// size with the camera's samples.
    /// </summary>
    private static readonly (int Width, int Height)[] WarmUpSizes = [(18, 18), (16, 16), (SupersampledUpTo + 6, 6)];

    private readonly GRContext _skia;
    private readonly Action _stateChanged;
    private readonly GlTextures _textures;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlLateRenderer? _late;

    // The warm-up's pictures still to draw: on this context, or beside it.
    private readonly Queue<(RenderJob Job, bool IsLate)> _warmUps = [];

    // What was to be freed while the other thread might still draw with it.
    private readonly List<Action> _retired = [];

    private int _lastDrawn, _lastDrawnLate;
    private bool _isIdle = true, _isLateIdle = true;
    private bool _isFreeingTargets, _isTrimOwed;

    public GlRenderDevice(GL gl, GRContext skia, Action stateChanged, GlLateRenderer? late)
        : base(gl, skia, IsSoftwareRenderer(gl))
    {
        (_skia, _stateChanged, _late) = (skia, stateChanged, late);
        _textures = new(gl, name => Retire(() => gl.DeleteTexture(name)));
        _meshes = new(80, mesh => new(gl, mesh), mesh => Retire(() => Free(mesh)));
        IsSoftware = IsSoftwareRenderer(gl);
        GameLoop.Rendering += ReleaseWhenIdle;
        Compaction.Compacted += NativeHeap.TrimInBackground;
        GameLoop.ProcessingInput += LetPictureThrough;
    }

    public bool IsSoftware { get; }

    /// <summary>How many meshes and textures the device holds uploaded.</summary>
    internal (int Meshes, int Textures) Uploaded => (_meshes.Count, _textures.Count);

    /// <summary>What draws the pictures beside the game's thread, if the host offers a second context.</summary>
    internal GlLateRenderer? Late => _late;

    public SKImage Draw(RenderJob job)
    {
        (_lastDrawn, _isIdle) = (Time.FrameCount, false);
        try
        {
            return Pictures.Show(Render(job));
        }
        finally
        {
            _stateChanged();
        }
    }

    public IRendering? Start(RenderJob job)
    {
        if (_late is not { HasFailed: false } late)
        {
            return null;
        }

        (_lastDrawn, _isIdle, _lastDrawnLate, _isLateIdle) = (Time.FrameCount, false, Time.FrameCount, false);
        return Post(late, job);
    }

    private GlLateRenderer.Late Post(GlLateRenderer late, RenderJob job)
    {
        var rendering = late.Take(job);
        var (programs, meshes, uploads) = (Programs.Made, _meshes.Made, false);
        try
        {
            Span<uint> textures = stackalloc uint[MostTextures];
            foreach (ref readonly var call in job.Calls)
            {
                var program = ProgramFor(call.Material);
                var names = textures[..program.Textures.Count];
                _textures.Find(program, call.Material, names);
                uploads |= _textures.HasUploaded;
                rendering.Add(_meshes.Get(call.Mesh), names);
            }
        }
        catch
        {
            late.Cancel(rendering);
            throw;
        }
        finally
        {
            // Making a program, a mesh or a texture binds it under Skia.
            if (uploads || programs != Programs.Made || meshes != _meshes.Made)
            {
                _stateChanged();
            }
        }

        late.Post(rendering);
        return rendering;
    }

    public void WarmUp(RenderJob job)
    {
        foreach (var (width, height) in WarmUpSizes)
        {
            foreach (var withCommands in job.Commands.IsEmpty ? [false] : new[] { true, false })
            {
                var copy = job.CopyAt(width, height, withCommands);
                _warmUps.Enqueue((copy, false));
                if (_late is not null)
                {
                    _warmUps.Enqueue((copy, true));
                }
            }
        }
    }

    public override void Dispose()
    {
        GameLoop.Rendering -= ReleaseWhenIdle;
        Compaction.Compacted -= NativeHeap.TrimInBackground;
        GameLoop.ProcessingInput -= LetPictureThrough;
        _late?.Dispose();
        FreeRetired();
        _textures.Dispose();
        _meshes.Dispose();
        FreeRetired();
        base.Dispose();
    }

    protected override void FindTextures(int call, GlProgram program, Material material, Span<uint> names) =>
        _textures.Find(program, material, names);

    protected override void DrawMesh(int call, Mesh mesh) => _meshes.Get(mesh).Draw();

    // A frame that follows another without a pause lets a picture that waits for its turn at the driver draw a piece.
    private void LetPictureThrough() => _late?.LetWaitingThrough();

    private void Free(GlMesh mesh)
    {
        _late?.Forget(mesh);
        mesh.Dispose();
    }

    // The other thread draws with the buffers and textures of this context: none goes while it may be drawing.
    private void Retire(Action free)
    {
        if (_late is { IsBusy: true })
        {
            _retired.Add(free);
        }
        else
        {
            free();
        }
    }

    private void FreeRetired()
    {
        if (_retired.Count == 0 || _late is { IsBusy: true })
        {
            return;
        }

        foreach (var free in _retired)
        {
            free();
        }

        _retired.Clear();
        _stateChanged();
    }

    private void ReleaseWhenIdle()
    {
        FreeRetired();

        // The last frame's drawing, which showed the pictures given back, is flushed: their fences go with it.
        if (_late?.Pictures.FenceReturned(Gl) == true)
        {
            Gl.Flush();
        }

        Pictures.TakeBackReturned(keep: !_isIdle);
        if (!_isIdle && Time.FrameCount - _lastDrawn >= IdleFrames)
        {
            (_isIdle, _isFreeingTargets) = (true, true);
            Pictures.FreeUnused();
            _textures.FreeAll();
            _meshes.Clear();
            FreeCommandResources(programs: false);

            // The meshes built their vertices in large arrays, whose room the collector keeps committed until asked.
            Compaction.Owe();

            // Skia keeps the layers and masks that the screens passed through drew on, each a few pixels apart in size,
            // for a next layer to reuse, and its purge by age leaves many of them behind: here, once the screens have
            // settled.
            _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        // The other thread frees all it made but its programs as soon as it has drawn nothing for as long: those keep
        // what the driver compiled for them, which would cost the next picture drawn there as much as on this context.
        if (!_isLateIdle && Time.FrameCount - _lastDrawnLate >= IdleFrames)
        {
            _isLateIdle = true;
            _late?.FreeUnused();
        }

        // Software OpenGL takes a few milliseconds to free a large render target: one goes in each frame, and the C
        // library gives the free pages back once the last has gone.
        if (_isFreeingTargets && (!_isIdle || !Targets.FreeOldest()))
        {
            _isFreeingTargets = false;
            NativeHeap.TrimInBackground();
        }
        else if (!_isIdle && FreeUnusedTarget())
        {
            _isTrimOwed = true;
        }
        else if (!_isIdle && Time.FrameCount % IdleFrames == 0
            && _meshes.FreeDrawnBefore(Time.FrameCount - UnusedFrames) + _textures.FreeDrawnBefore(Time.FrameCount - UnusedFrames) > 0)
        {
            _isTrimOwed = true;
        }
        else if (_isTrimOwed)
        {
            _isTrimOwed = false;
            NativeHeap.TrimInBackground();
        }
    }

    // A picture drawn beside is waited for here, so that its turn at the driver comes now rather than at the start of
    // the next frame. A warm-up does not keep the device from its rest, which frees what the screens drew with: what
    // it uploads itself goes again at once if the device already rests.
    public bool WarmUpNext()
    {
        if (!_warmUps.TryDequeue(out var warmUp))
        {
            return false;
        }

        try
        {
            if (!warmUp.IsLate)
            {
                Render(warmUp.Job).GiveBack(0);
            }
            else if (_late is { HasFailed: false } late)
            {
                (_lastDrawnLate, _isLateIdle) = (Time.FrameCount, false);
                Post(late, warmUp.Job).Finish()?.Dispose();
            }
        }
        finally
        {
            if (_isIdle)
            {
                _textures.FreeAll();
                _meshes.Clear();
            }

            _stateChanged();
        }

        return true;
    }
}
