using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>Paper that rains over its area for as long as it is shown.</summary>
public sealed class Confetti : Widget
{
    private const int Pieces = 90;
    private static readonly Color[] Colors = [Palette.OwnSide, Palette.Accent, Palette.Info, Palette.Text];

    private float _age;

    protected override void OnEnable()
    {
        base.OnEnable();
        _age = 0;
    }

    protected override void OnUpdate() => _age += Time.DeltaTime;

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        // The same seed in every frame gives each piece its own steady course.
        var random = new Random(Pieces);
        for (var piece = 0; piece < Pieces; piece++)
        {
            var (across, head, speed) = (random.NextSingle(), random.NextSingle(), 0.5f + random.NextSingle());
            var down = (_age * speed * 0.7f) - (head * 0.5f);
            var sway = MathF.Sin((_age * 6 * speed) + piece);
            if (down is > 0 and < 1)
            {
                canvas.DrawRect((across * Width) + (sway * 24), down * Height, 20 * Math.Abs(sway), 28, Paints.Fill(Colors[piece % Colors.Length], opacity));
            }
        }
    }
}
