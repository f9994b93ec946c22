using System.Numerics;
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

    private const int LargeGradientPixels = 256 * 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? _shader;
    private (SKImage Image, PaintedGradients.Look Look)? _painted;

    public int Radius { get; set => SetLook(ref field, value); }

    public float FillOpacity { get; set => SetLook(ref field, value); } = 1;

    public Gradient? Gradient
    {
        get;
        set
        {
            field = value;
            DropShader();
            Redraw();
        }
    }

    public Color BorderColor { get; set => SetLook(ref field, value); }

    public int BorderWidth { get; set => SetLook(ref field, value); }

    public Shadow? Shadow { get; set => SetLook(ref field, value); }

    /// <summary>A see-through colour over the fill, which shows hovering and pressing whatever the fill is.</summary>
    public Color Wash { get; set => SetLook(ref field, value); }

    public override bool IsOpaque =>
        Radius == 0 && FillOpacity >= 1 && Gradient is null or { From.A: >= 1, To.A: >= 1 };

    protected internal override bool AnnouncesChanges => true;

    /// <summary>The fill and the border keep inside the rectangle; only the shadow strays beyond it.</summary>
    protected internal override float Overhang => DisplayList.EdgeOverhang;

    /// <summary>A blur fades out within three times its strength.</summary>
    internal override float Spill => Shadow is { } shadow ? (3 * shadow.Blur) + Math.Abs(shadow.Drop) : 0;

    internal override Rect? PlainArea(Vector2 along) => Filled(along, BorderWidth);

    /// <summary>The fill reaches the edge, under the border: a smoothed edge is opaque in every pixel inside it.</summary>
    internal override Rect? OpaqueArea(Vector2 along) => Filled(along, 0);

    /// <summary>Where the fill shows one opaque colour, that far inside the edge and, along the way given, beyond the corners' curves.</summary>
    private Rect? Filled(Vector2 along, float inside)
    {
        if (Gradient is not null || FillOpacity < 1 || Color.A < 1 || Width == 0 || Height == 0)
        {
            return null;
        }

        var inset = Inset(along, inside);
        return LocalRect.Inflate(-inset.X, -inset.Y);
    }

    private Vector2 Inset(Vector2 along, float inside)
    {
        var corner = Math.Max(inside, Math.Min(Radius, Math.Min(Width, Height) / 2f));
        return new Vector2(along.X != 0 ? corner : inside, along.Y != 0 ? corner : inside);
    }

    /// <summary>
    /// Whether the canvas's clip lies where the fill shows one colour that far inside the edge, as a part of a scrolled
    /// list drawn again over its card does: the rounded, smoothed shape and its border draw nothing else there.
    /// </summary>
    private bool ClipsInside(SKCanvas canvas, float inside)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || !matrix.TryInvert(out var toLocal))
        {
            return false;
        }

        var clip = toLocal.MapRect(canvas.DeviceClipBounds);
        var rect = SKRect.Create(Width, Height);
        return Holds(Inset(Vector2.UnitX, inside)) || Holds(Inset(Vector2.UnitY, inside));

        bool Holds(Vector2 inset) => SKRect.Inflate(rect, -inset.X, -inset.Y).Contains(clip);
    }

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
            DrawShadow(canvas, shadow, radius, opacity);
        }

        var plain = false;
        if (FillOpacity > 0 && Gradient is not null && PaintedGradient(canvas, radius) is { } painted)
        {
            canvas.DrawImage(painted, rect, Smooth, Paints.Fill(Color.White, opacity * FillOpacity));
        }
        else if (FillOpacity > 0)
        {
            var paint = Paints.Fill(Color, opacity * FillOpacity);
            if (Gradient is not null)
            {
                paint.Shader = _shader ??= Gradient.CreateShader(Width, Height);
                paint.IsDither = true;
            }

            // Every pixel of such a clip lies wholly inside the smoothed shape, which a plain rectangle fills faster.
            plain = Gradient is null && opacity * FillOpacity >= 1 && ClipsInside(canvas, 0);
            if (plain)
            {
                paint.IsAntialias = false;
                canvas.DrawRect(rect, paint);
            }
            else
            {
                canvas.DrawRoundRect(rect, radius, radius, paint);
            }
        }

        if (Wash.A > 0)
        {
            canvas.DrawRoundRect(rect, radius, radius, Paints.Fill(Wash, Wash.A * opacity));
        }

        if (BorderWidth > 0 && !(plain && ClipsInside(canvas, BorderWidth)))
        {
            var inset = BorderWidth / 2f;
            rect.Inflate(-inset, -inset);
            radius = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(rect, radius, radius, Paints.Stroke(BorderColor, BorderColor.A * opacity, BorderWidth));
        }
    }

    /// <summary>Draws the shadow under the box, blurred as it is drawn; a box of another kind may draw it otherwise.</summary>
    protected virtual void DrawShadow(SKCanvas canvas, Shadow shadow, float radius, float opacity) =>
        canvas.DrawRoundRect(0, shadow.Drop, Width, Height, radius, radius, Paints.Blurred(shadow.Color, shadow.Color.A * opacity, shadow.Blur));

    /// <summary>
    /// A large gradient as a picture of its pixels, made again only when its size or look changes: dithering each pixel
    /// anew in every frame costs a software renderer milliseconds. Small, turned or skewed boxes keep the shader.
    /// </summary>
    private SKImage? PaintedGradient(SKCanvas canvas, float radius)
    {
        var matrix = canvas.TotalMatrix;
        if (canvas is SKNoDrawCanvas || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0
            || Width * matrix.ScaleX * Height * matrix.ScaleY < LargeGradientPixels)
        {
            return null;
        }

        // A canvas in main memory that draws the screen once, such as a picture to share, keeps the shader rather than
        // paint over the picture on the graphics card, which the next frame would then have to paint again.
        if (canvas.Context is null && _painted is { Look.Context: not 0 })
        {
            return null;
        }

        var size = new SKSizeI(Maths.CeilToInt(Width * matrix.ScaleX), Maths.CeilToInt(Height * matrix.ScaleY));
        var look = new PaintedGradients.Look(size, radius, Gradient!, canvas.Context?.Handle ?? 0);
        if (_painted is not { } painted || painted.Look != look)
        {
            LetGoOfPicture();
            _painted = painted = (TakePicture(canvas.Context, look), look);
        }

        return painted.Image;
    }

    // Apart, so that what the painting captures is gathered only when a picture is taken, not in every frame.
    private SKImage TakePicture(GRRecordingContext? context, PaintedGradients.Look look) =>
        PaintedGradients.Take(this, look, () => Paint(context, look.Size, look.Radius));

    private SKImage Paint(GRRecordingContext? context, SKSizeI size, float radius)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // On a graphics card the picture stays there, and needs no copy in main memory.
        using var surface = (context is { } card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Scale((float)size.Width / Width, (float)size.Height / Height);
        using var shader = Gradient!.CreateShader(Width, Height);
        var paint = Paints.Fill(Color.White, 1);
        (paint.Shader, paint.IsDither) = (shader, true);
        surface.Canvas.DrawRoundRect(SKRect.Create(Width, Height), radius, radius, paint);
        paint.Shader = null;
        return surface.Snapshot();
    }

    private void LetGoOfPicture()
    {
        if (_painted is { } painted)
        {
            PaintedGradients.LetGo(this, painted.Look);
            _painted = null;
        }
    }

    private void DropShader()
    {
        _shader?.Dispose();
        _shader = null;
        LetGoOfPicture();
    }
}

/// <summary>A blurred copy of a box behind it: dark and dropped for a shadow, bright and centred for a glow.</summary>
public readonly record struct Shadow(Color Color, int Blur, int Drop = 0);
