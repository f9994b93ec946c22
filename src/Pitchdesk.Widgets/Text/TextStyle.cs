namespace Pitchdesk.Widgets;

/// <summary>A face at a size. Spacing and line height are multiples of the size.</summary>
public sealed record TextStyle(FontFace Face, int Size)
{
    /// <summary>Shows the text in capitals without changing the label's text.</summary>
    public bool Capitals { get; init; }

    public float LetterSpacing { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>How far a label may shrink the text to fit it before it cuts it.</summary>
    public int MinSize { get; init; } = 28;
}
