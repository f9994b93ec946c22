using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The beard styles and the sheet that holds them: three to a cell, one in each colour channel. A channel's value is
/// the beard's density; the skin shader raises the densest parts.
/// </summary>
internal static class Beards
{
    private const int Columns = 3, Rows = 2, CellSize = 256;

    // Outlines of one half of the face, in centimetres from the point between the eyes; y runs down.
    private const string Moustache = "M0 5.45 Q1.6 5.1 2.7 5.9 Q3.1 6.3 3 6.7 Q1.6 6.25 0 6.4Z";
    private const string Cheeks = "M0 5.3 Q2.2 5 3.5 5.9 Q6.8 5.6 8.6 1 H10.2 L11.6 7 V13 H0 V8.5 Q2.9 8.4 2.9 6.7 Q1.5 6.3 0 6.4Z";
    private const string Jawline = "M0 9.3 Q3.5 9.4 5.4 8 Q8 6 8.7 1 H10 L11.2 7 V13 H0Z";
    private const string Patch = "M0 8.5 H0.95 Q0.8 9.5 0 9.9Z";
    private const string Chin = "M0 9.3 Q2.4 9.4 3.6 8.9 Q5.4 11 8 12.6 H0Z";
    private const string Ring = "M2.3 5.8 Q4 6.4 4.2 9.8 H3 Q3.3 7.4 2.3 6.4Z";

    private static readonly (string Name, float Density, float Softness, string[] Outlines)[] Styles =
    [
        ("Stubble", 0.42f, 0.3f, [Cheeks]),
        ("SoulPatch", 0.85f, 0.06f, [Patch]),
        ("Moustache_1", 0.8f, 0.05f, ["M0.2 5.85 Q1.6 5.7 2.7 6.45 Q1.5 6.2 0.2 6.35Z"]),
        ("Moustache_2", 1, 0.06f, [Moustache]),
        ("Moustache_3", 0.95f, 0.06f, [Moustache, Ring]),
        ("LowerLip", 0.85f, 0.1f, [Patch, Chin]),
        ("Goatee", 0.9f, 0.08f, [Moustache, Ring, Patch, Chin]),
        ("FullBeard_1", 0.62f, 0.16f, [Cheeks]),
        ("FullBeard_2", 0.88f, 0.1f, [Jawline, Moustache, Ring, Patch]),
        ("FullBeard_3", 1, 0.14f, [Cheeks]),
        ("ChinStrap_1", 0.7f, 0.08f, ["M0 10.3 Q5 10.3 7 8.4 Q8.8 6 8.9 1 H9.9 L10.6 7 V13 H0Z"]),
        ("ChinStrap_2", 0.97f, 0.1f, [Jawline, Patch]),
        ("CleanShaven", 0.12f, 0.4f, [Cheeks]),
    ];

    private static readonly BeardConfig.Channel[] Channels =
        [BeardConfig.Channel.Red, BeardConfig.Channel.Green, BeardConfig.Channel.Blue];

    public static BeardConfig[] Configs { get; } =
        [.. Styles.Select((style, i) => new BeardConfig($"BeardType_{style.Name}", (i / 3 % Columns, i / 3 / Columns), Channels[i % 3]))];

    // Painted once and kept: every figure draws with it, and painting it again took a figure's first frame 5 to 9 ms.
    public static Texture Sheet { get; } = Texture.Paint(Columns * CellSize, Rows * CellSize, canvas =>
    {
        canvas.Clear(SKColors.Black);
        foreach (var (style, config) in Styles.Zip(Configs))
        {
            var color = config.GetChannelMask() * style.Density;
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Softness);
            using var paint = new SKPaint { ColorF = new(color.X, color.Y, color.Z), BlendMode = SKBlendMode.Lighten, MaskFilter = blur };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(config.spriteCoordinates.X * CellSize, config.spriteCoordinates.Y * CellSize);
            HeadModel.UseFaceMeasure(canvas, CellSize);
            foreach (var outline in style.Outlines)
            {
                using var half = SKPath.ParseSvgPathData(outline);
                using var otherHalf = new SKPath(half);
                otherHalf.Transform(SKMatrix.CreateScale(-1, 1));
                using var whole = half.Op(otherHalf, SKPathOp.Union);
                canvas.DrawPath(whole, paint);
            }
        }
    });
}
