/*
 * Paints the trophy pictures with Skia on a 320 by 400 canvas. Picture reads a league step or a
 * cup type out of a short code and returns a texture with the matching painter, or null for a code
 * it does not know. RegisterCupSprites offers the same shields to the sprite catalogue at half
 * size. Both painters fill a path through Shiny and end with Plinth, so their coordinates have to
 * fit one another.
 */
using System.Globalization;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>
/// The trophies of the cabinet, "UI/Trophies/" and a trophy's short code: a league's cup with its number on the plinth, the
/// top leagues' in gold and the lower ones in silver and bronze, and for each cup a shield of its own colour.
/// </summary>
public static class TrophyArt
{
    /// <summary>
    /// The painters' coordinates are fixed for this size, and TrophyScreen takes its picture's
    /// proportions from it, so a change here needs both adapted.
    /// </summary>
    public const int Width = 320;
    public const int Height = 400;

    private const string Folder = "UI/Trophies/";

    private static readonly Color Silver = Color.FromRgb(0xC9D3DE);
    private static readonly Color Bronze = Color.FromRgb(0xD08A52);

    /// <summary>
    /// The underscore inside "play_offs" splits too, hence the separate "play" and "offs" parts:
    /// "trophy_tournament_play_offs2_final2_rank0" gives cup 2, and "trophy_league_step3_rank1"
    /// gives league 3.
    /// </summary>
    [Resource(Folder)]
    private static Texture? Picture(string shortCode) => shortCode.Split('_') switch
    {
        ["trophy", "league", var step, "rank1"] when Number(step, "step") is >= 1 and <= 6 and var league =>
            Texture.Paint(Width, Height, canvas => PaintLeagueCup(canvas, league)),
        ["trophy", "tournament", "play", var cup, "final2", "rank0"] when Number(cup, "offs") is >= 1 and <= 3 and var type =>
            Texture.Paint(Width, Height, canvas => PaintCupShield(canvas, type)),
        _ => null,
    };

    /// <summary>
    /// Yields 0 for a wrong prefix, missing digits or an overflowing number, which both callers
    /// reject because their ranges start at 1. NumberStyles.None refuses signs and spaces, but
    /// leading zeros pass: "step03" is 3.
    /// </summary>
    private static int Number(string part, string prefix) =>
        part.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(part[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static Color MetalOfLeague(int step) => step <= 2 ? Palette.Gold : step <= 4 ? Silver : Bronze;

    private static Color MetalOfCup(int type) => type switch { 1 => Palette.Gold, 2 => Silver, _ => Bronze };

    /// <summary>
    /// The cup mirrors itself about x = 160, the middle of the canvas, so a point moved on one side
    /// needs its partner moved on the other.
    /// </summary>
    private static void PaintLeagueCup(SKCanvas canvas, int step)
    {
        var metal = MetalOfLeague(step);
        using var bodyShape = new SKPathBuilder();
        bodyShape.MoveTo(70, 40);
        bodyShape.LineTo(250, 40);
        bodyShape.CubicTo(250, 170, 210, 215, 175, 225);
        bodyShape.LineTo(175, 270);
        bodyShape.LineTo(145, 270);
        bodyShape.LineTo(145, 225);
        bodyShape.CubicTo(110, 215, 70, 170, 70, 40);
        bodyShape.Close();
        using var body = bodyShape.Detach();
        // The handles are full ovals reaching inside the bowl; painting them first lets the body
        // cover their inner parts.
        PaintHandles(canvas, metal);
        canvas.DrawPath(body, Shiny(metal));
        // Starts at 268, two units above the end of the stem, so that no gap shows between them.
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(110, 268, 100, 24), 6), Paints.Fill(metal));
        Plinth(canvas, step.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The cups' own trophies as sprites, "trophy_cup_playoffs1" to "3", at half the cabinet's size.</summary>
    [Sprites]
    private static void RegisterCupSprites()
    {
        for (var type = 1; type <= 3; type++)
        {
            // Closures share a for loop's variable. Without this copy, a painter run after the
            // loop would see 4 and draw a bronze shield without stars.
            var cup = type;
            SpriteCatalog.Add($"trophy_cup_playoffs{cup}", Width / 2, Height / 2, canvas =>
            {
                // The painter works in full-size coordinates, so halving the scale fits them to
                // the 160 by 200 sprite.
                canvas.Scale(0.5f);
                PaintCupShield(canvas, cup);
            });
        }
    }

    private static void PaintCupShield(SKCanvas canvas, int type)
    {
        var metal = MetalOfCup(type);
        using var shieldShape = new SKPathBuilder();
        shieldShape.MoveTo(160, 30);
        shieldShape.CubicTo(215, 55, 250, 55, 270, 50);
        shieldShape.CubicTo(270, 170, 235, 240, 160, 290);
        shieldShape.CubicTo(85, 240, 50, 170, 50, 50);
        shieldShape.CubicTo(70, 55, 105, 55, 160, 30);
        shieldShape.Close();
        using var shield = shieldShape.Detach();
        canvas.DrawPath(shield, Shiny(metal));
        canvas.DrawPath(shield, Paints.Stroke(Color.White, 0.35f, 6));

        // A star for the cup's rank among the cups, the best one with three.
        var stars = 4 - type;
        for (var star = 0; star < stars; star++)
        {
            // Centres the row on x = 160: three stars stand at 100, 160 and 220, two at 130 and
            // 190, one at 160.
            DrawStar(canvas, 160 + ((star - ((stars - 1) / 2f)) * 60), 150, 24);
        }

        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(110, 310, 100, 20), 6), Paints.Fill(metal));
        Plinth(canvas, "");
    }

    private static void PaintHandles(SKCanvas canvas, Color metal)
    {
        var stroke = Paints.Stroke(metal, 16);
        stroke.Style = SKPaintStyle.Stroke;
        canvas.DrawOval(new SKRect(30, 60, 110, 150), stroke);
        canvas.DrawOval(new SKRect(210, 60, 290, 150), stroke);
    }

    /// <summary>
    /// Shades from a lighter left to a darker right. The pure metal lies at 0.45 of the way from 60
    /// to 260, which is x = 150, and Clamp carries the end colours on beyond both edges.
    /// </summary>
    private static SKPaint Shiny(Color metal) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(60, 0), new SKPoint(260, 0),
            [Color.Lerp(metal, Color.White, 0.45f).ToSkia(), metal.ToSkia(), Color.Lerp(metal, Color.Black, 0.3f).ToSkia()],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp),
    };

    private static void Plinth(SKCanvas canvas, string text)
    {
        // Both forms end at y = 380: with text 80 high from 300, without it 50 high from 330.
        var plinth = new SKRoundRect(SKRect.Create(80, text.Length > 0 ? 300 : 330, 160, text.Length > 0 ? 80 : 50), 10);
        canvas.DrawRoundRect(plinth, Paints.Fill(Palette.Line));
        canvas.DrawRoundRect(plinth, Paints.Stroke(Palette.Faint, 4));
        if (text.Length > 0)
        {
            using var paint = new SKPaint { Color = Palette.Text.ToSkia(), IsAntialias = true };
            // Skia takes y as the text's baseline, not its top, so 362 keeps the digits within the
            // plinth's 300 to 380.
            canvas.DrawText(text, 160, 362, SKTextAlign.Center, Fonts.Condensed.At(64), paint);
        }
    }

    private static void DrawStar(SKCanvas canvas, float x, float y, float radius)
    {
        using var starShape = new SKPathBuilder();
        for (var point = 0; point < 10; point++)
        {
            // Ten points lie 36 degrees apart. As y grows downwards, taking off a quarter turn
            // puts the first tip straight up.
            var angle = (MathF.PI / 5 * point) - (MathF.PI / 2);
            // Even points are tips and odd ones notches: a radius of 24 gives notches at 10.8.
            var length = point % 2 == 0 ? radius : radius * 0.45f;
            var (px, py) = (x + (length * MathF.Cos(angle)), y + (length * MathF.Sin(angle)));
            if (point == 0)
            {
                starShape.MoveTo(px, py);
            }
            else
            {
                starShape.LineTo(px, py);
            }
        }

        starShape.Close();
        using var star = starShape.Detach();
        canvas.DrawPath(star, Paints.Fill(Color.White, 0.85f));
    }
}
