using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pitchdesk.Widgets;

/// <summary>
/// A face's own spacing between neighbouring letters, found by shaping each run of letters through the font's
/// positioning tables. Runs repeat (row after row of a list, a label set to the same text again), so what was shaped
/// is kept, and laying out a text that was shown before costs a look-up.
/// </summary>
internal sealed class Kerning : IDisposable
{
    // What is kept before it starts afresh: far more runs than any screen shows.
    private const int Kept = 4096;

    // A label places one glyph for each letter, so nothing may fold two letters into one.
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("-dlig")];

    private readonly Lock _lock = new();
    private readonly Blob _blob;
    private readonly Face _face;
    private readonly HarfBuzzSharp.Font _font;
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly float _perUnit;
    private readonly Dictionary<ulong, (int[] Letters, float[] Kerns)> _shaped = [];

    public Kerning(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        _blob = stream.ToHarfBuzzBlob();
        _face = new Face(_blob, index);
        _font = new HarfBuzzSharp.Font(_face);
        _font.SetFunctionsOpenType();
        _perUnit = 1f / _face.UnitsPerEm;
        _font.SetScale(_face.UnitsPerEm, _face.UnitsPerEm);
    }

    /// <summary>
    /// Adds to each letter's advance, for a font size of 1, what the font moves the next letter by. The letters are the
    /// code points that this face draws.
    /// </summary>
    public void Kern(ReadOnlySpan<int> letters, Span<float> kerns)
    {
        if (letters.Length < 2)
        {
            return;
        }

        var key = Hash(letters);
        lock (_lock)
        {
            if (!_shaped.TryGetValue(key, out var kept) || !letters.SequenceEqual(kept.Letters))
            {
                kept = (letters.ToArray(), Shape(letters));
                if (_shaped.Count >= Kept)
                {
                    _shaped.Clear();
                }

                _shaped[key] = kept;
            }

            for (var i = 0; i < kerns.Length; i++)
            {
                kerns[i] += kept.Kerns[i];
            }
        }
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }

    private static ulong Hash(ReadOnlySpan<int> letters)
    {
        var hash = 14695981039346656037UL;
        foreach (var letter in letters)
        {
            hash = (hash ^ (uint)letter) * 1099511628211UL;
        }

        return hash;
    }

    private float[] Shape(ReadOnlySpan<int> letters)
    {
        _buffer.ClearContents();
        _buffer.AddCodepoints(letters);
        _buffer.Direction = Direction.LeftToRight;
        _buffer.Script = Script.Latin;
        _buffer.GuessSegmentProperties();
        _font.Shape(_buffer, Features);

        // Each glyph's cluster is the letter it came from. A pair's kerning changes the first glyph's advance; a font
        // may instead shift the second glyph, which moves that glyph alone.
        var kerns = new float[letters.Length];
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var letter = (int)infos[i].Cluster;
            kerns[letter] += (positions[i].XAdvance - _font.GetHorizontalGlyphAdvance(infos[i].Codepoint)) * _perUnit;
            if (positions[i].XOffset != 0 && letter > 0)
            {
                kerns[letter - 1] += positions[i].XOffset * _perUnit;
                kerns[letter] -= positions[i].XOffset * _perUnit;
            }
        }

        return kerns;
    }
}
