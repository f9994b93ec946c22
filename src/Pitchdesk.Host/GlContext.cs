using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Engine;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>
/// An SDL window's OpenGL 3.3 context, shared with Skia. Whoever calls <see cref="Gl"/> must reset <see cref="Skia"/>'s
/// idea of the state afterwards. It belongs to the thread that made it.
/// </summary>
public sealed unsafe class GlContext : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// How long Skia keeps a texture or render target that no frame has drawn with. What a closed screen built goes
    /// soon after it; with software OpenGL it is main memory, and a screen that comes back uploads its pictures again.
    /// </summary>
    private const long UnusedMilliseconds = 1000;

    /// <summary>
    /// How much Skia may let go of before the C library's heap gives its free pages back. A screen's layers and
    /// pictures come and go in pieces of all sizes, and the holes they leave stay resident until then.
    /// </summary>
    private const long FreedBytesBeforeTrim = 4 << 20;

    private readonly SDL_GLContextState* _context;

    // Shares the first one's buffers and textures, for the pictures drawn beside the game's thread; with the hidden
    // window that it draws on where it cannot do without a surface.
    private readonly SDL_GLContextState* _second;
    private readonly SDL_Window* _secondWindow;
    private readonly GlRenderDevice _renderDevice;
    private readonly GlScreens _screens;
    private long _freedSinceTrim;

    private GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            FailWithoutOpenGl(SDL_GetError());
        }

        Gl = GL.GetApi(AddressOf);
        _second = CreateShared(Gl, Window, _context, out _secondWindow);

        // Some drivers hand out EGL entry points that crash when no EGL display is current.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : AddressOf(name));
        Skia = GRContext.CreateGl(functions);
        if (Skia is null)
        {
            FailWithoutOpenGl("the driver lacks functions that drawing needs");
        }

        var isSoftware = GlRenderer.IsSoftwareRenderer(Gl);
        Turns = isSoftware ? new GlTurns() : null;
        var late = _second is null ? null : GlLateRenderer.Start(_secondWindow, _second, Skia, isSoftware, Turns);
        if (late is null && _second is not null)
        {
            SDL_GL_DestroyContext(_second);
            SDL_DestroyWindow(_secondWindow);
            _second = null;
            _secondWindow = null;
        }

        Camera.Device = _renderDevice = new GlRenderDevice(Gl, Skia, stateChanged: () => Skia.ResetContext(), late);
        Screen.Copies = _screens = new GlScreens(Gl, Skia, StencilBits);
    }

    public GL Gl { get; }

    public GRContext Skia { get; }

    public string DeviceName => Gl.GetStringS(StringName.Renderer);

    internal SDL_Window* Window { get; }

    /// <summary>The turns at the driver that the game's thread lends the picture thread, where the driver needs them.</summary>
    internal GlTurns? Turns { get; }

    /// <summary>A context that needs no display; draw into a <see cref="CreateSurface"/>.</summary>
    public static GlContext CreateOffscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();
        return new GlContext("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>A screen without a window, on the graphics card.</summary>
    public SKSurface CreateSurface(int width, int height) => _screens.Create(width, height);

    /// <summary>Hands the frame's drawing to the driver and lets go of what recent frames have not drawn with.</summary>
    public void Flush()
    {
        Skia.Flush();
        Skia.GetResourceCacheUsage(out _, out var held);
        Skia.PurgeUnusedResources(UnusedMilliseconds);
        Skia.GetResourceCacheUsage(out _, out var kept);
        _freedSinceTrim += held - kept;
        if (_freedSinceTrim >= FreedBytesBeforeTrim)
        {
            _freedSinceTrim = 0;
            NativeHeap.TrimInBackground();
        }
    }

    /// <summary>Waits until everything drawn so far is really done, so that it can be timed.</summary>
    public void Finish()
    {
        Flush();
        Gl.Finish();
    }

    public void Dispose()
    {
        Camera.Device = null;
        Screen.Copies = null;
        _renderDevice.Dispose();
        _screens.Dispose();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        Gl.Dispose();
        if (_second is not null)
        {
            SDL_GL_DestroyContext(_second);
        }

        SDL_GL_DestroyContext(_context);
        if (_secondWindow is not null)
        {
            SDL_DestroyWindow(_secondWindow);
        }

        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Opens a window of the default size, or as much of it as fits on the display.</summary>
    internal static GlContext CreateWindow(string title)
    {
        StartVideo();

        // SDL falls back on these drivers when there is no display, and would then draw for nobody.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw NoDisplay();
        }

        var scale = FittingScale();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlContext(title, (int)(Screen.DefaultWidth * scale), (int)(Screen.DefaultHeight * scale), Flags);
    }

    /// <summary>A surface over the window's own framebuffer.</summary>
    internal SKSurface WrapFramebuffer(int width, int height) => _screens.Wrap(0, width, height);

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }
    }

    private static float FittingScale()
    {
        const float ShareOfDisplay = 0.92f;
        var display = SDL_GetPrimaryDisplay();
        var wanted = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? MathF.Min(wanted, ShareOfDisplay * MathF.Min((float)room.w / Screen.DefaultWidth, (float)room.h / Screen.DefaultHeight))
            : wanted;
    }

    // A second context drawn with on no surface where the platform allows it, and otherwise on a hidden window of its
    // own, as a window's surface may be current on one thread only. Making a context makes it current; the first one is
    // made current again.
    private static SDL_GLContextState* CreateShared(GL gl, SDL_Window* window, SDL_GLContextState* first, out SDL_Window* own)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var second = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        own = null;
        if (second is not null && !(SDL_GL_MakeCurrent(null, second) && IsCurrent(gl)))
        {
            own = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (own is null || !SDL_GL_MakeCurrent(own, second) || !IsCurrent(gl))
            {
                SDL_GL_DestroyContext(second);
                second = null;
                SDL_DestroyWindow(own);
                own = null;
            }
        }

        SDL_GL_MakeCurrent(window, first);
        return second;
    }

    /// <summary>Whether a context is current on this thread, which some platforms do not say when they fail.</summary>
    internal static bool IsCurrent(GL gl) => gl.GetString(StringName.Version) is not null;

    private static nint AddressOf(string function) => SDL_GL_GetProcAddress(function);

    private static HostException NoDisplay() => new("Pitchdesk needs a display to open its window, and found none.");

    [DoesNotReturn]
    private static void FailWithoutOpenGl(string? reason)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new HostException($"Pitchdesk needs OpenGL 3.3, which this computer does not offer ({reason}).");
    }
}
