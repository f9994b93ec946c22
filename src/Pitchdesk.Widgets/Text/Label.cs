using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Text with <see cref="Markup"/>. It never leaves its rectangle, and its printed size can be read at once.</summary>
public class Label : Widget
{
    // The halo: its blur and how far below the text it falls.
    private const int ShadowBlur = 8;
    private const int ShadowDrop = 4;

    private readonly TextBlock _block = new();
    private readonly TextRuns _runs = new();
    private bool _parsed;
    private bool _fitted;
    private bool _built;

    public Label(TextStyle style)
    {
        Style = style;
        (WidthRule, HeightRule) = (SizeRule.Content, SizeRule.Content);
    }

    /// <summary>Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => SetContent(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => SetContent(ref field, value); }

    public int FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextOverflow Overflow { get; set => SetContent(ref field, value); }

    /// <summary>0 allows as many lines as there is room for.</summary>
    public int MaxLines { get; set => SetContent(ref field, value); }

    /// <summary>Where the text lies in the rectangle.</summary>
    public Pivot Alignment { get; set => SetContent(ref field, value); } = Pivot.Left;

    /// <summary>Off for what a player typed, where a bracket is a bracket.</summary>
    public bool UsesMarkup { get; set => SetContent(ref field, value); } = true;

    /// <summary>A soft dark halo for text that stands on a picture.</summary>
    public bool HasShadow { get; set => SetLook(ref field, value); }

    /// <summary>Draws only the first letters, each where it will stay; see <see cref="Typewriter"/>.</summary>
    public int VisibleLetters
    {
        get;
        set
        {
            _built &= value == field;
            SetLook(ref field, value);
        }
    } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => UsesMarkup ? Markup.Strip(Text) : Text;

    public int LetterCount => Parsed().Letters.Count;

    /// <summary>The size of the text as it is drawn in the present rectangle.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            var block = Fitted();
            return block.Letters.Count == 0 ? Vector2.Zero : new Vector2(MathF.Ceiling(block.Width), MathF.Ceiling(block.Height));
        }
    }

    /// <summary>How many letters of the plain text fit the present rectangle, without an ellipsis.</summary>
    public int FittedLetterCount
    {
        get
        {
            var block = Fitted();
            return block.Lines.Count == 0 ? 0 : block.Lines[^1].End;
        }
    }

    /// <summary>Whether some of the text was given up for an ellipsis.</summary>
    public bool IsCut => Fitted().Lines[^1].IsCut;

    private int LineLimit => MaxLines > 0 ? MaxLines : int.MaxValue;

    /// <summary>How far into the line a letter starts.</summary>
    internal float LetterOffset(int index) => Fitted().WidthOf(0, Math.Min(index, LetterCount));

    private TextBlock Fitted()
    {
        var block = Parsed();
        if (_fitted)
        {
            return block;
        }

        var width = Overflow == TextOverflow.ResizeFreely && WidthRule.IsFixed ? float.MaxValue : Width;
        var smallest = Overflow == TextOverflow.Shrink ? Math.Min(Style.MinSize, Style.Size) : Style.Size;
        var size = Style.Size;
        while (!block.Break(size, width, LinesThatFit(size)) && size > smallest)
        {
            size = Math.Max(smallest, size - Math.Max(1, size / 20));
        }

        (_fitted, _built) = (true, false);
        return block;
    }

    protected override int MeasureWidth() => (int)MathF.Ceiling(Measure(float.MaxValue).Width);

    protected override int MeasureHeight(int width) => (int)MathF.Ceiling(Measure(width).Height);

    protected internal override bool AnnouncesChanges => true;

    protected override void OnResized() => _fitted = false;

    protected override void OnDestroy() => _runs.Clear();

    /// <summary>Text keeps inside the glyphs' boxes, so that a label that changes draws little of the screen again.</summary>
    protected internal override float Overhang => DisplayList.EdgeOverhang;

    /// <summary>How far the glyphs' boxes, and the halo around them, reach past the rectangle.</summary>
    internal override float Spill
    {
        get
        {
            var ink = Built().Ink;
            if (ink.IsEmpty)
            {
                return 0;
            }

            var beyond = Math.Max(Math.Max(-ink.Left, -ink.Top), Math.Max(ink.Right - Width, ink.Bottom - Height));
            return Math.Max(0, beyond) + (HasShadow ? (3 * ShadowBlur) + ShadowDrop : 0);
        }
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var runs = Built();
        if (HasShadow)
        {
            runs.Draw(canvas, Paints.Blurred(Color.Black, opacity * 0.7f, ShadowBlur), drop: ShadowDrop, plain: true);
        }

        runs.Draw(canvas, Paints.Fill(Color, opacity));
    }

    private TextRuns Built()
    {
        var block = Fitted();
        if (!_built)
        {
            _runs.Build(block, Size, Alignment, VisibleLetters);
            _built = true;
        }

        return _runs;
    }

    private int LinesThatFit(int size) => Overflow is TextOverflow.ResizeFreely or TextOverflow.ResizeHeight
        ? LineLimit
        : Math.Clamp((int)((Height + 1) / (size * Style.LineHeight)), 1, LineLimit);

    private TextBlock Parsed()
    {
        if (!_parsed)
        {
            _block.SetText(Text, Style, UsesMarkup);
            _parsed = true;
        }

        return _block;
    }

    private TextBlock Measure(float width)
    {
        _fitted = false;
        Parsed().Break(Style.Size, width, LineLimit);
        return _block;
    }

    private void SetContent<T>(ref T storage, T value)
    {
        if (!SetForLayout(ref storage, value))
        {
            return;
        }

        (_parsed, _fitted) = (false, false);
        Redraw();

        // Whoever sets the text may read the size in the next line, long before the frame's layout.
        var width = Overflow == TextOverflow.ResizeFreely ? LimitWidth(MeasureWidth()) : Width;
        if (Overflow == TextOverflow.ResizeFreely || (Overflow == TextOverflow.ResizeHeight && width > 0))
        {
            Resize(width, LimitHeight(MeasureHeight(width)));
        }
        else if (Width == 0 || (Parent?.Layout is null && !IsAnchored))
        {
            width = PreferredWidth();
            Resize(width, PreferredHeight(width));
        }
    }
}
