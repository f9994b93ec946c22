/*
 * Draws a blurred oval in the colour of its material, which NewMaterial starts as black at 0.45
 * alpha.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>Paints a soft, flattened shadow, as dark as its material's colour is opaque.</summary>
public static class ShadowArt
{
    private const int Softness = 6;

    public static Shader Shader { get; } = new("Pitchdesk/BlobShadow", Shading.Unlit, BlendMode.Alpha);

    public static Material NewMaterial() => new Material(Shader) { Color = new Color(0, 0, 0, 0.45f) };

    public static void Paint(SKCanvas canvas, SKSize size, Material material)
    {
        var color = material.Color;
        // The radii shrink by the softness to leave the blur room: a width of 100 gives a radius
        // of 44.
        canvas.DrawOval(size.Width / 2, size.Height / 2, (size.Width / 2) - Softness, (size.Height / 2) - Softness, Paints.Blurred(color, color.A, Softness));
    }
}
