using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>One font file with its measurements, given for a font size of 1.</summary>
public sealed class FontFace
{
    private const float ReferenceSize = 256;

    private readonly SKTypeface _typeface;
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<float, SKFont> _sizes = [];
    private Kerning? _kerning;

    public FontFace(string path)
    {
        _typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
        CapHeight = At(ReferenceSize).Metrics.CapHeight / ReferenceSize;
    }

    /// <summary>The face that "[b]" switches to.</summary>
    public FontFace? Bold { get; init; }

    /// <summary>Supplies the characters that this face lacks.</summary>
    public FontFace? Fallback { get; init; }

    /// <summary>Characters that this face draws with the glyph of another code point.</summary>
    public IReadOnlyDictionary<int, int>? Substitutes { get; init; }

    /// <summary>How far the glyphs are lowered when they stand in another face's line; it centres icons on the capitals.</summary>
    public float InlineDrop { get; init; }

    internal float CapHeight { get; }

    internal Kerning Kerning => _kerning ??= new Kerning(_typeface);

    /// <summary>The Skia font for drawing with this face directly. It is shared: neither change nor dispose of it.</summary>
    public SKFont At(float size)
    {
        if (!_sizes.TryGetValue(size, out var font))
        {
            _sizes[size] = font = new SKFont(_typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    /// <summary>Whether this face, or its fallback, has a glyph for the character.</summary>
    public bool Draws(int codePoint) => GlyphOf(codePoint).Id != 0;

    /// <summary>The code point whose glyph this face draws for the character.</summary>
    internal int Drawn(int codePoint) => Substitutes?.GetValueOrDefault(codePoint, codePoint) ?? codePoint;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = At(ReferenceSize);
            var id = font.GetGlyph(Drawn(codePoint));
            _glyphs[codePoint] = glyph = id == 0 && Fallback?.GlyphOf(codePoint) is { Id: not 0 } borrowed
                ? borrowed
                : new Glyph(this, id, font.MeasureText([id]) / ReferenceSize);
        }

        return glyph;
    }
}

internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
