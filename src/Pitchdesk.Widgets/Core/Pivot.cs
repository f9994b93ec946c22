using System.Numerics;

namespace Pitchdesk.Widgets;

/// <summary>One of the nine points of a rectangle: where a widget's origin lies, or where something is aligned.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class PivotExtensions
{
    /// <summary>The point as fractions of the width and height, from the bottom left corner.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 * 0.5f, 1 - ((int)pivot / 3 * 0.5f));
}
