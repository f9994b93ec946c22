using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>A dashed arc on the pitch that draws itself from one point to another. It fills the pitch.</summary>
public sealed class LiveMatchPassLine : Widget
{
    private const float Delay = 0.5f;
    private const float Duration = 0.5f;
    private const float DashPitch = 30;
    private const float Bow = 0.16f;

    private (Vector3 From, Vector3 To)? _ends;
    private float _age;

    /// <summary>A line between the same two points, in either direction, stays as it is.</summary>
    public void Join(Vector3? from, Vector3? to)
    {
        if (from is not { } start || to is not { } end)
        {
            _ends = null;
        }
        else if (_ends != (start, end) && _ends != (end, start))
        {
            (_ends, _age) = ((start, end), 0);
        }
    }

    protected override void OnUpdate() => _age += Time.DeltaTime;

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (_ends is not var (from, to))
        {
            return;
        }

        var length = Vector3.Distance(from, to);
        var drawn = Math.Clamp((_age - Delay) / Duration, 0, 1) * length;
        // The dashes lie apart, so one path draws them as separate lines would, in a single call.
        using var dashes = new SKPathBuilder();
        for (var along = 0f; along < drawn; along += DashPitch)
        {
            dashes.MoveTo(PointAt(along));
            dashes.LineTo(PointAt(along + (DashPitch / 2)));
        }

        using var path = dashes.Detach();
        canvas.DrawPath(path, Paints.Stroke(Color, opacity, 6));

        SKPoint PointAt(float along)
        {
            var share = along / length;
            var point = Vector3.Lerp(from, to, share);
            return new SKPoint((Width / 2f) + point.X, (Height / 2f) - point.Y - (length * 4 * share * (1 - share) * Bow));
        }
    }
}
