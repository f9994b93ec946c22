/*
 * Builds the night scene in which the buildings stand. The constructor makes the camera and
 * lights, shows the ground's model and gathers them under Root, with a Renderable that lists them
 * for a stage. The ground's geometry is built by Ground on first use and shared by later
 * sceneries, while each scenery has objects and materials of its own. LotGround is separate from
 * an instance: it makes the slab for one lot, with a material that GroundMaterial supplies by
 * name.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.CityModel;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>The city at night around the lots: its ground, roads, trees and lamps, a skyline, the lights and the camera.</summary>
internal sealed class CityScenery
{
    public const string GroundsFolder = "City/Grounds/";
    public const string Paved = GroundsFolder + "paved", Empty = GroundsFolder + "empty", Lawn = GroundsFolder + "lawn";

    /// <summary>
    /// The ground's reach in metres: x runs from -75 to 75 and z from -40 to 80, which puts its
    /// centre at z = 20.
    /// </summary>
    private const float HalfWidth = 75, Near = -40, Far = 80;

    // The ground's model is large and the same in every picture of the city: the page's and each building's preview.
    private static (Mesh Body, Mesh Glow, Mesh Club)? groundMeshes;

    /// <summary>
    /// Drops the shared geometry on a reset, so that the next scenery builds it again instead of
    /// showing meshes from before.
    /// </summary>
    static CityScenery() => Statics.OnReset(() => groundMeshes = null);

    public CityScenery()
    {
        var flight = new UICameraFlight { gyroSync = new GyroSync { maxAngle = 2, sensitivity = new Vector2(0.3f) } };
        var camera = new SceneObject("Camera") { LocalPosition = CityLayout.CameraHome }.With(Camera, flight.gyroSync!, flight);
        camera.LookAt(CityLayout.LookAt);
        Light[] lights =
        [
            Lamp("Moon", LightKind.Directional, 0xB9CCF0, 0.55f, new(50, -35, 0)),
            Lamp("Streets", LightKind.Directional, 0xFFE2B8, 0.35f, new(35, 140, 0)),
            Lamp("Night", LightKind.Ambient, 0x5C6E94, 0.55f, Vector3.Zero),
        ];
        // Only the first scenery after a start or reset pays for Ground; Show then wraps the same
        // meshes in new objects.
        var ground = CityModel.Show("Ground", groundMeshes ??= Ground().Meshes("Ground"));
        // Show tags what it makes as a building, which the ground is not.
        ground.Tag = "";
        Root = new SceneObject("City", camera, ground).Add(lights.Select(light => light.SceneObject));
        Renderable = Root.AddComponent(new Renderable { Lights = lights, others = [ground, camera] });
    }

    /// <summary>Takes the stage component, with <see cref="Camera"/> and <see cref="Renderable"/>.</summary>
    public SceneObject Root { get; }

    /// <summary>
    /// The initializer runs before the constructor's body, which already puts this camera into the
    /// scene.
    /// </summary>
    public Camera Camera { get; } = new() { FieldOfView = CityLayout.CameraFieldOfView, NearClip = 5, FarClip = 260, Background = Palette.Background };

    public Renderable Renderable { get; }

    /// <summary>The slab of a lot, which its building paints with the ground of its look.</summary>
    public static MeshRenderer LotGround(CityLayout.Lot lot)
    {
        // The box is 0.1 high with its centre at 0.05, so the slab's underside lies on the ground
        // at zero.
        var slab = new MeshBuilder { Color = Vector4.One }.Box(new Vector3(0, 0.05f, 0), new Vector3(lot.Size.X, 0.1f, lot.Size.Y)).Build("Ground");
        return Props.Show(slab, Resources.Load<Material>(Empty) ?? new Material(Shader.Lit));
    }

    /// <summary>
    /// The cases are the names after the folder in Paved, Empty and Lawn, and must change together
    /// with them. Another name gives null.
    /// </summary>
    [Resource(GroundsFolder)]
    private static Material? GroundMaterial(string name) => name switch
    {
        "paved" => new Material(Shader.Lit) { Color = Color.FromRgb(0x3A4A63) },
        "empty" => new Material(Shader.Lit) { Color = Color.FromRgb(0x4B4238) },
        "lawn" => new Material(Shader.Lit) { Color = Color.FromRgb(0x2B5A38) },
        _ => null,
    };

    private static CityModel Ground()
    {
        var model = new CityModel();
        model.Body.Color = Rgb(0x14233A);
        // Quad takes half-extents, hence the half-width and half of the distance from Near to Far.
        model.Body.Quad(new Vector3(0, 0, (Near + Far) / 2), Vector3.UnitX * HalfWidth, Vector3.UnitZ * (Far - Near) / 2);
        foreach (var (centre, size) in CityLayout.Roads)
        {
            model.Block(centre, new Vector3(size.X, 0.04f, size.Y), Asphalt);
            // The longer side gives the road's direction, so a road of 120 by 4 runs along x.
            var along = size.X > size.Y ? Vector3.UnitX : Vector3.UnitZ;
            var length = MathF.Max(size.X, size.Y);
            model.Glow.Color = Rgb(0x8D9AB0, 0.8f);
            // On a road of 120 the dashes stand at -58, -54 and so on up to 58, which makes 30.
            // Their undersides are at 0.05, just clear of the asphalt's top at 0.04.
            for (var dash = -length / 2 + 2; dash < length / 2 - 1; dash += 4)
            {
                model.Glow.Box(centre + along * dash + Up(0.06f), (along * 1.6f) + (Vector3.One - along) * new Vector3(0.15f, 0.02f, 0.15f));
            }

            // Leaves the horizontal axis that the road does not follow: for a road along x this is
            // (0, 0, 1). The lamps stand along one edge, 2.6 from the middle of a road 4 wide.
            var across = Vector3.One - along - Vector3.UnitY;
            for (var lamp = -length / 2 + 5; lamp < length / 2; lamp += 12)
            {
                model.StreetLamp(centre + along * lamp + across * (MathF.Min(size.X, size.Y) / 2 + 0.6f), 3.2f);
            }
        }

        // Parks in the corners that no lot takes, and the town beyond.
        model.Trees(new Vector3(-8, 0, -28), new Vector2(30, 6), 26, 60).Trees(new Vector3(54, 0, 10), new Vector2(8, 30), 22, 70)
            .Trees(new Vector3(-56, 0, 10), new Vector2(8, 30), 22, 80).Trees(new Vector3(0, 0, 45), new Vector2(14, 4), 12, 90);
        for (var i = 0; i < 34; i++)
        {
            // Each house gets its own strip of the width, 150 / 34 or about 4.4 metres, and moves
            // at random inside it, so the skyline has no large gaps. The second arguments of Noise
            // differ per property, which keeps place, size and shade independent.
            var place = new Vector3(Mix(-HalfWidth, HalfWidth, (i + Noise(i, 5)) / 34), 0, Mix(52, 70, Noise(i, 6)));
            var size = new Vector3(Mix(5, 10, Noise(i, 7)), Mix(6, 26, Noise(i, 8)), Mix(5, 9, Noise(i, 9)));
            model.Block(place, size, Rgb(0x22314B).Darkened(Mix(0.8f, 1.2f, Noise(i, 10)))).Windows(place, size, 1.6f, spacing: 1.8f, seed: 100 + i);
        }

        return model;
    }

    private static Light Lamp(string name, LightKind kind, int rgb, float intensity, Vector3 angles) =>
        new SceneObject(name) { LocalEulerAngles = angles }.AddComponent(new Light { Kind = kind, Color = Color.FromRgb(rgb), Intensity = intensity });
}
