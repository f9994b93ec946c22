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
    private const float Stroke = 6;

    private (Vector3 From, Vector3 To)? _ends;
    private float _age;

    // The whole line is laid out once for its ends and the pitch's size: the ends of every dash, and one path of them
    // all. While the line draws itself out it draws the dashes that have come so far; drawn out, it draws the path.
    private SKPoint[] _dashEnds = [];
    private int _dashes;
    private SKPath? _path;
    private SKRect _pathArea;

    // The ends and size that the line was laid out for, in fields rather than a tuple, whose constructor over these
    // types would be compiled in the step that first lays a line out.
    private bool _isLaid;
    private Vector3 _laidFrom;
    private Vector3 _laidTo;
    private Vector2 _laidSize;
    private readonly PixelPicture _picture = new();
    private Color _paintedColor;

    /// <summary>A line between the same two points, in either direction, stays as it is.</summary>
    public void Join(Vector3? from, Vector3? to)
    {
        if (from is not { } start || to is not { } end)
        {
            if (_ends is null)
            {
                return;
            }

            _ends = null;
        }
        else if (_ends != (start, end) && _ends != (end, start))
        {
            (_ends, _age) = ((start, end), 0);
        }
        else
        {
            return;
        }

        Redraw();
    }

    /// <summary>The line changes only while it draws itself out, and when it is joined anew.</summary>
    protected override bool AnnouncesChanges => true;

    protected override void OnUpdate()
    {
        var share = DrawnShare;
        _age += Time.DeltaTime;
        if (_ends is not null && DrawnShare != share)
        {
            Redraw();
        }
    }

    /// <summary>Around the whole arc, with its bow and the dashes' width.</summary>
    protected override Rect? DrawnArea
    {
        get
        {
            if (_ends is not var (from, to))
            {
                return default(Rect);
            }

            // A point lies at the rectangle's centre plus its own x and y, and the bow lifts it; the last dash may
            // reach half a dash beyond the end.
            var centre = LocalRect.Center;
            var (bow, margin) = (Vector3.Distance(from, to) * Bow, Stroke + DashPitch);
            var (left, right) = (Math.Min(from.X, to.X), Math.Max(from.X, to.X));
            var (bottom, top) = (Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y) + bow);
            return Rect.FromMinMax(centre.X + left - margin, centre.Y + bottom - margin, centre.X + right + margin, centre.Y + top + margin);
        }
    }

    protected override void OnDestroy()
    {
        _path?.Dispose();
        _picture.Dispose();
    }

    private float DrawnShare => Math.Clamp((_age - Delay) / Duration, 0, 1);

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (_ends is not var (from, to))
        {
            return;
        }

        if (!_isLaid || _laidFrom != from || _laidTo != to || _laidSize != Size)
        {
            Lay(from, to);
        }

        var drawn = DrawnShare * Vector3.Distance(from, to);
        var shown = 0;
        while (shown < _dashes && shown * DashPitch < drawn)
        {
            shown++;
        }

        if (shown == _dashes)
        {
            // Drawn out, a long line is drawn again over each part of the pitch that changes in a frame, and stroking
            // its dashes anew each time costs a software renderer more than showing a picture of them.
            if (_paintedColor != Color)
            {
                _paintedColor = Color;
                _picture.Forget();
            }

            if (!_picture.TryDraw(canvas, _pathArea, opacity, this, static (canvas, line) => line.PaintPath(canvas, 1)))
            {
                PaintPath(canvas, opacity);
            }

            return;
        }

        var paint = Paints.Stroke(Color, opacity, Stroke);
        for (var dash = 0; dash < shown; dash++)
        {
            canvas.DrawLine(_dashEnds[2 * dash], _dashEnds[(2 * dash) + 1], paint);
        }
    }

    private void PaintPath(SKCanvas canvas, float opacity) => canvas.DrawPath(_path, Paints.Stroke(Color, opacity, Stroke));

    private void Lay(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        _dashes = (int)MathF.Ceiling(length / DashPitch);
        if (_dashEnds.Length < 2 * _dashes)
        {
            _dashEnds = new SKPoint[2 * _dashes];
        }

        // The dashes lie apart, so one path draws them as separate lines would, in a single call.
        using var path = new SKPathBuilder();
        for (var dash = 0; dash < _dashes; dash++)
        {
            var along = dash * DashPitch;
            (_dashEnds[2 * dash], _dashEnds[(2 * dash) + 1]) = (PointAt(along), PointAt(along + (DashPitch / 2)));
            path.MoveTo(_dashEnds[2 * dash]);
            path.LineTo(_dashEnds[(2 * dash) + 1]);
        }

        _path?.Dispose();
        _path = path.Detach();
        (_isLaid, _laidFrom, _laidTo, _laidSize) = (true, from, to, Size);
        _pathArea = SKRect.Inflate(_path.Bounds, Stroke, Stroke);
        _picture.Forget();

        SKPoint PointAt(float along)
        {
            var share = along / length;
            var point = Vector3.Lerp(from, to, share);
            return new SKPoint((Width / 2f) + point.X, (Height / 2f) - point.Y - (length * 4 * share * (1 - share) * Bow));
        }
    }
}
