/*
 * Paints a 1600 by 900 night scene in code and serves it as a sprite. The shared sprite name ties
 * the registered painter to the scene object that shows the picture. Painting runs from back to
 * front, sky, stands, pitch, then lights, so each layer covers the one before. The roof curve
 * places the stands, the front rows' spacing and the floodlights alike, so a change to it moves
 * them together.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>A painted stadium under floodlights: the backdrop wherever the 3D one is not shown.</summary>
public static class NightStadium
{
    private const string SpriteName = "backdrop_night_stadium";
    private const int Width = 1600;
    private const int Height = 900;
    private const float Middle = Width / 2f;
    /// <summary>
    /// Heights count downwards from the top: the strip from here to the touchline is the boards,
    /// and the pitch starts below it.
    /// </summary>
    private const float Boards = 590;
    private const float Touchline = 612;

    private static readonly Color Seats = Color.FromRgb(0x1B5FC1);
    private static readonly Color Grass = Color.FromRgb(0x24733F);
    private static readonly Color Floodlight = Color.FromRgb(0xDCEBFF);

    public static SceneObject Backdrop() =>
        new SceneObject("PaintedStadium").With(new Sprite { SpriteName = SpriteName, Fit = ImageFit.Cover }).Fill();

    [Sprites]
    private static void Register() => SpriteCatalog.Add(SpriteName, Width, Height, Paint);

    private static void Paint(SKCanvas canvas)
    {
        Fade(canvas, 0, Boards, Palette.Background, Color.FromRgb(0x14294A));
        PaintStands(canvas);
        PaintPitch(canvas);
        foreach (var x in (float[])[130, 500, 1100, 1470])
        {
            PaintFloodlight(canvas, x, RoofAt(x));
        }

        // Starts from the same colour at zero alpha, so the grass darkens towards the bottom with
        // no edge at the touchline.
        Fade(canvas, Touchline, Height, Palette.Background.WithAlpha(0), Palette.Background.WithAlpha(0.85f));
    }

    // The far side of the bowl sags towards the middle.
    private static float RoofAt(float x) => 385 - (95 * MathF.Pow((x - Middle) / Middle, 2));

    private static void PaintStands(SKCanvas canvas)
    {
        const int Rows = 26;
        // Strips 3 wide at steps of 2 overlap, which leaves no gaps while their tops follow the
        // curved roof.
        for (var x = 0; x < Width; x += 2)
        {
            canvas.DrawRect(x, RoofAt(x), 3, Boards - RoofAt(x), Paints.Fill(Color.FromRgb(0x0C182B)));
        }

        // The fixed seed gives the same crowd at each painting. Gangway places still draw two
        // numbers before they are skipped, so adding, removing or reordering a draw changes the
        // seats after it.
        var random = new Random(1);
        for (var column = 0; column < Width / 7; column++)
        {
            var x = 4 + (column * 7f);
            for (var row = 0; row < Rows; row++)
            {
                var isGangway = column % 29 is 27 or 28 || row is 12 or 13;
                // Rows spread evenly between roof and boards: 7 apart in the middle (405 to 580),
                // nearly 11 at the left edge.
                var y = float.Lerp(RoofAt(x) + 20, Boards - 10, row / (Rows - 1f)) + random.NextSingle();
                var shirt = random.Next(6) == 0 ? Palette.Muted : Seats;
                if (!isGangway)
                {
                    canvas.DrawOval(x + random.NextSingle(), y, 2, 2.7f, Paints.Fill(shirt, 0.2f + (0.6f * random.NextSingle())));
                }
            }
        }

        // 81 points, 20 apart, reach from 0 to 1600.
        SKPoint[] roof = [.. Enumerable.Range(0, 81).Select(step => new SKPoint(step * 20, RoofAt(step * 20)))];
        canvas.DrawPoints(SKPointMode.Polygon, roof, Paints.Stroke(Palette.Line, 16));
        canvas.DrawRect(0, Boards, Width, Touchline - Boards, Paints.Fill(Color.FromRgb(0x12458F)));
    }

    private static void PaintPitch(SKCanvas canvas)
    {
        const float Stripe = 90;
        canvas.DrawRect(0, Touchline, Width, Height - Touchline, Paints.Fill(Grass));

        // Flat shapes, seen in perspective from the near touchline.
        canvas.Save();
        canvas.Translate(Middle, Touchline);
        // Divides x and 0.22y by 1 - 0.0011y, so nearer things grow. Depth 560 gives 123.2 /
        // 0.384, about 321 below the touchline and past the picture's bottom at 288. Depths must
        // stay under about 909, where the divisor reaches zero.
        canvas.Concat(new SKMatrix(1, 0, 0, 0, 0.22f, 0, 0, -0.0011f, 1));
        for (var x = -10 * Stripe; x < Middle; x += 2 * Stripe)
        {
            canvas.DrawRect(x, 0, Stripe, 560, Paints.Fill(Color.Black, 0.1f));
        }

        var chalk = Paints.Stroke(Color.White, 0.4f, 5);
        canvas.DrawLine(-Middle, 50, Middle, 50, chalk);
        canvas.DrawLine(0, 50, 0, 560, chalk);
        canvas.DrawOval(0, 300, 210, 120, chalk);
        canvas.Restore();
    }

    private static void PaintFloodlight(SKCanvas canvas, float x, float y)
    {
        foreach (var (radius, strength) in ((float, float)[])[(330, 0.2f), (90, 0.55f)])
        {
            // Evenly spaced stops: 0.2 at the centre falls to 0.05 halfway and 0 at the rim, so
            // the circle shows no edge.
            SKColor[] colors = [.. ((float[])[strength, strength / 4, 0]).Select(alpha => Floodlight.WithAlpha(alpha).ToSkia())];
            using var glow = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, IsDither = true };
            canvas.DrawCircle(x, y, radius, paint);
        }

        for (var lamp = 0; lamp < 12; lamp++)
        {
            // Two rows of six, centred on x and y: lamp 7 lands at x - 18, y + 6.
            canvas.DrawCircle(x - 30 + (lamp % 6 * 12), y - 6 + (lamp / 6 * 12), 5, Paints.Fill(Color.White));
        }
    }

    private static void Fade(SKCanvas canvas, float top, float bottom, Color from, Color to)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(0, top, Width, bottom - top, paint);
    }
}
