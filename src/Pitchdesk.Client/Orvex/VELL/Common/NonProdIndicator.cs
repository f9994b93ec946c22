using Pitchdesk.Engine;
using SkiaSharp;

namespace Orvex.VELL.Common;

/// <summary>A red corner at the top right of the screen that gives away a client which is not on the production backend.</summary>
public sealed class NonProdIndicator : Component
{
    private const float Size = 50;

    protected override void OnEnable() => GameLoop.Drawing += Draw;

    protected override void OnDisable() => GameLoop.Drawing -= Draw;

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Color.Red.ToSkia(), IsAntialias = true };
        canvas.DrawCircle(Screen.Width, 0, Size, paint);
    }
}
