using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A widget that a function paints anew in every frame, for charts, lines and other shapes that depend on data.</summary>
public sealed class Drawing(Action<SKCanvas, SKSize> paint) : Widget
{
    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var saved = opacity < 1 ? canvas.SaveLayer(Paints.Fill(Color.White, opacity)) : canvas.Save();
        paint(canvas, new SKSize(Width, Height));
        canvas.RestoreToCount(saved);
    }
}
