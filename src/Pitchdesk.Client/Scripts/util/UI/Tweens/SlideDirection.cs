/*
 * Names four directions and turns each into a unit vector, with y pointing up, for a caller to
 * scale by a size: Up times (200, 40) gives (0, 40). An undefined value throws.
 */
using System.Numerics;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The way in which something moves as it slides.</summary>
public enum SlideDirection
{
    Right,
    Left,
    Up,
    Down,
}

public static class SlideDirectionExtensions
{
    public static Vector2 ToVector(this SlideDirection direction) => direction switch
    {
        SlideDirection.Right => Vector2.UnitX,
        SlideDirection.Left => -Vector2.UnitX,
        SlideDirection.Up => Vector2.UnitY,
        SlideDirection.Down => -Vector2.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };
}
