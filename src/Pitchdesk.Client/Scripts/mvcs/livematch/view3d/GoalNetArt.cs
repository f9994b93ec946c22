using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// Paints a goal's net from above: the mouth along the bottom edge, the back along the top, and a mesh that bulges
/// backwards around the point where a shot strikes, swinging out and settling over the ripple.
/// </summary>
public static class GoalNetArt
{
    private const float Mesh = 14;
    private const float Bulge = 22;
    private const float Reach = 0.28f;
    private const int Segments = 24;

    private static readonly Color Cord = Color.FromRgb(0xDCE6EE);

    public static Shader Shader { get; } = new("Pitchdesk/GoalNet", Shading.Unlit, BlendMode.Alpha);

    public static Material NewMaterial() => new Material(Shader).SetFloat(GoalNetRenderer.AnimationTimeName, 0);

    // A net at rest looks the same in every frame, but its hundreds of short cords cost a software renderer
    // milliseconds; so its pixels are kept, one picture for each of the few places on screen where nets stand
    // still for two frames.
    private const int RestingPictures = 4;

    private static readonly List<(RestingLook Look, SKImage Image)> Resting = [];
    private static readonly List<RestingLook> Missed = [];

    public static void Paint(SKCanvas canvas, SKSize size, Material material)
    {
        var time = material.GetFloat(GoalNetRenderer.AnimationTimeName);
        var impact = new Vector2(material.GetFloat(GoalNetRenderer.ImpactXName), material.GetFloat(GoalNetRenderer.ImpactYName));
        var swing = material.GetFloat(GoalNetRenderer.IntensityName) * MathF.Sin(MathF.PI * time * 3) * (1 - time);
        if (swing != 0 || canvas is SKNoDrawCanvas || !DrawResting(canvas, size))
        {
            PaintMesh(canvas, size, swing, impact);
        }
    }

    /// <summary>
    /// Draws the resting net from a picture painted with the same turn and scale and shifted by whole pixels only, so
    /// that each pixel comes out as painting the cords there would leave it.
    /// </summary>
    // A loop, not a predicate: a lambda that captured the look was made in every frame of a match.
    private static int IndexOf(RestingLook look)
    {
        for (var index = 0; index < Resting.Count; index++)
        {
            if (Resting[index].Look == look)
            {
                return index;
            }
        }

        return -1;
    }

    private static bool DrawResting(SKCanvas canvas, SKSize size)
    {
        var matrix = canvas.TotalMatrix;
        var bounds = matrix.MapRect(SKRect.Inflate(SKRect.Create(size), Metrics.Outline * 3, Metrics.Outline * 3));
        if (!matrix.IsInvertible || (matrix.Persp0, matrix.Persp1, matrix.Persp2) != (0, 0, 1) || bounds.Width * bounds.Height > 1 << 20)
        {
            return false;
        }

        var origin = new SKPointI((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top));
        var placed = matrix with { TransX = matrix.TransX - origin.X, TransY = matrix.TransY - origin.Y };
        var look = new RestingLook(placed, size, canvas.Context?.Handle ?? 0);
        var index = IndexOf(look);
        if (index < 0 && !Missed.Remove(look))
        {
            // A net that moves over the screen, as in a transition, is painted as it goes.
            Missed.Add(look);
            if (Missed.Count > RestingPictures)
            {
                Missed.RemoveAt(0);
            }

            return false;
        }

        if (index < 0)
        {
            var info = new SKImageInfo((int)MathF.Ceiling(bounds.Right) - origin.X, (int)MathF.Ceiling(bounds.Bottom) - origin.Y);
            using var surface = (canvas.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
            if (surface is null)
            {
                return false;
            }

            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(placed);
            PaintMesh(surface.Canvas, size, 0, Vector2.Zero);
            if (Resting.Count == RestingPictures)
            {
                Resting[0].Image.Dispose();
                Resting.RemoveAt(0);
            }

            Resting.Add((look, surface.Snapshot()));
            index = Resting.Count - 1;
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(Resting[index].Image, origin.X, origin.Y, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
        return true;
    }

    private static void PaintMesh(SKCanvas canvas, SKSize size, float swing, Vector2 impact)
    {
        var (width, height) = (size.Width, size.Height);
        canvas.DrawRect(0, 0, width, height, Paints.Fill(Cord, 0.08f));
        var cord = Paints.Stroke(Cord, 0.35f, 2);
        for (var x = 0f; x <= width; x += Mesh)
        {
            Line(canvas, cord, swing, impact, size, from: new(x, 0), to: new(x, height));
        }

        for (var y = 0f; y <= height; y += Mesh)
        {
            Line(canvas, cord, swing, impact, size, from: new(0, y), to: new(width, y));
        }

        var frame = Paints.Stroke(Palette.Text, 0.9f, Metrics.Outline);
        canvas.DrawLine(0, height, 0, 0, frame);
        canvas.DrawLine(0, 0, width, 0, frame);
        canvas.DrawLine(width, 0, width, height, frame);
        canvas.DrawCircle(0, height, Metrics.Outline * 2, Paints.Fill(Palette.Text));
        canvas.DrawCircle(width, height, Metrics.Outline * 2, Paints.Fill(Palette.Text));
    }

    private static void Line(SKCanvas canvas, SKPaint paint, float swing, Vector2 impact, SKSize size, Vector2 from, Vector2 to)
    {
        var previous = Bent(from, swing, impact, size);
        for (var index = 1; index <= Segments; index++)
        {
            var next = Bent(Vector2.Lerp(from, to, index / (float)Segments), swing, impact, size);
            canvas.DrawLine(previous.X, previous.Y, next.X, next.Y, paint);
            previous = next;
        }
    }

    // A point of the mesh in net coordinates is pushed towards the back, the more the nearer it lies to the impact.
    private static Vector2 Bent(Vector2 point, float swing, Vector2 impact, SKSize size)
    {
        if (swing == 0)
        {
            return point;
        }

        var uv = new Vector2(1 - (point.X / size.Width), 1 - (point.Y / size.Height));
        var nearness = MathF.Exp(-Vector2.DistanceSquared(uv, impact) / (Reach * Reach));
        return point - new Vector2(0, swing * Bulge * nearness);
    }

    private readonly record struct RestingLook(SKMatrix Placed, SKSize Size, nint Card);
}
