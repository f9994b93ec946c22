using System.Numerics;

namespace Pitchdesk.Client.Art;

/// <summary>The small curves from which meshes are modelled.</summary>
internal static class Shaping
{
    public const float Degree = MathF.PI / 180;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A bell that is 1 at the centre and has fallen to a third one width away.</summary>
    public static float Bell(float value, float centre, float width)
    {
        var distance = (value - centre) / width;
        return distance * distance > 12 ? 0 : MathF.Exp(-distance * distance);
    }

    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    /// <summary>A repeatable random number in [0, 1).</summary>
    public static float Noise(int index, int salt = 0)
    {
        var hash = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash ^ hash >> 15) % 65536 / 65536f;
    }

    /// <summary>A point on a rounded square: a circle at exponent 2, squarer above. Angle 0 is (0, 1).</summary>
    public static Vector2 Squircle(float angle, float exponent)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var length = MathF.Pow(MathF.Pow(MathF.Abs(sin), exponent) + MathF.Pow(MathF.Abs(cos), exponent), 1 / exponent);
        return new Vector2(sin, cos) / length;
    }

    public static Vector4 Grey(float brightness, float alpha = 1) => new(brightness, brightness, brightness, alpha);

    public static Vector4 Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Vector4 Darkened(this Vector4 color, float brightness) => color * Grey(brightness);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }
}
