/*
 * Blends each unscaled frame time into a running value and draws that value, with the frame rate
 * derived from it, whenever the game loop draws. The drawing handler is attached only while the
 * component is enabled.
 */
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Writes the smoothed frame time over the game, in preview builds only.</summary>
public class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float Left = 200;
    private const float FontShareOfScreen = 0.03f;

    private float deltaTime;

    public required FontFace Font { get; init; }

    protected override void OnCreate()
    {
        if (!BackendSettings.IsPreviewBuild)
        {
            DestroyImmediate();
        }
    }

    protected override void OnEnable() => GameLoop.Drawing += Draw;

    protected override void OnDisable() => GameLoop.Drawing -= Draw;

    /// <summary>
    /// Moves a tenth of the way to the newest time: after 20 ms, a 30 ms frame gives 21 ms.
    /// </summary>
    protected override void OnUpdate() => deltaTime = Maths.Lerp(deltaTime, Time.UnscaledDeltaTime, Smoothing);

    private void Draw(SKCanvas canvas)
    {
        // Also used as the vertical position, which keeps the text just inside the top edge.
        var size = MathF.Round(Screen.Height * FontShareOfScreen);
        using var paint = new SKPaint { Color = new Color(0.8f, 0.8f, 0.8f).ToSkia() };
        canvas.DrawText($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", Left, size, SKTextAlign.Left, Font.At(size), paint);
    }
}
