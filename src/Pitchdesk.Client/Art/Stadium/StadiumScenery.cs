using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>What surrounds a stadium model on its stage: the camera with its fly-in, the sky and the snow.</summary>
public sealed class StadiumScenery
{
    internal static readonly Vector3 CameraPosition = new(0, 8.5f, -24);

    private const float SkyRadius = 300, FlyInSeconds = 2.5f;

    private static readonly Vector3 CameraAngles = new(2.4f, 0, 0);
    private static readonly Vector3 FlyInPosition = new(-16, 34, -52), FlyInAngles = new(19, 12, 0);

    public StadiumScenery()
    {
        new SceneObject("Camera") { LocalPosition = CameraPosition, LocalEulerAngles = CameraAngles }.With(
            Camera,
            FlyIn(new TweenPosition { From = FlyInPosition, To = CameraPosition }),
            FlyIn(new TweenRotation { From = FlyInAngles, To = CameraAngles }));
        Sky = Props.Show(SkyDome(), NightSky);
        Snow = Props.Show(Snowfall(), new Material(Shader.Glow) { MainTexture = StadiumTextures.Glow }).SceneObject.Inactive();
        // The rig turns about the pitch as the device turns, so the stadium seems to lie behind the screen.
        var rig = new SceneObject("CameraRig", Camera.SceneObject).With(new GyroSync { maxAngle = 3, sensitivity = new Vector2(0.5f) });
        Root = new SceneObject("Stadium", rig, Sky.SceneObject, Snow, SpawnPoint);
        Renderable = Root.AddComponent(new Renderable { Renderers = [Sky], others = [Snow] });
    }

    /// <summary>Takes the stage component, with <see cref="Camera"/> and <see cref="Renderable"/>.</summary>
    public SceneObject Root { get; }

    /// <summary>Rests where the fly-in ends. Its object carries the fly-in as two disabled tweens.</summary>
    public Camera Camera { get; } = new() { FieldOfView = 48, NearClip = 2, FarClip = 2 * SkyRadius, Background = Color.Black };

    public Renderable Renderable { get; }

    public SceneObject SpawnPoint { get; } = new("SpawnPoint");

    public MeshRenderer Sky { get; }

    public SceneObject Snow { get; }

    // Drawn after everything solid, so that only its visible part costs time.
    public Material NightSky { get; } = new(Shader.Unlit) { RenderQueue = 2400 };

    private static Tween FlyIn(Tween tween)
    {
        (tween.Duration, tween.Curve, tween.Enabled) = (FlyInSeconds, Curve.EaseInOut, false);
        return tween;
    }

    private static Mesh SkyDome()
    {
        var mesh = new MeshBuilder().Surface(24, 16, (u, v) =>
        {
            var elevation = Mix(-10, 90, v * v);
            var rim = Squircle(u * MathF.Tau, 2) * MathF.Cos(elevation * Degree);
            return new Vertex(new Vector3(rim.X, MathF.Sin(elevation * Degree), rim.Y) * SkyRadius)
            {
                Color = Vector4.Lerp(Rgb(0x172B4C), Rgb(0x070D19), Step(0, 26, elevation)),
            };
        });
        for (var i = 0; i < 140; i++)
        {
            var view = Rotations.Euler(-Mix(13, 32, Noise(i)), Mix(-60, 60, Noise(i, 1)), 45);
            mesh.Color = Vector4.Lerp(Rgb(0x1C2B40), Rgb(0x7E8FAB), Noise(i, 2) * Noise(i, 3));
            mesh.Quad(
                Vector3.Transform(Vector3.UnitZ * SkyRadius * 0.9f, view),
                Vector3.Transform(Vector3.UnitX * 0.25f, view), Vector3.Transform(Vector3.UnitY * 0.25f, view));
        }

        return mesh.Build("Sky");
    }

    private static Mesh Snowfall()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 2500; i++)
        {
            var place = new Vector3(Mix(-40, 40, Noise(i)), 30 * Noise(i, 1), Mix(-16, 40, Noise(i, 2)));
            mesh.Quad(place, Vector3.UnitX * 0.2f, new Vector3(0.06f, 0.26f, 0));
        }

        return mesh.Build("Snow");
    }
}
