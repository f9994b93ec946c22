namespace Generated.Tallis.Types;

/// <summary>Turns a protocol vector into the engine's.</summary>
public static class Vector2Extensions
{
    public static System.Numerics.Vector2 ToVector2(this Vector2 position) => new(position.X, position.Y);
}
