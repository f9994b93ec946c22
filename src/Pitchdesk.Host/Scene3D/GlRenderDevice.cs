using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Pitchdesk.Engine.Shader;

namespace Pitchdesk.Host;

/// <summary>
/// Draws 3D scenes with OpenGL 3.3 on the context that it shares with Skia. Pictures stay on the graphics card, as
/// textures that Skia draws directly; reading one into main memory (<see cref="Texture.ReadPixels"/>) is for saving it.
/// </summary>
/// <param name="stateChanged">Called after each picture, for whoever shares the context and remembers its state.</param>
internal sealed class GlRenderDevice : IRenderDevice, IDisposable
{
    /// <summary>
    /// How long no camera may have drawn before the render targets, meshes and textures go: with software OpenGL they
    /// are main memory, and a screen without 3D should not keep the last one's, such as a whole match's stage. The
    /// compiled shaders stay, as compiling them again would cost the next 3D screen a noticeable moment.
    /// </summary>
    private const int IdleFrames = 120;

    /// <summary>
    /// The largest side of a multisampled picture that software OpenGL draws at twice its size, with one sample a
    /// pixel, and then averages down. Its multisampling costs a small picture more than four times the pixels: it
    /// follows the triangles, which come to a few pixels each, and the larger picture spreads over more of the tiles
    /// that its threads share. The edges look the same.
    /// </summary>
    private const int SupersampledUpTo = 256;

    /// <summary>
    /// How long, in frames, the compaction that the 3D's rest calls for waits for a frame that hides its pause of a few
    /// tens of milliseconds (<see cref="GameLoop.HidesAPause"/>): one that follows a frame in which nothing changed on
    /// the screen, or in which the game answers the player with a screen or a change, which takes a moment.
    /// </summary>
    private const int CompactionWaitsUpTo = 600;

    /// <summary>
    /// What the collector must hold committed beyond what it held after the last compaction for the next one to be
    /// worth its pause: short visits to 3D leave little.
    /// </summary>
    private const long CompactionFrees = 24 << 20;

    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly Action _stateChanged;
    private readonly GlTextures _textures;
    private readonly GlPictures _pictures;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlCache<Shading, GlProgram> _programs;

    private readonly GlCache<(int Width, int Height, int Samples), GlTarget> _targets;

    private int _lastDrawn;
    private bool _isIdle = true;
    private bool _isFreeingTargets;
    private int _compactionOwedSince = -1;
    private long _committedAfterCompaction;

    public GlRenderDevice(GL gl, GRContext skia, Action stateChanged)
    {
        (_gl, _skia, _stateChanged) = (gl, skia, stateChanged);
        _textures = new(gl);
        _pictures = new(gl, skia);
        _meshes = new(80, mesh => new(gl, mesh), mesh => mesh.Dispose());
        _programs = new(16, model => new(gl, model), program => program.Dispose());
        _targets = new(4, size => new(gl, size.Width, size.Height, size.Samples), target => target.Dispose());
        IsSoftware = gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));
        GameLoop.Rendering += ReleaseWhenIdle;
        GameLoop.ProcessingInput += CompactWhenOwed;
    }

    public bool IsSoftware { get; }

    public SKImage Draw(RenderJob job)
    {
        (_lastDrawn, _isIdle) = (Time.FrameCount, false);
        try
        {
            var scale = IsSoftware && job.Samples > 1 && Math.Max(job.Width, job.Height) <= SupersampledUpTo ? 2 : 1;
            var target = _targets.Get((job.Width * scale, job.Height * scale, scale > 1 ? 1 : job.Samples));
            target.Bind();
            ResetState();
            var background = job.Background;
            _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
            foreach (var pass in job.Passes)
            {
                _gl.Clear(ClearBufferMask.DepthBufferBit);
                foreach (var call in job.Calls[pass.Calls])
                {
                    SetState(call.Material.Shader);
                    _programs.Get(call.Material.Shader.Model).Use(pass, call, job.Matrices[call.Joints], _textures);
                    _meshes.Get(call.Mesh).Draw();
                }
            }

            var picture = _pictures.Take(job.Width, job.Height);
            target.CopyInto(picture.Texture, job.Width, job.Height);
            return _pictures.Show(picture);
        }
        finally
        {
            _gl.BindVertexArray(0);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _stateChanged();
        }
    }

    public void Dispose()
    {
        GameLoop.Rendering -= ReleaseWhenIdle;
        GameLoop.ProcessingInput -= CompactWhenOwed;
        _textures.Dispose();
        _pictures.Dispose();
        _meshes.Dispose();
        _programs.Dispose();
        _targets.Dispose();
    }

    private void ReleaseWhenIdle()
    {
        _pictures.TakeBackReturned(keep: !_isIdle);
        if (!_isIdle && Time.FrameCount - _lastDrawn >= IdleFrames)
        {
            (_isIdle, _isFreeingTargets) = (true, true);
            _pictures.FreeUnused();
            _textures.FreeAll();
            _meshes.Clear();
            _compactionOwedSince = Time.FrameCount;

            // Skia keeps the layers and masks that the screens passed through drew on, each a few pixels apart in size,
            // for a next layer to reuse, and its purge by age leaves many of them behind: here, once the screens have
            // settled.
            _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        // Software OpenGL takes a few milliseconds to free a large render target: one goes in each frame, and the C
        // library gives the free pages back once the last has gone.
        if (_isFreeingTargets && (!_isIdle || !_targets.FreeOldest()))
        {
            _isFreeingTargets = false;
            NativeHeap.TrimInBackground();
        }
    }

    // A 3D screen builds its meshes in large arrays, and the collector leaves the gaps they leave behind where they
    // are, committed, unless asked: after the 3D's rest, one compacting collection gives them back.
    private void CompactWhenOwed()
    {
        if (_compactionOwedSince < 0 || !GameLoop.HidesAPause && Time.FrameCount - _compactionOwedSince < CompactionWaitsUpTo)
        {
            return;
        }

        _compactionOwedSince = -1;
        if (GC.GetGCMemoryInfo().TotalCommittedBytes - _committedAfterCompaction < CompactionFrees)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _committedAfterCompaction = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    // The 2D drawing shares the context and leaves it in any state.
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.FrontFace(FrontFaceDirection.Ccw);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void SetState(Shader shader)
    {
        Switch(EnableCap.CullFace, !shader.IsDoubleSided);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        Switch(EnableCap.DepthTest, shader.Blend != BlendMode.Additive);
        _gl.BlendFuncSeparate(
            BlendingFactor.One, shader.Blend == BlendMode.Additive ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }
}
