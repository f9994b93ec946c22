using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A blend between two colours, each with its own alpha.</summary>
public sealed record Gradient(Color From, Color To, GradientShape Shape = GradientShape.Down)
{
    /// <summary>A shader over a rectangle of the given size, for the caller to dispose.</summary>
    public SKShader CreateShader(float width, float height)
    {
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        var stretch = SKMatrix.CreateScale(width, height);
        var end = new SKPoint(Shape == GradientShape.Down ? 0 : 1, Shape == GradientShape.Across ? 0 : 1);
        return Shape == GradientShape.Outward
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, stretch)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp, stretch);
    }
}

public enum GradientShape
{
    Down,
    Across,
    Diagonal,

    /// <summary>From the centre to the ellipse that touches the edges.</summary>
    Outward,
}
