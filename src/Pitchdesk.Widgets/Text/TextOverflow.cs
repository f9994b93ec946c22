namespace Pitchdesk.Widgets;

/// <summary>What a label does with a text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Shrinks it down to the style's smallest size, then cuts it.</summary>
    Shrink,

    /// <summary>Cuts it with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Takes the size of the text, breaking lines only where the text does.</summary>
    ResizeFreely,

    /// <summary>Keeps the width and takes the height of the wrapped text.</summary>
    ResizeHeight,
}
