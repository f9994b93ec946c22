using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>The kinds of text. All but the paragraphs keep to one line, which shrinks and is then cut to fit.</summary>
public static class Typography
{
    public static readonly TextLook Body = new(new TextStyle(Fonts.Medium, 36), Palette.Text);
    public static readonly TextLook Strong = new(new TextStyle(Fonts.Bold, 36), Palette.Text);
    public static readonly TextLook Small = new(new TextStyle(Fonts.Medium, 30), Palette.Muted);
    public static readonly TextLook Lead = new(new TextStyle(Fonts.Medium, 44), Palette.Text);

    public static readonly TextLook Paragraph = new(Body.Style with { LineHeight = 1.4f }, Palette.Text, MaxLines: 0);
    public static readonly TextLook Note = new(Small.Style with { LineHeight = 1.4f }, Palette.Muted, MaxLines: 0);

    public static readonly TextLook ColumnHead = new(Capitals(30, spacing: 0.06f), Palette.Muted);
    public static readonly TextLook Section = new(Capitals(36, spacing: 0.05f), Palette.Muted);
    public static readonly TextLook Chip = new(Capitals(30), Palette.Text);
    public static readonly TextLook Button = new(Capitals(44, spacing: 0.02f), Palette.Text);
    public static readonly TextLook Title = new(Capitals(60), Palette.Text);
    public static readonly TextLook Headline = new(Capitals(96), Palette.Text);

    /// <summary>Numbers in rising sizes. They keep their case, for the sake of units such as "2:10 h".</summary>
    public static readonly TextLook Amount = new(Digits(44), Palette.Text);
    public static readonly TextLook Value = new(Digits(56), Palette.Text);
    public static readonly TextLook Figure = new(Digits(96), Palette.Text);
    public static readonly TextLook Hero = new(Digits(136) with { Capitals = true }, Palette.Text);

    private static TextStyle Digits(int size) => new(Fonts.Condensed, size) { LineHeight = 1.1f };

    private static TextStyle Capitals(int size, float spacing = 0) => Digits(size) with { Capitals = true, LetterSpacing = spacing };
}

/// <summary>A text style with its usual colour and number of lines (0 for any).</summary>
public sealed record TextLook(TextStyle Style, Color Color, int MaxLines = 1);
