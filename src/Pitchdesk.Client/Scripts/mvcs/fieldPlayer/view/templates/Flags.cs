/*
 * Draws simple country flags in code and registers each in the sprite catalog under its two-letter
 * code. Add sets up a canvas with rounded corners and then runs the flag's painter, which combines
 * Bands, Pales, Cross and Saltire with a few shapes of its own. Painters work from back to front,
 * so the order of their calls decides what stays visible. SpriteOf turns a player's country code
 * into a name that can be shown.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;

/// <summary>The flags of the countries that players come from, each named by its country's code.</summary>
public static class Flags
{
    /// <summary>
    /// Must stay one of the codes registered below, because SpriteOf returns it without checking
    /// the catalog.
    /// </summary>
    private const string Fallback = "DE";
    private const int Width = 60;
    private const int Height = 40;

    private static readonly Color Red = Color.FromRgb(0xD7263D);
    private static readonly Color Blue = Color.FromRgb(0x21468B);
    private static readonly Color Gold = Color.FromRgb(0xFFCE00);
    private static readonly Color Green = Color.FromRgb(0x0A8F45);
    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Black;

    /// <summary>
    /// The length check matters because the catalog also holds other sprites: a name such as
    /// CardRed is found there but is no flag. Null, a wrong length and an unknown code all give the
    /// fallback.
    /// </summary>
    public static string SpriteOf(string? countryCode) =>
        countryCode is { Length: 2 } && SpriteCatalog.Contains(countryCode) ? countryCode : Fallback;

    [Sprites]
    private static void Register()
    {
        Add("AT", canvas => Bands(canvas, Red, White, Red));
        Add("DE", canvas => Bands(canvas, Black, Red, Gold));
        Add("NL", canvas => Bands(canvas, Red, White, Blue));
        // Naming gold twice makes the middle band double: four stripes of 10 show as 10, 20 and
        // 10.
        Add("ES", canvas => Bands(canvas, Red, Gold, Gold, Red));
        Add("BE", canvas => Pales(canvas, Black, Gold, Red));
        Add("FR", canvas => Pales(canvas, Blue, White, Red));
        Add("DK", canvas =>
        {
            Bands(canvas, Red);
            // An arm of 60 reaches past every edge, so the cross spans the flag; x = 22 puts its
            // upright left of the centre at 30.
            Cross(canvas, White, 22, 6, Width);
        });
        Add("CH", canvas =>
        {
            Bands(canvas, Red);
            // The short arm keeps the cross free of the edges: it runs from 17 to 43 across and
            // from 7 to 33 down.
            Cross(canvas, White, 30, 8, 13);
        });
        Add("PT", canvas =>
        {
            // Five stripes of 12 put the colour change at 24, where the circles below are centred.
            Pales(canvas, Green, Green, Red, Red, Red);
            canvas.DrawCircle(24, 20, 8, Paints.Fill(Gold));
            canvas.DrawCircle(24, 20, 4, Paints.Fill(White));
        });
        Add("BR", canvas =>
        {
            Bands(canvas, Green);
            // Moves the origin to the centre before Save, so it still holds for the circle after
            // Restore.
            canvas.Translate(30, 20);
            canvas.Save();
            // Scaling is set before rotation so that the turned square is stretched sideways into
            // a diamond about 51 wide and 34 high. The other way round would give a tilted
            // rectangle.
            canvas.Scale(1.5f, 1);
            canvas.RotateDegrees(45);
            canvas.DrawRect(-12, -12, 24, 24, Paints.Fill(Gold));
            // Drops the stretch, which would otherwise turn the circle into an ellipse.
            canvas.Restore();
            canvas.DrawCircle(0, 0, 9, Paints.Fill(Blue));
        });
        Add("GB", canvas =>
        {
            Bands(canvas, Blue);
            // Each red shape lies on a wider white one, leaving a white rim of 2.5 on both sides:
            // (8 - 3) / 2 here and (13 - 8) / 2 for the upright cross, which covers the diagonals.
            Saltire(canvas, White, 8);
            Saltire(canvas, Red, 3);
            Cross(canvas, White, 30, 13, Width);
            Cross(canvas, Red, 30, 8, Width);
        });
    }

    private static void Add(string code, Action<SKCanvas> paint) => SpriteCatalog.Add(code, Width, Height, canvas =>
    {
        using var outline = new SKRoundRect(SKRect.Create(Width, Height), 5);
        // Clipping comes before painting, so painters may draw past the edges and still get
        // rounded corners.
        canvas.ClipRoundRect(outline, antialias: true);
        paint(canvas);
    });

    // Each stripe runs to the far edge under the next, so that no seam shows between them.
    private static void Bands(SKCanvas canvas, params Color[] colors)
    {
        foreach (var (index, color) in colors.Index())
        {
            // The cast keeps fractions: three bands start at 0, 13.33 and 26.67, where
            // whole-number division would give 13 and 26.
            canvas.DrawRect(0, (float)Height * index / colors.Length, Width, Height, Paints.Fill(color));
        }
    }

    private static void Pales(SKCanvas canvas, params Color[] colors)
    {
        foreach (var (index, color) in colors.Index())
        {
            canvas.DrawRect((float)Width * index / colors.Length, 0, Width, Height, Paints.Fill(color));
        }
    }

    private static void Cross(SKCanvas canvas, Color color, float x, float thickness, float arm)
    {
        canvas.DrawRect(x - arm, (Height - thickness) / 2, arm * 2, thickness, Paints.Fill(color));
        canvas.DrawRect(x - (thickness / 2), (Height / 2f) - arm, thickness, arm * 2, Paints.Fill(color));
    }

    private static void Saltire(SKCanvas canvas, Color color, float thickness)
    {
        canvas.DrawLine(0, 0, Width, Height, Paints.Stroke(color, thickness));
        canvas.DrawLine(0, Height, Width, 0, Paints.Stroke(color, thickness));
    }
}
