using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// A rounded rectangle in the widget's colour or a gradient, with an optional border and shadow. For a see-through
/// box lower <see cref="FillOpacity"/>: the alpha would fade the children too.
/// </summary>
public class Box : Widget
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const int Round = 10_000;

    private SKShader? _shader;

    public int Radius { get; set; }

    public float FillOpacity { get; set; } = 1;

    public Gradient? Gradient
    {
        get;
        set
        {
            field = value;
            DropShader();
        }
    }

    public Color BorderColor { get; set; }

    public int BorderWidth { get; set; }

    public Shadow? Shadow { get; set; }

    /// <summary>A see-through colour over the fill, which shows hovering and pressing whatever the fill is.</summary>
    public Color Wash { get; set; }

    protected override void OnResized() => DropShader();

    protected override void OnDestroy() => DropShader();

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var rect = SKRect.Create(Width, Height);
        var radius = Math.Min(Radius, Math.Min(Width, Height) / 2f);
        if (Width == 0 || Height == 0)
        {
            return;
        }

        if (Shadow is { } shadow)
        {
            var paint = Paints.Blurred(shadow.Color, shadow.Color.A * opacity, shadow.Blur);
            canvas.DrawRoundRect(0, shadow.Drop, Width, Height, radius, radius, paint);
        }

        if (FillOpacity > 0)
        {
            var paint = Paints.Fill(Color, opacity * FillOpacity);
            if (Gradient is not null)
            {
                paint.Shader = _shader ??= Gradient.CreateShader(Width, Height);
                paint.IsDither = true;
            }

            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        if (Wash.A > 0)
        {
            canvas.DrawRoundRect(rect, radius, radius, Paints.Fill(Wash, Wash.A * opacity));
        }

        if (BorderWidth > 0)
        {
            var inset = BorderWidth / 2f;
            rect.Inflate(-inset, -inset);
            radius = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(rect, radius, radius, Paints.Stroke(BorderColor, BorderColor.A * opacity, BorderWidth));
        }
    }

    private void DropShader()
    {
        _shader?.Dispose();
        _shader = null;
    }
}

/// <summary>A blurred copy of a box behind it: dark and dropped for a shadow, bright and centred for a glow.</summary>
public readonly record struct Shadow(Color Color, int Blur, int Drop = 0);
