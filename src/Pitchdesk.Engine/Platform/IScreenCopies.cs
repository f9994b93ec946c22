using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>
/// What the host offers for a picture kept beside the screen: one that it copies onto the screen as it is, without
/// drawing it, which a software renderer does several times faster.
/// </summary>
public interface IScreenCopies
{
    /// <summary>A picture of the size of the screen that the canvas draws on; null where the canvas is no screen of the host's.</summary>
    IScreenCopy? Create(SKCanvas screen);

    /// <summary>
    /// Draws once, out of sight, what a software renderer would otherwise first compile its shaders for in the middle of
    /// a moving frame, for a moment whose frame is long anyway; later calls do nothing.
    /// </summary>
    void Prepare();

    /// <summary>
    /// Draws once on a small picture of the kind that the screen keeps, its format and samples, out of sight, and lets
    /// it go: what a software renderer compiles for a kind of drawing at its first use, tens of milliseconds, is then
    /// compiled, and Skia keeps its programs for the screens that draw so later.
    /// </summary>
    void DrawAside(Action<SKCanvas> draw);
}

/// <summary>A picture kept on the graphics card beside a screen.</summary>
public interface IScreenCopy : IDisposable
{
    SKSurface Surface { get; }

    /// <summary>Replaces what the screen shows with the picture; false where the canvas is not the screen it was made for.</summary>
    bool CopyTo(SKCanvas screen);

    /// <summary>Moves what a rectangle of the picture shows, in pixels from its top left, by whole pixels; false where it cannot.</summary>
    bool Move(SKRectI area, SKPointI by);
}
