using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>
/// Marks the vertices of kit parts for the kit shader, which reads their colour as masks: red takes the decal tint,
/// green may show the logo, blue may show the pattern.
/// </summary>
internal static class KitMasks
{
    /// <summary>Where the logo lies in the maps below: left, bottom, right, top.</summary>
    public static readonly Vector4 LogoPlacement = new(0.575f, 0.695f, 0.745f, 0.837f);

    /// <summary>The jersey as seen from the front, half a metre wide and 60 cm high.</summary>
    public static Vector2 JerseyMap(Vector3 point) => new(0.5f - point.X / 0.5f, (point.Y - 0.94f) / 0.6f);

    /// <summary>Brings the logo's place onto the right leg.</summary>
    public static Vector2 ShortsMap(Vector3 point) => new(0.66f - (point.X - 0.11f) / 0.32f, 0.766f + (point.Y - 0.7f) / 0.384f);

    public static Vertex Cloth(Vertex vertex, Vector2 uv) =>
        vertex with { Uv = uv, Color = new Vector4(0, vertex.Position.Z > 0 ? 1 : 0, 1, 1) };

    /// <summary>Sleeves take the colour of the pattern's top left corner.</summary>
    public static Vertex Sleeve(Vertex vertex) => vertex with { Uv = new Vector2(0.02f, 0.97f), Color = new Vector4(0, 0, 1, 1) };

    public static Vertex Trim(Vertex vertex) => vertex with { Color = new Vector4(1, 0, 0, 1) };

    public static Vertex Plain(Vertex vertex) => vertex with { Color = new Vector4(0, 0, 0, 1) };
}
