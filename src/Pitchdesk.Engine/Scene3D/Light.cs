using System.Numerics;

namespace Pitchdesk.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis. A surface takes the first three of these.</summary>
    Directional,

    /// <summary>Comes from everywhere, a little more from above.</summary>
    Ambient,
}

/// <summary>Lights the renderers on the layers of its culling mask.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];

    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public int CullingMask { get; set; } = ~0;

    internal static Lighting On(int layer)
    {
        var lighting = default(Lighting);
        foreach (var light in Shining)
        {
            if ((light.CullingMask & 1 << layer) == 0)
            {
                continue;
            }

            var beam = new Beam(-light.SceneObject.Forward, light.Color.ToVector4().AsVector3() * light.Intensity);
            lighting = light.Kind == LightKind.Ambient ? lighting with { Ambient = lighting.Ambient + beam.Color }
                : lighting.First == default ? lighting with { First = beam }
                : lighting.Second == default ? lighting with { Second = beam }
                : lighting.Third == default ? lighting with { Third = beam }
                : lighting;
        }

        return lighting;
    }

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}

/// <summary>A directional light as a surface sees it.</summary>
public readonly record struct Beam(Vector3 TowardsLight, Vector3 Color);

/// <summary>All the light on one layer.</summary>
public readonly record struct Lighting(Vector3 Ambient, Beam First, Beam Second, Beam Third);
