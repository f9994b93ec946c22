using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>
/// Dims the whole screen in its tint, leaving a rounded hole at a rectangle given in fractions of the screen, unless it
/// covers all.
/// </summary>
public sealed class CoverShade : Widget
{
    public int HoleRadius { get; set => SetLook(ref field, value); } = 24;

    /// <summary>Darkens everything, hole or not.</summary>
    public bool CoverAll { get; set => SetLook(ref field, value); } = true;

    /// <summary>Centre x, centre y, half width and half height of the hole, in fractions of the screen from the bottom left.</summary>
    public Vector4 PositionAndSize { get; set => SetLook(ref field, value); }

    public Color Tint { get; set => SetLook(ref field, value); } = new(0, 0, 0, 0.6f);

    /// <summary>The hole follows the screen, whose size the whole picture follows anyway.</summary>
    protected override bool AnnouncesChanges => true;

    /// <summary>The hole in the widget's own drawing space, from its top left.</summary>
    public SKRect HoleOnCanvas()
    {
        var screen = Screen.Size;
        var centre = new Vector2(PositionAndSize.X, PositionAndSize.Y) * screen;
        var half = new Vector2(PositionAndSize.Z, PositionAndSize.W) * screen;
        var min = ToCanvas(WidgetScene.ScreenToWorld(centre - half));
        var max = ToCanvas(WidgetScene.ScreenToWorld(centre + half));
        return SKRect.Create(Math.Min(min.X, max.X), Math.Min(min.Y, max.Y), Math.Abs(max.X - min.X), Math.Abs(max.Y - min.Y));
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var paint = Paints.Fill(Tint, Tint.A * opacity);
        if (CoverAll)
        {
            canvas.DrawRect(0, 0, Width, Height, paint);
            return;
        }

        var hole = HoleOnCanvas();
        var radius = Math.Min(HoleRadius, Math.Min(hole.Width, hole.Height) / 2);
        using var round = new SKRoundRect(hole, radius, radius);
        canvas.Save();
        canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(0, 0, Width, Height, paint);
        canvas.Restore();
    }

    private Vector2 ToCanvas(Vector2 world)
    {
        var local = WorldToLocal(world);
        return new Vector2(local.X - LocalRect.X, LocalRect.YMax - local.Y);
    }
}
