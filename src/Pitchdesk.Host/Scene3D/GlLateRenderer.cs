using Pitchdesk.Engine;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>
/// Draws pictures on a thread of its own, on a second context that shares the first one's buffers and textures, while
/// the game's thread goes on. The game's thread finds the meshes and textures of a job on its own context, where they
/// are uploaded; this thread lays the meshes out for its context, compiles its own programs, whose values are not to be
/// shared, and draws into targets of its own. A picture is handed over once the card has finished it.
/// </summary>
internal sealed unsafe class GlLateRenderer : GlRenderer
{
    private readonly object _lock = new();
    private readonly Queue<Late?> _work = [];
    private readonly Stack<Late> _free = [];
    private readonly Dictionary<GlMesh, uint> _layouts = [];

    // Meshes whose buffers the game's thread has freed, whose layouts go before the next picture.
    private readonly System.Collections.Concurrent.ConcurrentQueue<GlMesh> _forgotten = new();
    private readonly Thread _thread;
    private readonly GlTurns? _turns;
    private int _inFlight;
    private bool _isFreeingAll;
    private volatile bool _isDisposed, _hasFailed;
    private Late? _current;

    private GlLateRenderer(GL gl, GRContext skia, bool isSoftware, Thread thread, GlTurns? turns)
        : base(gl, skia, isSoftware, showsElsewhere: true) => (_thread, _turns) = (thread, turns);

    /// <summary>Whether a job has been taken that is not finished yet: the game's thread must then keep what it uses.</summary>
    public bool IsBusy => Volatile.Read(ref _inFlight) > 0;

    /// <summary>Whether a job failed, after which every picture is drawn on the game's thread.</summary>
    public bool HasFailed => _hasFailed;

    /// <summary>
    /// Starts the thread, which makes the context current there on the window, if any; null if that fails. With
    /// <paramref name="turns"/>, the thread calls the driver only in the turns that the game's thread lends it.
    /// </summary>
    public static GlLateRenderer? Start(SDL_Window* window, SDL_GLContextState* context, GRContext skia, bool isSoftware, GlTurns? turns)
    {
        GlLateRenderer? renderer = null;
        using var started = new ManualResetEventSlim();
        var (windowHandle, contextHandle) = ((nint)window, (nint)context);
        var thread = new Thread(() =>
        {
            var window = (SDL_Window*)windowHandle;
            var context = (SDL_GLContextState*)contextHandle;
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            if (!SDL_GL_MakeCurrent(window, context) || !GlContext.IsCurrent(gl))
            {
                Log.Warning($"Pictures are drawn on the game's thread: a second OpenGL context cannot be used there ({SDL_GetError()}).");
                gl.Dispose();
                started.Set();
                return;
            }

            var self = renderer = new GlLateRenderer(gl, skia, isSoftware, Thread.CurrentThread, turns);
            started.Set();
            self.Serve();
            turns?.Take();
            self.FreeAll();
            self.DisposeOwn();
            gl.Dispose();
            SDL_GL_MakeCurrent(window, null);
            turns?.GiveBack();
        })
        {
            Name = "Pictures",
            IsBackground = true,
        };
        thread.Start();
        started.Wait();
        if (renderer is null)
        {
            thread.Join();
        }

        return renderer;
    }

    /// <summary>A job to fill in on the game's thread with what it finds on its context, and then to <see cref="Post"/>.</summary>
    public Late Take(RenderJob job)
    {
        Interlocked.Increment(ref _inFlight);
        lock (_lock)
        {
            var late = _free.TryPop(out var free) ? free : new Late(this);
            late.Begin(job);
            return late;
        }
    }

    public void Post(Late late)
    {
        lock (_lock)
        {
            _work.Enqueue(late);
            Monitor.Pulse(_lock);
        }
    }

    /// <summary>Gives back a job that is not to be posted after all.</summary>
    public void Cancel(Late late)
    {
        late.End(null, fault: null);
        Interlocked.Decrement(ref _inFlight);
        late.Finish();
    }

    /// <summary>Lets go of a mesh's layout, at the next picture, as the game's thread frees its buffers.</summary>
    public void Forget(GlMesh mesh) => _forgotten.Enqueue(mesh);

    /// <summary>
    /// Frees the targets, layouts and textures once the jobs taken so far are done. The programs stay, with what the
    /// driver compiled for them, as on the game's context.
    /// </summary>
    public void FreeUnused()
    {
        lock (_lock)
        {
            _isFreeingAll = true;
            Monitor.Pulse(_lock);
        }
    }

    /// <summary>Finishes the jobs taken so far and ends the thread, which frees what it made.</summary>
    public override void Dispose()
    {
        lock (_lock)
        {
            _work.Enqueue(null);
            Monitor.Pulse(_lock);
        }

        _turns?.Lend();
        _thread.Join();
        _turns?.TakeBack();
        _isDisposed = true;
    }

    /// <summary>On the game's thread at a frame's start: a picture that waits for its turn draws one piece first.</summary>
    public void LetWaitingThrough() => _turns?.LetWaitingThrough();

    protected override void FindTextures(int call, GlProgram program, Material material, Span<uint> names) =>
        _current!.CopyTextures(call, names);

    protected override void DrawMesh(int call, Mesh mesh)
    {
        var shared = _current!.Meshes[call];
        if (!_layouts.TryGetValue(shared, out var layout))
        {
            _layouts[shared] = layout = shared.Lay(Gl);
        }

        shared.Draw(Gl, layout);
    }

    // The driver would wait inside the turn for the work queued so far to be drawn before it reads it: that work goes out
    // and is waited for outside the turn, as the picture's own end is, so that the game's thread need not wait for it.
    protected override void BeforeReadingBack()
    {
        if (_turns is null)
        {
            return;
        }

        var fence = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Gl.Flush();
        _turns.StepOut();
        try
        {
            WaitFor(fence);
        }
        finally
        {
            _turns.Take();
        }

        Gl.DeleteSync(fence);
    }

    // A fence that is out with the work before it: waiting for it queues nothing, so it takes no turn.
    private void WaitFor(nint fence) => Gl.ClientWaitSync(fence, 0u, ulong.MaxValue);

    private void Serve()
    {
        while (true)
        {
            Late? late = null;
            bool isFreeing;
            lock (_lock)
            {
                while (_work.Count == 0 && !_isFreeingAll)
                {
                    Monitor.Wait(_lock);
                }

                isFreeing = _work.Count == 0;
                if (isFreeing)
                {
                    _isFreeingAll = false;
                }
                else
                {
                    late = _work.Dequeue();
                }
            }

            // Outside the lock, which the game's thread takes to hand a job over while it holds the turn.
            if (isFreeing)
            {
                _turns?.Take();
                FreeAll();
                _turns?.GiveBack();

                // What software OpenGL freed stays resident until the C library gives its free pages back.
                NativeHeap.TrimInBackground();
                continue;
            }

            if (late is null)
            {
                return;
            }

            Draw(late);
        }
    }

    private void Draw(Late late)
    {
        try
        {
            _current = late;
            GlPictures.Held picture;
            nint fence;
            _turns?.Take();
            try
            {
                while (_forgotten.TryDequeue(out var mesh))
                {
                    if (_layouts.Remove(mesh, out var layout))
                    {
                        Gl.DeleteVertexArray(layout);
                    }
                }

                picture = Render(late.Job!);
                fence = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
                Gl.Flush();
            }
            finally
            {
                _turns?.GiveBack();
            }

            // The picture is handed over only once the card has drawn it: the game's thread draws it on the other context.
            WaitFor(fence);
            Gl.DeleteSync(fence);
            late.End(picture, fault: null);
        }
        catch (Exception fault)
        {
            _hasFailed = true;
            late.End(null, fault);
        }
        finally
        {
            _current = null;
            Interlocked.Decrement(ref _inFlight);
        }
    }

    private void FreeAll()
    {
        Pictures.FreeUnused();
        Targets.Clear();
        FreeCommandResources(programs: false);
        foreach (var layout in _layouts.Values)
        {
            Gl.DeleteVertexArray(layout);
        }

        _layouts.Clear();
    }

    private void DisposeOwn() => base.Dispose();

    private void Return(Late late)
    {
        lock (_lock)
        {
            _free.Push(late);
        }
    }

    /// <summary>
    /// One picture drawn on the thread: the job, with the meshes and the names of the textures that the game's thread
    /// found for each call, and then the picture.
    /// </summary>
    public sealed class Late(GlLateRenderer owner) : IRendering
    {
        private readonly ManualResetEventSlim _finished = new();
        private readonly List<uint> _textures = [];
        private readonly List<int> _textureStarts = [];
        private GlPictures.Held? _picture;
        private Exception? _fault;

        public RenderJob? Job { get; private set; }

        public List<GlMesh> Meshes { get; } = [];

        public bool IsDone => _finished.IsSet;

        /// <summary>Adds the next call's mesh and texture names.</summary>
        public void Add(GlMesh mesh, ReadOnlySpan<uint> textures)
        {
            Meshes.Add(mesh);
            _textureStarts.Add(_textures.Count);
            foreach (var name in textures)
            {
                _textures.Add(name);
            }
        }

        public SKImage? Finish()
        {
            if (!_finished.IsSet)
            {
                owner._turns?.Lend();
                _finished.Wait();
                owner._turns?.TakeBack();
            }

            var (picture, fault) = (_picture, _fault);
            (Job, _picture, _fault) = (null, null, null);
            owner.Return(this);
            if (fault is not null)
            {
                Log.Warning($"Pictures are drawn on the game's thread from now on: one could not be drawn beside it ({fault.Message}).");
            }

            // After the thread has ended, its textures are gone.
            return picture is null || owner._isDisposed ? null : owner.Pictures.Show(picture);
        }

        internal void Begin(RenderJob job)
        {
            Job = job;
            Meshes.Clear();
            _textures.Clear();
            _textureStarts.Clear();
            _finished.Reset();
        }

        internal void CopyTextures(int call, Span<uint> names)
        {
            var start = _textureStarts[call];
            var end = call + 1 < _textureStarts.Count ? _textureStarts[call + 1] : _textures.Count;
            if (end - start != names.Length)
            {
                throw new InvalidOperationException("The two contexts' programs sample different textures.");
            }

            for (var i = 0; i < names.Length; i++)
            {
                names[i] = _textures[start + i];
            }
        }

        internal void End(GlPictures.Held? picture, Exception? fault)
        {
            (_picture, _fault) = (picture, fault);
            _finished.Set();
        }
    }
}
