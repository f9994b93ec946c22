using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Distances from the four edges of a rectangle. A single number converts to the same distance all round.</summary>
public readonly record struct Insets(int Left = 0, int Top = 0, int Right = 0, int Bottom = 0)
{
    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    public static implicit operator Insets(int all) => new(all, all, all, all);

    public static Insets Symmetric(int horizontal, int vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
