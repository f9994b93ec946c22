using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>What sprites and pictures share: fitting, tinting, flipping and partial filling.</summary>
public abstract class ImageWidget : Widget
{
    private protected static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (Color Color, ChannelTint? Channels) _filtered = (Color.White, null);
    private SKColorFilter? _filter;
    private (SKPath Path, float Amount, SKRect Rect)? _wedge;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>Treats the image as a mask whose red, green and blue stand for three colours.</summary>
    public ChannelTint? Tint { get; set => SetLook(ref field, value); }

    public bool FlipX { get; set => SetLook(ref field, value); }

    public bool FlipY { get; set => SetLook(ref field, value); }

    public FillDirection FillDirection { get; set => SetLook(ref field, value); }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, Maths.Clamp01(value)); } = 1;

    protected internal override bool AnnouncesChanges => true;

    /// <summary>
    /// Fitted, flipped or partly filled, the image is drawn inside the rectangle. A round fill clips it by a wedge that
    /// reaches far beyond, whose smoothed edges come out as a whole drawing makes them only where the part drawn again
    /// takes in more of it.
    /// </summary>
    protected internal override float Overhang =>
        FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise ? base.Overhang : DisplayList.EdgeOverhang;

    /// <summary>The image's own size; empty when there is nothing to show.</summary>
    private protected abstract SKSize ImageSize { get; }

    private protected abstract void DrawImage(SKCanvas canvas, SKRect target, float opacity);

    private protected SKPaint TintedPaint(float opacity)
    {
        var wanted = (Color.WithAlpha(1), Tint);
        if (wanted != _filtered)
        {
            _filter?.Dispose();
            _filter = CreateFilter();
            _filtered = wanted;
        }

        var paint = Paints.Fill(Color.White, opacity);
        paint.ColorFilter = _filter;
        return paint;
    }

    protected override void OnDestroy()
    {
        _filter?.Dispose();
        _wedge?.Path.Dispose();
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var size = ImageSize;
        if (size.Width <= 0 || size.Height <= 0 || Width == 0 || Height == 0 || FillAmount <= 0)
        {
            return;
        }

        var frame = SKRect.Create(Width, Height);
        var target = Fit == ImageFit.Stretch ? frame : Fitted(size);
        canvas.Save();
        if (Fit == ImageFit.Cover)
        {
            canvas.ClipRect(frame);
        }

        if (FillAmount < 1)
        {
            ClipToFill(canvas, SKRect.Intersect(frame, target));
        }

        canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, frame.MidX, frame.MidY);
        DrawImage(canvas, target, opacity);
        canvas.Restore();
    }

    private SKRect Fitted(SKSize size)
    {
        var (across, down) = (Width / size.Width, Height / size.Height);
        var scale = Fit == ImageFit.Cover ? Math.Max(across, down) : Math.Min(across, down);
        var (width, height) = (size.Width * scale, size.Height * scale);
        return SKRect.Create((Width - width) / 2, (Height - height) / 2, width, height);
    }

    private SKColorFilter CreateFilter()
    {
        var (r, g, b) = Tint ?? new ChannelTint(Color.Red, Color.Green, Color.Blue);
        (r, g, b) = (r * Color, g * Color, b * Color);
        return SKColorFilter.CreateColorMatrix([r.R, g.R, b.R, 0, 0, r.G, g.G, b.G, 0, 0, r.B, g.B, b.B, 0, 0, 0, 0, 0, 1, 0]);
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            canvas.ClipPath(Wedge(rect, FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount), antialias: true);
            return;
        }

        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.LeftToRight => rect with { Right = rect.Left + width },
            FillDirection.RightToLeft => rect with { Left = rect.Right - width },
            FillDirection.BottomToTop => rect with { Top = rect.Bottom - height },
            _ => rect with { Bottom = rect.Top + height },
        });
    }

    private SKPath Wedge(SKRect rect, float amount)
    {
        if (_wedge is not { } wedge || wedge.Amount != amount || wedge.Rect != rect)
        {
            _wedge?.Path.Dispose();
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * amount, forceMoveTo: false);
            builder.Close();
            _wedge = wedge = (builder.Detach(), amount, rect);
        }

        return wedge.Path;
    }
}

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the widget in its own proportions and loses what sticks out.</summary>
    Cover,
    Stretch,
}

/// <summary>How something fills up. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>The colours that the red, green and blue of a mask stand for.</summary>
public readonly record struct ChannelTint(Color Red, Color Green, Color Blue);
