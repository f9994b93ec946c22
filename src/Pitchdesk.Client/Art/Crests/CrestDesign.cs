/*
 * Describes a club crest by shape, division and emblem, and paints it as a colour mask on a square
 * of Side units. Paint lays down the field, the division, the rim and the emblem in that order,
 * each covering what is below it. Outline and Pattern supply the paths, whose coordinates are in
 * the same square. The real colours are no part of the design, so one mask can be tinted in many
 * ways.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

public enum CrestShape
{
    Shield,
    Disc,
    Heater,
    Hexagon,
    Banner,
    Diamond,
}

public enum CrestDivision
{
    Diagonal,
    Halves,
    Stripes,
    Hoop,
    Chevron,
    Quarters,
    Sash,
}

/// <summary>A crest as a mask: green is its field, blue the field's division, and red its rim and emblem.</summary>
public sealed record CrestDesign(CrestShape Shape, CrestDivision Division, string Emblem)
{
    public const int Side = 256;

    /// <summary>
    /// Stroked along the outline, so half of it, 5.5 units, falls outside; the outlines keep enough
    /// distance from the square's edge for that.
    /// </summary>
    private const float Rim = 11;
    private const float EmblemSide = 118;

    public void Paint(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData(Outline);
        using var division = SKPath.ParseSvgPathData(Pattern);
        canvas.DrawPath(outline, Paints.Fill(Color.Green));
        canvas.Save();
        // The patterns run to the edges of the square, so without the clip the division would
        // spill out of the crest.
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPath(division, Paints.Fill(Color.Blue));
        canvas.Restore();

        var rim = Paints.Stroke(Color.Red, Rim);
        rim.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, rim);

        // Shapes that end in a point have their middle higher up.
        var middle = Shape is CrestShape.Shield or CrestShape.Heater or CrestShape.Banner ? 114 : Side / 2f;
        // The emblem spans 69 to 187 across; downwards it spans 55 to 173 when the middle is 114,
        // and 69 to 187 when it is 128.
        var emblem = SKRect.Create((Side - EmblemSide) / 2, middle - (EmblemSide / 2), EmblemSide, EmblemSide);
        Icons.Find(Emblem)!.InColor(Color.Red).Draw(canvas, emblem);
    }

    /// <summary>
    /// The last arm draws the diamond and catches any other value, so a new shape needs an arm of
    /// its own.
    /// </summary>
    private string Outline => Shape switch
    {
        CrestShape.Shield => "M28 12H228V124C228 188 180 226 128 246C76 226 28 188 28 124Z",
        CrestShape.Disc => "M12 128A116 116 0 1 1 244 128A116 116 0 1 1 12 128Z",
        CrestShape.Heater => "M128 10C160 30 196 36 230 34C236 140 204 206 128 246C52 206 20 140 26 34C60 36 96 30 128 10Z",
        CrestShape.Hexagon => "M128 9L231 68V188L128 247L25 188V68Z",
        CrestShape.Banner => "M34 12H222V190L128 246L34 190Z",
        _ => "M112 16Q128 2 144 16L240 112Q254 128 240 144L144 240Q128 254 112 240L16 144Q2 128 16 112Z",
    };

    /// <summary>
    /// The path for Quarters crosses itself and so fills two opposite fields, the upper right and
    /// the lower left, which meet at (128, 120). The last arm is the sash.
    /// </summary>
    private string Pattern => Division switch
    {
        CrestDivision.Diagonal => "M256 0V256H0Z",
        CrestDivision.Halves => "M128 0H256V256H128Z",
        CrestDivision.Stripes => "M64 0H96V256H64ZM160 0H192V256H160Z",
        CrestDivision.Hoop => "M0 78H256V166H0Z",
        CrestDivision.Chevron => "M0 190L128 100L256 190V256H0Z",
        CrestDivision.Quarters => "M128 0H256V120H0V256H128Z",
        _ => "M0 0H60L256 196V256H196L0 60Z",
    };
}
