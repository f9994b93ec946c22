using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// The live pitch's grass and chalk, painted once into a picture of the screen's own pixels and shown from it: painting
/// its stripes and lines anew costs a software renderer milliseconds.
/// </summary>
public sealed class PitchGrass : Widget
{
    private readonly PixelPicture _picture = new();

    protected override bool AnnouncesChanges => true;

    protected override void OnDestroy() => _picture.Dispose();

    protected override void OnResized() => _picture.Forget();

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (Width == 0 || Height == 0
            || !_picture.TryDraw(canvas, SKRect.Create(Width, Height), opacity, this, static (canvas, grass) => grass.Paint(canvas)))
        {
            var saved = SaveFaded(canvas, opacity);
            Paint(canvas);
            canvas.RestoreToCount(saved);
        }
    }

    private void Paint(SKCanvas canvas) => PitchArt.Paint(canvas, new SKSize(Width, Height));
}
