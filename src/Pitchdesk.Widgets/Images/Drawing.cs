using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// A widget that a function paints, for charts, lines and other shapes that depend on data. It is painted anew in every
/// frame, unless it is still: then only when its size changes or it is told to <see cref="Widget.Redraw"/>.
/// </summary>
public sealed class Drawing(Action<SKCanvas, SKSize> paint, bool isStill = false) : Widget
{
    protected internal override bool AnnouncesChanges => isStill;

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var saved = SaveFaded(canvas, opacity);
        paint(canvas, new SKSize(Width, Height));
        canvas.RestoreToCount(saved);
    }
}
