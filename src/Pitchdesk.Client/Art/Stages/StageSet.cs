using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>The camera and lights of a stage for figures, which stand round the origin and face the camera.</summary>
public sealed class StageSet
{
    private readonly List<SceneObject> _props = [];

    public StageSet(Framing framing)
    {
        Camera = new Camera
        {
            FieldOfView = 2 * MathF.Atan((framing.Top - framing.Bottom) / 2 / framing.Distance) * Maths.RadiansToDegrees,
            MinAspect = framing.Width / (framing.Top - framing.Bottom),
            NearClip = framing.Distance / 3,
            FarClip = framing.Distance * 3,
        };
        var target = new Vector3(0, (framing.Top + framing.Bottom) / 2, 0);
        var view = Rotations.Euler(framing.Pitch, 180 + framing.Yaw, 0);
        var position = target - Vector3.Transform(Vector3.UnitZ * framing.Distance, view);
        Root.Add(new SceneObject("Camera") { LocalPosition = position, LocalRotation = view }.With(Camera));

        KeyLight = AddLight("Key", LightKind.Directional, 0xFFF3E2, 0.72f, new(28, 212, 0));
        Light[] lights =
        [
            KeyLight,
            AddLight("Fill", LightKind.Directional, 0xBFD6FF, 0.2f, new(-4, 128, 0)),
            AddLight("Ambient", LightKind.Ambient, 0xF0F0FF, 0.34f, Vector3.Zero),
        ];
        Renderable = Root.AddComponent(new Renderable { Lights = lights, others = _props });
    }

    /// <summary>Takes the stage component, with <see cref="Camera"/> and <see cref="Renderable"/>.</summary>
    public SceneObject Root { get; } = new("Stage");

    public Camera Camera { get; }

    public Light KeyLight { get; }

    public Renderable Renderable { get; }

    /// <summary>Cool floodlight from behind on the right, and a little on the left.</summary>
    public static RimLightSetter RimLights() => new()
    {
        Rim1 = new() { rotation = 25, width = 2.6f, multiplier = 1.15f, color = Color.FromRgb(0xB4D6FF) },
        Rim2 = new() { rotation = 150, width = 2, multiplier = 0.45f, color = Color.FromRgb(0xFFF1DC) },
    };

    /// <summary>Adds a place for one figure, with a soft shadow on the ground.</summary>
    public SceneObject AddSpot(string name, Vector3 position = default, float turn = 0)
    {
        var spot = new SceneObject(name) { LocalPosition = position, LocalEulerAngles = new(0, turn, 0) }.AttachTo(Root);
        var shadow = new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX * 0.52f, Vector3.UnitZ * 0.5f).Build("Shadow");
        var material = new Material(Shader.Translucent) { MainTexture = StadiumTextures.Glow, Color = Color.Black };
        _props.Add(Props.Show(shadow, material).SceneObject.AttachTo(spot));
        return spot;
    }

    private Light AddLight(string name, LightKind kind, int rgb, float intensity, Vector3 angles) =>
        new SceneObject(name) { LocalEulerAngles = angles }.AttachTo(Root)
            .AddComponent(new Light { Kind = kind, Color = Color.FromRgb(rgb), Intensity = intensity });
}

/// <summary>What a camera shows, in metres: from which height to which, and at least how wide.</summary>
public sealed record Framing(float Bottom, float Top, float Width, float Distance, float Pitch = 0, float Yaw = 0)
{
    public static Framing Portrait { get; } = new(1.458f, 1.906f, 0.32f, 1.7f, Pitch: 1, Yaw: 8);

    public static Framing UpperBody { get; } = new(0.9f, 1.99f, 0.9f, 3.2f, Yaw: 7);

    public static Framing FullBody { get; } = new(-0.12f, 2.03f, 0.95f, 5, Pitch: 6, Yaw: 9);

    public static Framing Group { get; } = new(0.78f, 2, 1.9f, 4.4f);
}
