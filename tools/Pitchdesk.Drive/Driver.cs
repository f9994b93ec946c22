using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Microsoft.Extensions.Time.Testing;
using Pitchdesk.Client.Device;
using Pitchdesk.Desktop;
using Pitchdesk.Engine;
using Pitchdesk.Host;
using Pitchdesk.LocalServer;
using SkiaSharp;
using Tarn.Core.Services.Network;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Drive;

/// <summary>
/// Plays the real game against the real local server, without a display and on a virtual clock. Any logged exception,
/// server problem or missing content fails the command during which it appears.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int FrameRateWithoutTarget = 60;

    // A long wait is played in coarse frames, but for its two ends, where things happen.
    private static readonly TimeSpan CoarseFrame = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan FineStretch = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(60);

    private readonly DriverOptions _options;
    private readonly DrivenProfile _profile;
    private readonly VirtualDisplay _display;
    private readonly FaultWatch _faults = new();
    private GameSession? _session;
    private Action _entryPoint = () => { };
    private bool _linkOpened;
    private AudioDevice? _audio;
    private bool _isDisposed;

    public Driver(DriverOptions options)
    {
        _options = options;
        _display = new VirtualDisplay(options.Width, options.Height, options.UsesOpenGl);
        _profile = new DrivenProfile(options.ProfileFolder);
        try
        {
            Clock = new FakeTimeProvider(_profile.ReadTime(options.ClockStart));
            if (options.ReferenceFrames > 0)
            {
                Reference = MeasureReference(options.ReferenceFrames);
            }

            if (options.AudioDriver is { } audio)
            {
                _audio = AudioDevice.Open(audio) ?? throw new DriveException($"The audio driver {audio} opened no device.");
            }

            Start();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>The real game's pop-ups that this run goes without.</summary>
    public PopUp PopUpsLeftOut => _options.PopUpsLeftOut;

    /// <summary>What the reference scene cost in this run, when it was measured.</summary>
    public Benchmark? Reference { get; private set; }

    /// <summary>The clipboard, and the addresses that the game has opened.</summary>
    public HeadlessHost Host { get; } = new();

    public GameServer Server => _session?.Server ?? throw new InvalidOperationException("The game is not running.");

    private static TimeSpan FrameTime =>
        TimeSpan.FromSeconds(1.0 / (Application.TargetFrameRate > 0 ? Application.TargetFrameRate : FrameRateWithoutTarget));

    /// <summary>Lets a fault that the run provokes through, exactly so many times: more fail at once, fewer at the end.</summary>
    public void Tolerate(Tolerance tolerance) => _faults.Tolerate(tolerance);

    /// <summary>Lets so many refusals with this platform code through, whatever their feedback.</summary>
    public void Tolerate(PlatformCode code, int times = 1) => Tolerate(Tolerance.Refusal(code, times));

    /// <summary>Lets so many refusals by the game's rules with this code through.</summary>
    public void Tolerate(GameCode code, int times = 1) => Tolerate(Tolerance.Refusal(code, times));

    /// <summary>Lets a logged error or exception, or missing content, with exactly this message through so many times.</summary>
    public void Tolerate(string message, int times = 1) => Tolerate(Tolerance.Logged(message, times));

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(FrameTime);
        }
    }

    public void Advance(double seconds)
    {
        var total = TimeSpan.FromSeconds(seconds);
        for (var left = total; left > TimeSpan.Zero;)
        {
            var step = left > FineStretch && total - left > FineStretch ? CoarseFrame : FrameTime;
            step = step < left ? step : left;
            RunFrame(step);
            left -= step;
        }

        DrawDry();
    }

    /// <summary>Plays until the condition holds.</summary>
    public void WaitUntil(Func<bool> condition, string what, double? patience = null) =>
        WaitOut(() => condition() ? null : $"waited in vain for {what}", patience);

    /// <summary>Closes the game and its server, lets the time pass, and starts both again on the same profile.</summary>
    public void Restart(double secondsAway = 0, Action? whileAway = null)
    {
        Stop();
        _faults.Check();
        whileAway?.Invoke();
        Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Start();
    }

    /// <summary>Opens a link of the game, as the system does when one is followed, and plays a frame.</summary>
    public void OpenLink(string address)
    {
        if (!LinkActivations.Open(address))
        {
            throw new DriveException($"The game does not open {address}");
        }

        RunFrames();
    }

    /// <summary>Minimises the window for that long. The game stands still while the server goes on.</summary>
    public void Minimise(double seconds)
    {
        Application.SetMinimised(true);
        Pass(TimeSpan.FromSeconds(seconds));
        Application.SetMinimised(false);
        RunFrames();
    }

    /// <summary>Gives the window another size while the game runs, as a player dragging its edge does.</summary>
    public void Resize(int width, int height)
    {
        _display.Resize(width, height);
        Screen.Resize(width, height);
        RunFrames();
        DrawDry();
    }

    public void Shot(string path)
    {
        // Some pictures are only made once their widget has been drawn; a shot shows its own frame's 3D pictures.
        DrawDry();
        Camera.MayShowLate = false;
        try
        {
            RunFrame(FrameTime, _display.Canvas);
        }
        finally
        {
            Camera.MayShowLate = true;
        }

        _display.Save(path);
    }

    /// <summary>
    /// Runs and draws frames, and measures them in real time. Over a scrolled target the wheel turns a notch every few
    /// frames, on and back again, as a player looks through a list; a clicked target is clicked in the first two frames,
    /// so that what the click sets going is measured from its start. While something is held, a dragged bench sweeps the
    /// pointer up and down from where it is held, over whatever lies there, as a player looking for the place to drop.
    /// </summary>
    public Benchmark Bench(int frames, string? scrolled = null, string? clicked = null, bool dragged = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        var samples = new FrameSample[frames];
        var gesture = Gesture(scrolled, clicked, dragged);
        RunFrame(FrameTime, _display.Canvas);
        _display.Finish();
        for (var frame = 0; frame < frames; frame++)
        {
            ref var sample = ref samples[frame];
            Pass(FrameTime);
            gesture(frame);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), Compaction.Count);
            var pausedBefore = GC.GetTotalPauseDuration();
            var (compiledBefore, compilingBefore) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
            _options.CompilationLog?.BeginFrame(frame);
            var (start, processorStart) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
            GameLoop.Update();
            var (drawStart, processorAtDraw) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
            GameLoop.Draw(_display.Canvas);
            _display.Finish();
            var (draw, processorAfterDraw) = (Stopwatch.GetElapsedTime(drawStart), ThreadClock.Now);
            GameLoop.EndFrame();
            var update = Stopwatch.GetElapsedTime(start) - draw;
            var processor = ThreadClock.Now - processorAfterDraw + (processorAtDraw - processorStart);
            _options.CompilationLog?.EndFrame();
            sample = new FrameSample(
                update, GameLoop.LayoutTime, processor, GameLoop.RenderingTime, draw, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore,
                processorAfterDraw - processorAtDraw, Collected(collections), GC.GetTotalPauseDuration() - pausedBefore,
                (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore),
                JitInfo.GetCompilationTime(currentThread: true) - compilingBefore);
            _faults.Check();
        }

        return new Benchmark(samples, Environment.WorkingSet, GC.GetGCMemoryInfo().HeapSizeBytes, _display.SkiaCacheBytes)
        {
            Reference = Reference,
        };
    }

    // The oldest generation collected since the counts were taken, -1 if none, 3 for the game's own compaction.
    private static int Collected((int Young, int Middle, int Old, int Compactions) before) =>
        Compaction.Count != before.Compactions ? 3
        : GC.CollectionCount(2) != before.Old ? 2 : GC.CollectionCount(1) != before.Middle ? 1 : GC.CollectionCount(0) != before.Young ? 0 : -1;

    // What a measured run sends in each frame: the wheel turned a notch every few frames over a scrolled target, on and
    // back again; a click in the first two frames; the pointer swept up and down from where something is held.
    private Action<int> Gesture(string? scrolled, string? clicked, bool dragged)
    {
        const int FramesPerNotch = 6;
        const float DragSweep = 180;
        const int FramesPerSweep = 30;
        const int NotchesEachWay = 12;
        if (scrolled is not null)
        {
            Input.Send(new InputEvent.PointerMoved(Reach(scrolled, forClick: false)));
        }

        var click = clicked is null ? (Vector2?)null : Reach(clicked);
        var held = dragged ? _held ?? throw new DriveException("A dragged run needs something held") : default;
        return frame =>
        {
            if (scrolled is not null && frame % FramesPerNotch == 0)
            {
                var onwards = frame / FramesPerNotch / NotchesEachWay % 2 == 0;
                Input.Send(new InputEvent.WheelTurned(new Vector2(0, onwards ? -1 : 1)));
            }

            if (dragged)
            {
                Input.Send(new InputEvent.PointerMoved(held + new Vector2(0, DragSweep * MathF.Sin(frame * MathF.PI / FramesPerSweep))));
            }

            if (click is { } point && frame < 2)
            {
                Input.Send(frame == 0 ? new InputEvent.PointerMoved(point) : new InputEvent.PointerButton(point, IsDown: false));
                if (frame == 0)
                {
                    Input.Send(new InputEvent.PointerButton(point, IsDown: true));
                }
            }
        };
    }

    /// <summary>Ends the run, and fails it if something went wrong on the way out or a tolerated fault did not come.</summary>
    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            Close();
            _faults.CheckAllCame();
        }
    }

    private void Close()
    {
        try
        {
            Stop();
        }
        finally
        {
            _audio?.Dispose();
            _display.Dispose();
            _profile.Dispose();
        }
    }

    // The reference runs where the game will, on a server of its own that it never calls.
    private Benchmark MeasureReference(int frames)
    {
        const int WarmUpFrames = 60;
        Start(ReferenceScene.Build);
        RunFrames(WarmUpFrames);
        var reference = Bench(frames);
        Stop();
        _faults.Check();
        return reference;
    }

    private void Start(Action? entryPoint = null)
    {
        _entryPoint = entryPoint ?? _options.EntryPoint;

        // The game is started with its link once, as a program is; a restart comes back without it.
        var link = entryPoint is null && !_linkOpened ? _options.Link : null;
        _linkOpened |= entryPoint is null;
        _session = new GameSession(new SessionOptions(_profile.Folder)
        {
            Seed = _options.Seed,
            Clock = Clock,
            Link = link,
            AsksForNotifications = _options.Shows(PopUp.NotificationPrompt),
            ShowsNewsPopUps = _options.Shows(PopUp.News),
            AdjustServer = server => _options.AdjustServer(server with
            {
                ReportProblem = _faults.OnServerProblem,
                HearRefusal = _faults.OnRefused,
                NamesNewClubs = !_options.StartsWithoutClub,
                StartsWithLevelUp = _options.Shows(PopUp.LevelUp),
                OffersFirstPurchaseBonus = _options.Shows(PopUp.FirstPurchaseOffer),
                OffersDailyRewards = _options.Shows(PopUp.DailyReward),
                RunsSpecialEvents = _options.SpecialEvent is not null,
                FirstSpecialEvent = _options.SpecialEvent,
            }),
        });
        _faults.OnGameStarted();

        // A driven game starts on a listening server, so that runs on the virtual clock go alike.
        _ = _session.Server;
        _session.StartGame(Host, EnterGame, _faults.OnLogged + _options.LogListener);
    }

    private void EnterGame()
    {
        Screen.Resize(_display.Width, _display.Height);
        SharedRandom.Seed(_options.Seed);
        _entryPoint();
    }

    private void Stop()
    {
        if (_session is not null)
        {
            Application.Shutdown();
            _session.Dispose();
            _session = null;
            _profile.WriteTime(Clock.GetUtcNow());
        }
    }

    private void RunFrame(TimeSpan step, SKCanvas? canvas = null)
    {
        Pass(step);
        GameLoop.RunFrame(canvas);
        _faults.Check();
    }

    private void DrawDry()
    {
        GameLoop.Draw(_display.DryCanvas);
        _faults.Check();
    }

    // The socket takes real time. Holding the clock until it is quiet keeps time-outs from firing and runs repeatable.
    private void Pass(TimeSpan time)
    {
        Settle();
        Clock.Advance(time);
        Server.RunDueWork();
        Settle();
    }

    private void Settle()
    {
        BackgroundWork.WaitUntilIdle(RealTimeLimit);
        if (!IsNetworkQuiet() && !SpinWait.SpinUntil(IsNetworkQuiet, RealTimeLimit))
        {
            throw new DriveException("The traffic between the game and the server did not come to rest.");
        }
    }

    private bool IsNetworkQuiet() =>
        SocketTraffic.Current is not { } client || Server.Traffic == new Traffic(Handled: client.Sent, Sent: client.Received);

    /// <summary>Plays until there is no more obstacle, and fails with the last one when patience runs out.</summary>
    private void WaitOut(Func<string?> findObstacle, double? patience = null)
    {
        var limit = patience ?? _options.Patience;
        var deadline = Clock.GetUtcNow().AddSeconds(limit);
        while (findObstacle() is { } obstacle)
        {
            if (Clock.GetUtcNow() >= deadline)
            {
                throw new DriveException($"After {limit} s, {obstacle}.{Environment.NewLine}On screen: {Stage.Capture().Summary()}");
            }

            RunFrames();
        }

        DrawDry();
    }
}
