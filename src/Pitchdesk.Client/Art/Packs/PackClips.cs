using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Art.Packs;

/// <summary>
/// The moving pictures of the pack reveal, painted by code at 60 frames a second: a pack tearing open, a card's flash
/// and the walk-out tunnel. Each switch frame is where the screen behind changes.
/// </summary>
public static class PackClips
{
    public const int FrameRate = 60;

    public const int BasicOpeningSwitchFrame = 66;

    public const int EliteOpeningSwitchFrame = 96;

    public const int RevealSwitchFrame = 14;

    /// <summary>Where the player steps out of the tunnel; the walk-out goes on past it.</summary>
    public const int WalkoutKeyFrame = 420;

    private const float PackAspect = 360f / 520;

    // The clips' shapes move in every frame. They are painted as one square, one triangle and one glow, each made once in
    // a unit size and drawn through the matrix that takes it where it goes, so that a frame makes no garbage.
    private static readonly SKPath UnitSquare = UnitShape(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
    private static readonly SKPath UnitTriangle = UnitShape(new(0, 0), new(1, 0), new(0, 1));
    private static readonly SKShader UnitGlow = SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [Palette.Text.ToSkia(), SKColors.Transparent], SKShaderTileMode.Clamp);

    public static VideoClip BasicOpening { get; } = new(90, FrameRate, (canvas, size, t) => PaintOpening(canvas, size, t, 1.5f, Palette.Info, 1));

    public static VideoClip EliteOpening { get; } = new(120, FrameRate, (canvas, size, t) => PaintOpening(canvas, size, t, 2, Palette.Gold, 3));

    public static VideoClip CardReveal { get; } = new(36, FrameRate, PaintFlash);

    public static VideoClip Walkout { get; } = new(480, FrameRate, PaintTunnel);

    // The pack rises, shakes while a glow grows behind it, and bursts open at the switch frame.
    private static void PaintOpening(SKCanvas canvas, SKSize size, float seconds, float length, Color foil, int stars)
    {
        canvas.Clear(Palette.Background.ToSkia());
        var t = seconds / length;
        var (cx, cy) = (size.Width / 2, size.Height / 2);
        var height = size.Height * 0.62f;
        var burst = Maths.Clamp01((t - 0.72f) / 0.28f);

        var glow = Maths.Clamp01((t - 0.3f) / 0.45f);
        for (var ring = 4; ring > 0; ring--)
        {
            canvas.DrawCircle(cx, cy, height * (0.35f + (ring * 0.12f * (glow + burst))), Paints.Fill(foil, 0.06f * glow));
        }

        PaintRays(canvas, cx, cy, size.Height * (0.4f + (1.4f * burst)), seconds * 40, stars * 6, foil, 0.5f * glow * (1 - burst));

        var rise = 1 - EaseOut(Maths.Clamp01(t / 0.35f));
        var shake = t is > 0.45f and < 0.72f ? MathF.Sin(seconds * 70) * size.Height * 0.008f * ((t - 0.45f) / 0.27f) : 0;
        var fade = 1 - burst;
        if (fade <= 0)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(cx + shake, cy + (rise * size.Height));
        canvas.RotateDegrees(shake * 0.4f);
        canvas.Scale(1 + (burst * 0.35f));
        PaintPack(canvas, height, foil, stars, fade, tear: burst);
        canvas.Restore();
    }

    private static void PaintPack(SKCanvas canvas, float height, Color foil, int stars, float opacity, float tear)
    {
        var width = height * PackAspect;
        var body = SKRect.Create(-width / 2, -height / 2, width, height);
        var seam = height * 0.07f;
        canvas.DrawRoundRect(body, width * 0.06f, width * 0.06f, Paints.Fill(foil, opacity));
        canvas.DrawRect(body.Left, body.Bottom - seam, width, seam, Paints.Fill(Color.Black, 0.25f * opacity));

        // The top seam flies off as the pack bursts.
        canvas.DrawRect(body.Left, body.Top - (tear * height * 0.6f), width, seam, Paints.Fill(Color.Black, 0.25f * opacity * (1 - tear)));
        canvas.Save();
        canvas.ClipRect(body);
        canvas.DrawLine(body.Left, body.Bottom - (height * 0.3f), body.Right, body.Top + (height * 0.2f), Paints.Stroke(Color.White, 0.18f * opacity, width * 0.2f));
        canvas.Restore();
        canvas.DrawCircle(0, -height * 0.06f, width * 0.3f, Paints.Fill(Palette.Ink, opacity));
        canvas.DrawCircle(0, -height * 0.06f, width * 0.12f, Paints.Stroke(foil, opacity, width * 0.028f));
        for (var star = 0; star < stars; star++)
        {
            canvas.DrawCircle((star - ((stars - 1) / 2f)) * width * 0.16f, height * 0.29f, width * 0.045f, Paints.Fill(Palette.Ink, opacity));
        }
    }

    // A ring of light over the strip of cards: the background stays clear, so the card shows through.
    private static void PaintFlash(SKCanvas canvas, SKSize size, float seconds)
    {
        canvas.Clear(SKColors.Transparent);
        var t = seconds / 0.6f;
        var (cx, cy) = (size.Width / 2, size.Height / 2);
        var fade = 1 - Maths.Clamp01((t - 0.35f) / 0.65f);
        PaintRays(canvas, cx, cy, size.Height * (0.2f + (0.6f * EaseOut(t))), seconds * 90, 12, Palette.Text, 0.35f * fade);
        canvas.DrawCircle(cx, cy, size.Height * 0.45f * EaseOut(t), Paints.Stroke(Palette.Accent, 0.8f * fade, size.Height * 0.02f));
        canvas.DrawCircle(cx, cy, size.Height * 0.12f * (1 - t), Paints.Fill(Palette.Text, 0.6f * fade));
    }

    // Down the players' tunnel towards the light, two floodlights sweeping; the end of the tunnel opens up near its end.
    private static void PaintTunnel(SKCanvas canvas, SKSize size, float seconds)
    {
        canvas.Clear(Palette.Ink.ToSkia());
        var t = seconds / 8;
        var (w, h) = (size.Width, size.Height);
        var (cx, horizon) = (w / 2, h * 0.46f);
        var door = (0.08f + (0.36f * t * t)) * h;
        var (left, right, top, bottom) = (cx - (door * 0.6f), cx + (door * 0.6f), horizon - door, horizon + (door * 0.6f));

        Quad(canvas, new(left, bottom), new(right, bottom), new(w * 1.2f, h), new(-w * 0.2f, h), Palette.Raised, 1);
        Quad(canvas, new(left, top), new(right, top), new(w * 1.2f, 0), new(-w * 0.2f, 0), Palette.Surface, 1);
        // The glow is clear beyond its radius, so only its circle is painted: the whole frame took most of the clip's time.
        // Its brightness is the paint's opacity, which scales the gradient as a brighter first colour would.
        canvas.Save();
        canvas.Translate(cx, (top + bottom) / 2);
        canvas.Scale(door * 1.8f);
        var glow = Paints.Fill(Palette.Text, 0.25f + (0.25f * t));
        glow.Shader = UnitGlow;
        canvas.DrawCircle(SKPoint.Empty, 1, glow);
        glow.Shader = null;
        canvas.Restore();

        canvas.DrawRect(left, top, right - left, bottom - top, Paints.Fill(Palette.Text, 0.3f + (0.7f * t)));
        for (var beam = 0; beam < 10; beam++)
        {
            // Lamps pass overhead, faster as the player nears the end.
            var depth = ((beam / 10f) + (seconds * 0.18f * (1 + t))) % 1;
            var spread = depth * depth;
            var y = top - (h * 0.55f * spread);
            var half = (door * 0.6f) + (w * 0.55f * spread);
            canvas.DrawLine(cx - half, y, cx + half, y, Paints.Stroke(Palette.Muted, 0.15f + (0.45f * spread), 2 + (8 * spread)));
        }

        for (var edge = -1; edge <= 1; edge += 2)
        {
            canvas.DrawLine(cx + (edge * door * 0.6f), bottom, cx + (edge * w * 0.7f), h, Paints.Stroke(Palette.Faint, 0.8f, 4));
        }

        for (var lamp = 0; lamp < 2; lamp++)
        {
            var angle = MathF.Sin((seconds * 0.9f) + (lamp * 2.4f)) * 0.5f;
            var x = lamp == 0 ? w * 0.15f : w * 0.85f;
            Triangle(canvas, new(x, 0), new(cx + (angle * w) - (w * 0.08f), h), new(cx + (angle * w) + (w * 0.08f), h), Palette.Accent, 0.06f + (0.06f * t));
        }

        var dawn = Maths.Clamp01((t - 0.8f) / 0.2f);
        if (dawn > 0)
        {
            canvas.DrawRect(0, 0, w, h, Paints.Fill(Palette.Text, 0.35f * dawn));
        }
    }

    // The unit square through the perspective that takes its corners, in order, to a, b, c and d.
    private static void Quad(SKCanvas canvas, SKPoint a, SKPoint b, SKPoint c, SKPoint d, Color color, float opacity)
    {
        var (across, down, skew) = (b - c, d - c, a - b + c - d);
        var determinant = (across.X * down.Y) - (down.X * across.Y);
        var (px, py) = ((skew.X * down.Y) - (down.X * skew.Y), (across.X * skew.Y) - (skew.X * across.Y));
        (px, py) = determinant == 0 ? (0, 0) : (px / determinant, py / determinant);
        var matrix = new SKMatrix(
            b.X - a.X + (px * b.X), d.X - a.X + (py * d.X), a.X,
            b.Y - a.Y + (px * b.Y), d.Y - a.Y + (py * d.Y), a.Y,
            px, py, 1);
        Draw(canvas, UnitSquare, matrix, Paints.Fill(color, opacity));
    }

    // The unit triangle through the affine map that takes its corners to a, b and c.
    private static void Triangle(SKCanvas canvas, SKPoint a, SKPoint b, SKPoint c, Color color, float opacity) =>
        Draw(canvas, UnitTriangle, new SKMatrix(b.X - a.X, c.X - a.X, a.X, b.Y - a.Y, c.Y - a.Y, a.Y, 0, 0, 1), Paints.Fill(color, opacity));

    private static void Draw(SKCanvas canvas, SKPath shape, SKMatrix matrix, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(in matrix);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private static SKPath UnitShape(params ReadOnlySpan<SKPoint> corners)
    {
        using var shape = new SKPathBuilder();
        shape.MoveTo(corners[0]);
        foreach (var corner in corners[1..])
        {
            shape.LineTo(corner);
        }

        shape.Close();
        return shape.Detach();
    }

    private static void PaintRays(SKCanvas canvas, float cx, float cy, float length, float turn, int count, Color color, float opacity)
    {
        if (opacity <= 0)
        {
            return;
        }

        var width = MathF.PI / count / 2;
        for (var ray = 0; ray < count; ray++)
        {
            var angle = (ray * 2 * MathF.PI / count) + (turn * MathF.PI / 180);
            Triangle(
                canvas,
                new SKPoint(cx, cy),
                new SKPoint(cx + (MathF.Cos(angle - width) * length), cy + (MathF.Sin(angle - width) * length)),
                new SKPoint(cx + (MathF.Cos(angle + width) * length), cy + (MathF.Sin(angle + width) * length)),
                color,
                opacity);
        }
    }

    private static float EaseOut(float t) => 1 - ((1 - t) * (1 - t));
}
