using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Builds a symmetric picture from its top left quarter, mirrored about the widget's centre lines.</summary>
public abstract class MirroredSprite(bool drawsUpperHalf) : Sprite
{
    protected override void Draw(SKCanvas canvas, float opacity)
    {
        for (var quarter = drawsUpperHalf ? 0 : 2; quarter < 4; quarter++)
        {
            canvas.Save();
            canvas.Scale(quarter % 2 == 0 ? 1 : -1, quarter < 2 ? 1 : -1, Width / 2f, Height / 2f);
            canvas.Scale(0.5f);
            base.Draw(canvas, opacity);
            canvas.Restore();
        }
    }
}

/// <summary>Fills its rectangle with four mirrored copies of its sprite.</summary>
public sealed class UI4FlipSprite() : MirroredSprite(drawsUpperHalf: true);

/// <summary>Fills the lower half of its rectangle with two mirrored copies of its sprite.</summary>
public sealed class UITutorialBubbleSprite() : MirroredSprite(drawsUpperHalf: false);
