using System.Diagnostics;
using System.Runtime.InteropServices;
using Pitchdesk.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>The desktop window: it feeds the engine with input, runs its frames and shows them.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const int MinimumWidth = 800;
    private const int MinimumHeight = 450;

    private readonly WindowEvents _events;
    private readonly WindowState _state;
    private readonly AudioDevice? _audio;
    private SKSurface? _surface;

    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        Graphics = GlContext.CreateWindow(title);
        SDL_SetWindowMinimumSize(Graphics.Window, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        _events = new WindowEvents(Graphics.Window);
        _state = new WindowState(Graphics.Window);
        _audio = AudioDevice.Open();
        FollowWindowSize();
    }

    public GlContext Graphics { get; }

    public string GraphicsName => Graphics.DeviceName;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"The system could not open an address: {SDL_GetError()}");
        }
    }

    /// <summary>Runs frames until the game quits or the window is closed. A minimised game stands still.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // Between frames the game's thread calls no driver, and the picture thread has its turn.
        var turns = Graphics.Turns;
        turns?.Lend();
        while (!Application.IsQuitRequested)
        {
            var frameStart = Stopwatch.GetTimestamp();
            _events.Pump();
            if (Application.IsPaused)
            {
                _audio?.SetPaused(true);
                _events.WaitWhileMinimised();
                _audio?.SetPaused(false);
            }

            turns?.TakeBack();
            RunFrame();
            turns?.Lend();
            _state.FollowEngine();
            SleepOutFrame(frameStart);
        }

        turns?.TakeBack();
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _state.Dispose();
        _surface?.Dispose();
        Graphics.Dispose();
        SDL_Quit();
    }

    private void RunFrame()
    {
        var surface = FollowWindowSize();
        GameLoop.Update();
        GameLoop.Draw(surface.Canvas);
        Graphics.Flush();
        SDL_GL_SwapWindow(Graphics.Window);
        GameLoop.EndFrame();
    }

    private SKSurface FollowWindowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Graphics.Window, &width, &height);
        var before = Screen.Size;
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(Graphics.Window));
        if (_surface is null || Screen.Size != before)
        {
            _surface?.Dispose();
            _surface = Graphics.WrapFramebuffer(Screen.Width, Screen.Height);
        }

        return _surface;
    }

    // Being told to stop is like closing the window: the game gets to save.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    // Work that another thread posts, such as the server's answer, ends the wait early, though never before the ceiling.
    private static void SleepOutFrame(long frameStart)
    {
        // Not every driver honours the swap interval, so even an unlimited rate has a ceiling.
        const int HighestRate = 240;
        var isHurried = Application.TakeHurry();
        var rate = Application.TargetFrameRate > 0 && !isHurried ? Application.TargetFrameRate : HighestRate;
        var shortest = TimeSpan.FromSeconds(1.0 / HighestRate) - Stopwatch.GetElapsedTime(frameStart);
        if (shortest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)shortest.TotalNanoseconds);
        }

        var rest = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
        {
            MainThread.WaitForPosted(rest);
        }
    }
}
