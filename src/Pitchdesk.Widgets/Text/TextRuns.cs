using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>A text block ready for the canvas: one blob for each stretch of one face, colour and decoration.</summary>
internal sealed class TextRuns
{
    /// <summary>Glyphs of a run that fit on the stack; a longer run gets arrays.</summary>
    private const int RunOnStack = 128;

    /// <summary>
    /// How near half a pixel a baseline counts as on the half. The renderer puts glyphs on the nearest pixel row, and a
    /// layout on the screen's grid often puts a baseline on the half; there the last bits of the sums that placed it
    /// pick the row, so the same text, scrolled by whole pixels or drawn through another clip, would jump a row.
    /// </summary>
    private const float OnTheHalf = 0.001f;

    // Making a blob empties its builder for the next, so one for each thread that lays out text serves every run.
    [ThreadStatic]
    private static SKTextBlobBuilder? _builder;

    private readonly List<Run> _runs = [];

    /// <summary>Where the runs may draw, across the box from its top left corner: the font's box around each glyph.</summary>
    public SKRect Ink { get; private set; }

    public void Build(TextBlock block, Vector2 box, Pivot alignment, int visibleLetters)
    {
        Clear();
        var fraction = alignment.Fraction();
        var top = (box.Y - block.Height) * (1 - fraction.Y);

        // Capitals sit in the middle of their line, so that text centres on the icons and boxes beside it.
        var baseline = top + ((block.LineHeight + (block.Style.Face.CapHeight * block.Size)) / 2);
        foreach (var line in block.Lines)
        {
            var pen = new SKPoint((box.X - line.Width) * fraction.X, baseline);
            var end = Math.Min(line.End, visibleLetters);
            for (var start = line.Start; start < end;)
            {
                var stop = start + 1;
                while (stop < end && SameRun(block, start, stop))
                {
                    stop++;
                }

                AddLetters(block, start, stop, pen);
                pen.X += block.WidthOf(start, stop);
                start = stop;
            }

            if (line.IsCut && end == line.End)
            {
                Add(block, block.EllipsisGlyph.Face, [block.EllipsisGlyph.Id], [pen.X], pen, 0, default);
            }

            baseline += block.LineHeight;
        }
    }

    /// <summary>Draws with the paint's colour; colour tags override it unless the text is drawn plain, as a shadow is.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, float drop = 0, bool plain = false)
    {
        var color = paint.Color;
        foreach (var run in _runs)
        {
            paint.Color = run.Argb is { } argb && !plain
                ? new SKColor(argb).WithAlpha((byte)((argb >> 24) * color.Alpha / 255))
                : color;
            canvas.DrawText(run.Blob, 0, OffTheHalf(canvas.TotalMatrix, run.Baseline, drop), paint);
            if (!run.Rule.IsEmpty)
            {
                canvas.DrawRect(run.Rule, paint);
            }
        }
    }

    public void Clear()
    {
        _runs.ForEach(run => run.Blob.Dispose());
        _runs.Clear();
        Ink = SKRect.Empty;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);

    private static bool SameRun(TextBlock block, int a, int b) =>
        block.GlyphAt(a).Face == block.GlyphAt(b).Face
        && block.Letters[a].Marks == block.Letters[b].Marks
        && block.Letters[a].Argb == block.Letters[b].Argb;

    private void AddLetters(TextBlock block, int start, int end, SKPoint pen)
    {
        var count = end - start;
        var ids = count <= RunOnStack ? stackalloc ushort[count] : new ushort[count];
        var positions = count <= RunOnStack ? stackalloc float[count] : new float[count];
        var x = 0f;
        for (var i = start; i < end; i++)
        {
            (ids[i - start], positions[i - start]) = (block.GlyphAt(i).Id, pen.X + x);
            x += block.AdvanceAt(i);
        }

        Add(block, block.GlyphAt(start).Face, ids, positions, pen, x, block.Letters[start]);
    }

    // The glyphs' positions are across the box, from its left edge.
    private void Add(
        TextBlock block, FontFace face, ReadOnlySpan<ushort> ids, ReadOnlySpan<float> positions, SKPoint pen, float width, Letter look)
    {
        var builder = _builder ??= new SKTextBlobBuilder();
        var y = pen.Y + (face.InlineDrop * block.Size);
        builder.AddHorizontalRun(ids, face.At(block.Size), positions, y);
        var ruleY = pen.Y + (block.Size * (look.Marks.HasFlag(Marks.Struck) ? -0.3f : 0.1f));
        var rule =
            (look.Marks & (Marks.Struck | Marks.Underlined)) != 0 ? SKRect.Create(pen.X, ruleY, width, block.Size * 0.06f) : default;
        if (builder.Build() is { } blob)
        {
            _runs.Add(new Run(blob, look.Argb, rule, y));
            Ink = Union(Ink, blob.Bounds);
            Ink = rule.IsEmpty ? Ink : Union(Ink, rule);
        }
    }

    /// <summary>The drop that puts a baseline lying on half a pixel just past it, so that it always takes the row below.</summary>
    private static float OffTheHalf(SKMatrix matrix, float baseline, float drop)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleY == 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return drop;
        }

        var y = matrix.TransY + (matrix.ScaleY * (baseline + drop));
        var half = MathF.Floor(y) + 0.5f;
        return MathF.Abs(y - half) < OnTheHalf ? ((half + OnTheHalf - matrix.TransY) / matrix.ScaleY) - baseline : drop;
    }

    private readonly record struct Run(SKTextBlob Blob, uint? Argb, SKRect Rule, float Baseline);
}
