using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// All active widget roots and their place in the frame. World points are design units from the centre of the screen;
/// screen points are pixels from its bottom left corner.
/// </summary>
public static class WidgetScene
{
    public const int DesignWidth = 3200;
    public const int DesignHeight = 1800;

    private static readonly List<WidgetRoot> ActiveRoots = [];
    private static readonly DisplayList Display = new();
    private static readonly KeptPicture Kept = new();

    static WidgetScene()
    {
        GameLoop.ProcessingInput += WidgetInput.Process;
        GameLoop.LayingOut += LayOut;
        GameLoop.Drawing += Draw;
        Statics.OnReset(() =>
        {
            Display.Rebuild(ActiveRoots);
            Kept.Dispose();
            (KeepsPicture, KeepsPictureInMemory) = (true, false);
        });
    }

    /// <summary>
    /// Off, every frame draws the whole interface, as a measure of how fast the machine draws rather than of how
    /// little changed.
    /// </summary>
    public static bool KeepsPicture { get; set; } = true;

    /// <summary>
    /// Whether a screen drawn in main memory also keeps its picture between frames, as one on the graphics card always
    /// does when the whole screen is drawn unmoved.
    /// </summary>
    internal static bool KeepsPictureInMemory { get; set; }

    /// <summary>How many parts of the kept picture the last frame drew again; -1 for all of it, null when none is kept.</summary>
    internal static int? PartsDrawn { get; private set; }

    /// <summary>The active roots, oldest first.</summary>
    public static IReadOnlyList<WidgetRoot> Roots => ActiveRoots;

    /// <summary>Design units to a pixel. The design size fits into the window, which may have room to spare on one axis.</summary>
    public static float UnitsPerPixel => Math.Max((float)DesignWidth / Screen.Width, (float)DesignHeight / Screen.Height);

    public static Vector2 WorldSize => Screen.Size * UnitsPerPixel;

    public static Vector2 ScreenToWorld(Vector2 point) => (point - (Screen.Size / 2)) * UnitsPerPixel;

    public static Vector2 WorldToScreen(Vector2 point) => (point / UnitsPerPixel) + (Screen.Size / 2);

    public static Rect WorldToScreen(Rect rect) => Rect.FromMinMax(WorldToScreen(rect.Min), WorldToScreen(rect.Max));

    /// <summary>The foremost object with a hit area at a screen point, as of the last layout.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint, SceneObject? ignored = null) =>
        Display.HitTest(ScreenToWorld(screenPoint), ignored);

    /// <summary>Every active widget that is not faded out, back to front, as of the last layout.</summary>
    public static IEnumerable<Widget> Visible() => Display.Widgets();

    /// <summary>Draws the interface on a canvas of the screen's size; the canvas's own transform is kept.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var (scale, total) = (1 / UnitsPerPixel, canvas.TotalMatrix);
        var toCanvas = new Matrix3x2(scale, 0, 0, -scale, Screen.Width / 2f, Screen.Height / 2f)
            * new Matrix3x2(total.ScaleX, total.SkewY, total.SkewX, total.ScaleY, total.TransX, total.TransY);
        var screen = Rect.FromCenter(Vector2.Zero, WorldSize);
        if (CanKeepPicture(canvas))
        {
            Kept.Draw(canvas, Display, toCanvas, screen);
            PartsDrawn = Kept.PartsDrawn;
            GameLoop.DrewNothing = Kept.ShowedItUnchanged;
        }
        else
        {
            Display.Draw(canvas, toCanvas, screen);
            PartsDrawn = null;
        }

        canvas.SetMatrix(total);
    }

    /// <summary>Lays everything out now, as every frame does after its late updates.</summary>
    public static void LayOut()
    {
        for (var i = 0; i < ActiveRoots.Count; i++)
        {
            ActiveRoots[i].FitToScreen();
            LayoutPass.Run(ActiveRoots[i].SceneObject, settlesScrolling: true);
        }

        Display.Rebuild(ActiveRoots);
    }

    /// <summary>Only a canvas that is the whole screen, unmoved, can take the kept picture.</summary>
    private static bool CanKeepPicture(SKCanvas canvas) =>
        KeepsPicture && (canvas.Context is not null || (KeepsPictureInMemory && canvas is not SKNoDrawCanvas))
        && canvas.TotalMatrix.IsIdentity && canvas.DeviceClipBounds == SKRectI.Create(Screen.Width, Screen.Height);

    internal static void Add(WidgetRoot root) => ActiveRoots.Add(root);

    internal static void Remove(WidgetRoot root) => ActiveRoots.Remove(root);
}
