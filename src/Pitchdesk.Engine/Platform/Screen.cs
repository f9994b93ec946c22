using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>The drawable area of the window, in pixels.</summary>
public static class Screen
{
    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 900;

    private const float StandardDpi = 96;

    static Screen() => Statics.OnReset(() =>
    {
        Resized = null;
        KeepAwake = false;
        Resize(DefaultWidth, DefaultHeight);
    });

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch: all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static bool IsLandscape => Width >= Height;

    public static float Dpi { get; private set; } = StandardDpi;

    /// <summary>Set by a host that can copy a kept picture onto the screen without drawing it.</summary>
    public static IScreenCopies? Copies { get; set; }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>For the host: the window has a new size or has moved to a display of another density.</summary>
    public static void Resize(int width, int height, float displayScale = 1)
    {
        Dpi = StandardDpi * displayScale;
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Log.GuardEach(Resized);
        }
    }
}
