/*
 * Draws the tattoo textures from small vector motifs and hands them out by name. An entry places
 * motifs singly or in rows, in centimetres for the arms and in the head model's face measure for
 * the neck. The wrappers for arms and neck set up that measure before they run the entry's
 * drawing, and the lowest helper does the actual stamping. Since the arm drawing runs twice on one
 * canvas, a drawing has to leave the canvas transform as it found it.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>The tattoos by name, as ink on transparent textures for the arms and for the neck.</summary>
internal static class Tattoos
{
    private const int Size = 256;
    /// <summary>
    /// The motifs are SVG paths drawn around the origin, reaching roughly five units each way, so a
    /// stamp's position is the motif's middle. At size 0.7 this star is about 6.7 cm wide.
    /// </summary>
    private const string Star = "M0 -5 L1.2 -1.6 H4.8 L1.9 0.6 L3 4 L0 2 L-3 4 L-1.9 0.6 L-4.8 -1.6 H-1.2Z";
    private const string Heart = "M0 4.5 C-8 -1 -3 -7 0 -2.5 C3 -7 8 -1 0 4.5Z";
    private const string Thorn = "M-5 2 Q-2 -4 5 -4 Q0 -2 0 1 Q2 -1 5 0 Q0 1 -1 5 Q-2 1 -5 2Z";
    private const string Peaks = "M-5 4 L-1 -4 L1 0 L2.5 -2 L5 4 H3.8 L2.4 0.4 L1 2.2 L-1 -1.8 L-3.8 4Z";
    private const string Sword = "M0 -5 L0.7 -4 V2 H2 V2.7 H0.4 V5 H-0.4 V2.7 H-2 V2 H-0.7 V-4Z";
    private const string Bone = "M-4 -1 A1 1 0 1 0 -4 0 A1 1 0 1 0 -3 0.3 H3 A1 1 0 1 0 4 0 A1 1 0 1 0 3 -0.7 H-3Z";
    /// <summary>
    /// The last two subpaths are the eye sockets. Their arcs end 0.01 away from their start,
    /// because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private const string Cranium = "M-2 4 V2 A4 4 0 1 1 2 2 V4Z M-2.6 -1 A1 1 0 1 0 -2.6 -1.01Z M0.6 -1 A1 1 0 1 0 0.6 -1.01Z";
    private const string Tentacle = "M-2 -5 Q-5 0 -1 2 Q2 4 -1 5 Q5 4 1 0.5 Q-1.5 -1.5 1 -5Z";
    private const string Script = "M-5 2 Q-3 -5 -3 0 Q-3 4 -1 -1 Q0 -3 0 1 Q1 3 2 -2 Q3 -5 3 1 Q4 2 5 0";
    private const string Petals = "M0 0 A1 1 0 1 1 1.5 0.5 A2.2 2.2 0 1 1 0 -2.6 A3.4 3.4 0 1 1 -3.2 1.5 L-5 4";

    /// <summary>
    /// The alpha of about 85% lets some skin show through the ink.
    /// </summary>
    private static readonly SKColor Ink = new(0x1E, 0x2A, 0x3C, 0xD8);
    private static readonly SKColor Red = new(0xB0, 0x1E, 0x32, 0xE0);

    public static Dictionary<string, Texture> All() => new()
    {
        ["ArmTattooAssorted"] = OnArms(canvas =>
        {
            Row(canvas, Star, y: 14, size: 0.7f, count: 3);
            Row(canvas, Heart, y: 25, size: 0.6f, count: 3, Red);
            Row(canvas, Script, y: 35, size: 0.9f, count: 2, stroke: true);
        }),
        ["ArmTattooHipster"] = OnArms(canvas =>
        {
            Row(canvas, Peaks, y: 32, size: 0.7f, count: 3);
            // The bars run from -12 to 12 and the single stamp sits at x = 12, so they span the
            // full 24 cm and close into rings around the arm.
            Row(canvas, "M-12 -3 H12 V-1.2 H-12Z M-12 0 H12 V0.7 H-12Z", y: 25, size: 1, count: 1);
        }),
        ["ArmTattooOctopus"] = OnArms(canvas =>
        {
            Row(canvas, "M-4 5 A5 6 0 1 1 4 5Z", y: 15, size: 0.9f, count: 2);
            Row(canvas, Tentacle, y: 24, size: 1, count: 5);
            Row(canvas, Tentacle, y: 33, size: 0.7f, count: 3);
        }),
        ["ArmTattooSkeleton"] = OnArms(canvas =>
        {
            Row(canvas, Cranium, y: 25, size: 0.9f, count: 2);
            Row(canvas, Bone, y: 32, size: 0.9f, count: 2);
            Row(canvas, Bone, y: 36, size: 0.9f, count: 2);
        }),
        ["ArmTattooSword"] = OnArms(canvas => Row(canvas, Sword, y: 29, size: 1.9f, count: 2)),
        ["ArmTattooTribal"] = OnArms(canvas => Row(canvas, Thorn, y: 13, size: 0.8f, count: 4)),
        ["ArmTattooTribalSleeve"] = OnArms(canvas =>
        {
            // Rows fall at 8, 14, 20, 26, 32 and 38 cm. The remainder y % 4 alternates between 0
            // and 2, so the counts alternate between 3 and 4 and the thorns of neighbouring rows
            // are staggered.
            for (var y = 8; y < 42; y += 6)
            {
                Row(canvas, Thorn, y, size: 0.9f, count: 3 + y % 4 / 2);
            }
        }),
        ["NeckTattooCaligraphic"] = OnNeck(canvas => Stamp(canvas, Script, 5, 19.2f, 0.55f, Ink, stroke: true)),
        ["NeckTattooHipster"] = OnNeck(canvas => Stamp(canvas, Peaks, -4.5f, 19.4f, 0.42f, Ink)),
        ["NeckTattooRose"] = OnNeck(canvas => Stamp(canvas, Petals, 4.8f, 19.2f, 0.5f, Red, stroke: true)),
        ["NeckTattooTribal"] = OnNeck(canvas => Stamp(canvas, Thorn, -5.5f, 19, 0.6f, Ink)),
        ["NeckTattooTribalFullNeck"] = OnNeck(canvas =>
        {
            // The C# remainder keeps the sign of x, so the thorns at -9 and -3 sit at 19.0, the
            // even ones at 19.6, and those at 3 and 9 at 20.2.
            for (var x = -9; x <= 9; x += 3)
            {
                Stamp(canvas, Thorn, x, 19.6f + x % 2 * 0.6f, 0.5f, Ink);
            }
        }),
    };

    // Each arm is unrolled 24 cm wide and 46 cm long, from the shoulder down.
    // Painted once a figure wears them, and again when the figure comes back after its copy on the card went.
    private static Texture OnArms(Action<SKCanvas> draw) => Texture.Paint(Size, Size, canvas =>
    {
        // Two arms of 24 cm share the width, hence 48. The later shift of 24 is in scaled units
        // and equals 128 pixels, which is the second half of the texture.
        canvas.Scale(Size / 48f, Size / 46f);
        draw(canvas);
        canvas.Translate(24, 0);
        draw(canvas);
    }, paintsAgain: true);

    private static Texture OnNeck(Action<SKCanvas> draw) => Texture.Paint(Size, Size, canvas =>
    {
        HeadModel.UseFaceMeasure(canvas, Size);
        draw(canvas);
    }, paintsAgain: true);

    /// <summary>
    /// Motifs are centred in equal shares of the 24 cm: a count of 3 gives x = 4, 12 and 20. The
    /// half gaps at both ends keep the spacing even across the seam. A null colour means Ink, which
    /// is no constant and so cannot be the default itself.
    /// </summary>
    private static void Row(SKCanvas canvas, string motif, float y, float size, int count, SKColor? color = null, bool stroke = false)
    {
        for (var i = 0; i < count; i++)
        {
            Stamp(canvas, motif, 24 * (i + 0.5f) / count, y, size, color ?? Ink, stroke);
        }
    }

    private static void Stamp(SKCanvas canvas, string motif, float x, float y, float size, SKColor color, bool stroke = false)
    {
        using var path = SKPath.ParseSvgPathData(motif);
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = stroke, StrokeWidth = 0.8f };
        // Restores the transform when the method ends, which keeps stamps from adding up and lets
        // OnArms draw its second arm.
        using var restore = new SKAutoCanvasRestore(canvas);
        // With the even-odd rule a shape inside another becomes a hole, as with the eye sockets of
        // the cranium.
        path.FillType = SKPathFillType.EvenOdd;
        // Moving comes before scaling, so x and y stay in the caller's measure; the size affects
        // only the motif and its stroke width.
        canvas.Translate(x, y);
        canvas.Scale(size);
        canvas.DrawPath(path, paint);
    }
}
