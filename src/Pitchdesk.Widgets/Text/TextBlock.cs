using System.Runtime.InteropServices;
using System.Text;

namespace Pitchdesk.Widgets;

/// <summary>A text as glyphs, broken into lines for one font size and width at a time.</summary>
internal sealed class TextBlock
{
    private const int Ellipsis = '…';

    /// <summary>Absorbs rounding, so that a text fits the width that it was measured to need.</summary>
    private const float Tolerance = 0.01f;

    private readonly List<Glyph> _glyphs = [];

    // For each letter, the code point that its face draws and what the font's kerning adds to its advance.
    private readonly List<int> _drawn = [];
    private readonly List<float> _kerns = [];

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public TextStyle Style { get; private set; } = null!;

    public int Size { get; private set; }

    public float Width { get; private set; }

    public float LineHeight => Size * Style.LineHeight;

    public float Height => Lines.Count * LineHeight;

    public Glyph EllipsisGlyph => Style.Face.GlyphOf(Ellipsis);

    public Glyph GlyphAt(int index) => _glyphs[index];

    public float AdvanceAt(int index) =>
        Letters[index].Rune.Value == '\n' ? 0 : (_glyphs[index].Advance + _kerns[index] + Style.LetterSpacing) * Size;

    public void SetText(string text, TextStyle style, bool useTags)
    {
        Style = style;
        Markup.Parse(text, useTags, Letters);
        _glyphs.Clear();
        _drawn.Clear();
        _kerns.Clear();
        foreach (var letter in Letters)
        {
            var face = letter.Marks.HasFlag(Marks.Bold) ? style.Face.Bold ?? style.Face : style.Face;
            var rune = Rune.IsWhiteSpace(letter.Rune) ? new Rune(' ') : letter.Rune;
            var codePoint = (style.Capitals ? Rune.ToUpperInvariant(rune) : rune).Value;
            var glyph = face.GlyphOf(codePoint);
            _glyphs.Add(glyph);
            _drawn.Add(glyph.Face.Drawn(codePoint));
            _kerns.Add(0);
        }

        Kern();
    }

    /// <summary>Shapes each stretch of one face within a line, so that its pairs stand as the font spaces them.</summary>
    private void Kern()
    {
        var drawn = CollectionsMarshal.AsSpan(_drawn);
        var kerns = CollectionsMarshal.AsSpan(_kerns);
        for (var start = 0; start < Letters.Count;)
        {
            var stop = start;
            while (stop < Letters.Count && _glyphs[stop].Face == _glyphs[start].Face && Letters[stop].Rune.Value != '\n')
            {
                stop++;
            }

            _glyphs[start].Face.Kerning.Kern(drawn[start..stop], kerns[start..stop]);
            start = Math.Max(stop, start + 1);
        }
    }

    /// <summary>Breaks the text into lines. Says whether all of it fits; if not, the last line ends in an ellipsis.</summary>
    public bool Break(int size, float width, int maxLines)
    {
        (Size, Width) = (size, 0);
        Lines.Clear();
        var start = 0;
        while (true)
        {
            var (end, next) = FindBreak(start, width);
            var done = next > Letters.Count;
            var cut = !done && Lines.Count + 1 >= maxLines;
            var line = cut ? CutLine(start, width) : new TextLine(start, end, WidthOf(start, end), IsCut: false);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
            if (done || cut)
            {
                return done;
            }

            start = next;
        }
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceAt(i);
        }

        return width;
    }

    /// <summary>Where the line ends and the next begins; beyond the last letter when there is no next.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        (int, int)? lastChance = null;
        var x = 0f;
        for (var i = start; i < Letters.Count; i++)
        {
            var value = Letters[i].Rune.Value;
            if (value == '\n')
            {
                return (i, i + 1);
            }

            x += AdvanceAt(i);
            lastChance = value == ' ' ? (i, i + 1) : lastChance;
            if (x > width + Tolerance && i > start)
            {
                return lastChance ?? (i, i);
            }

            lastChance = value == '-' && i > start && Rune.IsLetter(Letters[i - 1].Rune) ? (i + 1, i + 1) : lastChance;
        }

        return (Letters.Count, Letters.Count + 1);
    }

    private TextLine CutLine(int start, float width)
    {
        var dots = EllipsisGlyph.Advance * Size;
        var end = start;
        for (var x = dots; end < Letters.Count && Letters[end].Rune.Value != '\n' && x + AdvanceAt(end) <= width; end++)
        {
            x += AdvanceAt(end);
        }

        while (end > start && Letters[end - 1].Rune.Value == ' ')
        {
            end--;
        }

        return new TextLine(start, end, WidthOf(start, end) + dots, IsCut: true);
    }
}

internal readonly record struct TextLine(int Start, int End, float Width, bool IsCut);
