using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Theme;

/// <summary>A row of stars in the widget's colour, lit in halves. Each star is as large as the widget is high.</summary>
public sealed class StarRating : Widget
{
    private static readonly IconSprite Full = Icons.Find("star")!;
    private static readonly IconSprite Half = Icons.Find("star-half-full")!;
    private static readonly IconSprite Empty = Icons.Find("star-outline")!;

    public int Count { get; set => SetForLayout(ref field, value); } = 5;

    /// <summary>How many stars are lit.</summary>
    public float Value { get; set => SetLook(ref field, value); }

    protected override bool AnnouncesChanges => true;

    protected override int MeasureWidth() => Count * Height;

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var halves = (int)MathF.Floor((Value * 2) + 0.5f);
        for (var i = 0; i < Count; i++)
        {
            var star = (halves - (i * 2)) switch
            {
                >= 2 => Full,
                1 => Half,
                _ => Empty,
            };
            star.Draw(
                canvas, SKRect.Create(i * Height, 0, Height, Height), Paints.Fill(star == Empty ? Palette.Faint : Color, opacity));
        }
    }
}
