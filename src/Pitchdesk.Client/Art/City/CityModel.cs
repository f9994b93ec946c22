using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>
/// Gathers one low-poly model of the city: lit bodies, windows and lamps that glow by themselves, and parts that wear the
/// club's colour. Heights and footprints are in metres, from the model's foot at the origin.
/// </summary>
internal sealed class CityModel
{
    public const string BuildingTag = "Building";

    public static readonly Vector4 Wall = Rgb(0xC9D3E2), WallDark = Rgb(0x8D9AB0), Roof = Rgb(0x2A3B58), Glass = Rgb(0x3F6EA8),
        Concrete = Rgb(0x6E7B92), Asphalt = Rgb(0x1A2536), Grass = Rgb(0x2F7A3E), Lime = Rgb(0xBCEB4D), Lamp = Rgb(0xFFE7A8),
        DimWindow = Rgb(0x2C4366), Tree = Rgb(0x2D6B45), Trunk = Rgb(0x5A4632), White = Rgb(0xF2F6FA), Red = Rgb(0xFA1F65);

    public MeshBuilder Body { get; } = new();

    /// <summary>Drawn at full strength whatever the light: windows at night, lamps and signs.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>White parts that take the club's colour.</summary>
    public MeshBuilder Club { get; } = new();

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>A box standing on a point of the ground.</summary>
    public CityModel Block(Vector3 foot, Vector3 size, Vector4 color)
    {
        Body.Color = color;
        Body.Box(foot + Up(size.Y / 2), size);
        return this;
    }

    public CityModel ClubBlock(Vector3 foot, Vector3 size)
    {
        Club.Box(foot + Up(size.Y / 2), size);
        return this;
    }

    /// <summary>An upright cylinder, or with few sides a prism.</summary>
    public CityModel Drum(MeshBuilder mesh, Vector3 foot, Vector2 radii, float height, Vector4 color, int sides = 16)
    {
        mesh.Color = color;
        mesh.Surface(sides, 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vertex(foot + new Vector3(sin * radii.X, v * height, cos * radii.Y)) { Color = color };
        });
        mesh.Surface(sides, 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vertex(foot + new Vector3(sin * radii.X * v, height, cos * radii.Y * v)) { Color = color };
        }, facing: Vector3.UnitY);
        return this;
    }

    /// <summary>Rows of windows on the four faces of a block, some lit and some dark, the same on every run.</summary>
    public CityModel Windows(Vector3 foot, Vector3 size, float floorHeight, float firstFloor = 0.6f, float spacing = 1.6f, int seed = 0)
    {
        var floors = (int)((size.Y - firstFloor - 0.4f) / floorHeight);
        for (var face = 0; face < 4; face++)
        {
            var normal = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 90 * face, 0));
            var along = Vector3.Cross(Vector3.UnitY, normal);
            var width = MathF.Abs(Vector3.Dot(along, size));
            var depth = MathF.Abs(Vector3.Dot(normal, size));
            var columns = Math.Max(1, (int)(width / spacing));
            for (var floor = 0; floor < floors; floor++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var index = seed * 7919 + face * 997 + floor * 31 + column;
                    Glow.Color = Noise(index) < 0.62f ? Lamp.Darkened(Mix(0.75f, 1, Noise(index, 1))) : DimWindow;
                    var offset = (column + 0.5f - columns / 2f) * width / columns;
                    var centre = foot + normal * (depth / 2 + 0.03f) + along * offset + Up(firstFloor + (floor + 0.5f) * floorHeight);
                    Glow.Quad(centre, along * (width / columns * 0.3f), Vector3.UnitY * floorHeight * 0.28f);
                }
            }
        }

        return this;
    }

    /// <summary>A glowing band round a block, as a shop front or a sign.</summary>
    public CityModel Band(Vector3 foot, Vector3 size, float height, float thickness, Vector4 color)
    {
        Glow.Color = color;
        Glow.Box(foot + Up(height), new Vector3(size.X + 0.08f, thickness, size.Z + 0.08f));
        return this;
    }

    public CityModel Trees(Vector3 centre, Vector2 spread, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var place = centre + new Vector3(Mix(-spread.X, spread.X, Noise(i, seed)), 0, Mix(-spread.Y, spread.Y, Noise(i, seed + 1)));
            var size = Mix(0.8f, 1.3f, Noise(i, seed + 2));
            Drum(Body, place, new Vector2(0.15f), 0.8f * size, Trunk, 5);
            Body.Color = Tree.Darkened(Mix(0.8f, 1.1f, Noise(i, seed + 3)));
            Body.Surface(6, 1, (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                return new Vertex(place + new Vector3(sin * (1 - v), 0.6f + 2.4f * v, cos * (1 - v)) * size) { Color = Body.Color };
            });
        }

        return this;
    }

    public CityModel StreetLamp(Vector3 foot, float height = 4)
    {
        Body.Color = Concrete;
        Body.Rod(foot, foot + Up(height), 0.08f, 4);
        Glow.Color = Lamp;
        Glow.Box(foot + Up(height), new Vector3(0.5f, 0.2f, 0.5f));
        return this;
    }

    /// <summary>The model as an object tagged as a building, on the render layer of whichever stage it is added to.</summary>
    public SceneObject Build(string name) => Show(name, Meshes(name));

    /// <summary>The model's geometry, which any number of objects may show at once.</summary>
    public (Mesh Body, Mesh Glow, Mesh Club) Meshes(string name) =>
        (Body.Build(name + "Body"), Glow.Build(name + "Glow"), Club.Build(name + "Club"));

    /// <summary>Like <see cref="Build"/>, from geometry built before; each object has materials of its own.</summary>
    public static SceneObject Show(string name, (Mesh Body, Mesh Glow, Mesh Club) meshes)
    {
        var body = Props.Show(meshes.Body, new Material(Shader.Lit));
        var glow = Props.Show(meshes.Glow, new Material(Shader.Unlit));
        var club = Props.Show(meshes.Club, new Material(Shader.Lit));
        club.SceneObject.AddComponent(new ClubColorMesh { Renderer = club });
        var root = new SceneObject(name, body.SceneObject, glow.SceneObject, club.SceneObject) { Tag = BuildingTag };
        return root.With(new Renderable { others = [root] });
    }
}
