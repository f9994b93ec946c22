/*
 * Tests the parts that vary a character's mesh: changers that swap mesh or material, a morpher
 * that blends vertices, a modifier that picks a whole look from one random value, and a
 * recalculator of normals. Most tests call a component directly and read the result from its
 * renderer or tinter. Small triangles with known heights keep the expected positions easy to work
 * out.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.Utility;
using com.brambleworks.pitchdesk.mvcs.game.view.ui;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class MeshModifierTests : EngineTest
{
    /// <summary>
    /// Compared by instance, so three otherwise equal materials still tell which one was applied.
    /// </summary>
    private static readonly Material Grey = new(Shader.Lit), Brown = new(Shader.Lit), Blond = new(Shader.Lit);

    /// <summary>
    /// The random value stays 0, so Influence alone picks when there is no id, and values beyond
    /// the ends are held to the first or last mesh. An id takes precedence: "b" wins although 0.9
    /// is given, and the unknown "z" clears the mesh and switches the object off.
    /// </summary>
    [Theory]
    [InlineData(1.0f, null, "c")]
    [InlineData(0.5f, null, "b")]
    [InlineData(-2f, null, "a")]
    [InlineData(0.9f, "b", "b")]
    [InlineData(0.9f, "z", null)]
    public void AChangerPicksByInfluenceOrIdAndHidesWhatItCannotFind(float influence, string? id, string? shown)
    {
        var renderer = Spawn(new MeshRenderer(Tri("old", 0), Grey));
        var changer = renderer.SceneObject.AddComponent(new MeshChanger
        {
            meshFilter = renderer,
            meshes = [new(Tri("a", 0), Grey), new(Tri("b", 0), Brown), new(Tri("c", 0), Blond)],
            Influence = influence,
        });

        changer.SetData(rndValue: 0, id);

        Assert.Equal((shown, shown is not null), (renderer.Mesh?.Name, renderer.SceneObject.ActiveSelf));
        if (shown == "b")
        {
            Assert.Same(Brown, renderer.SharedMaterial);
        }
    }

    [Fact]
    public void AMaterialChangerPicksByTheRandomValueUnlessAnIdIsGiven()
    {
        var renderer = Spawn(new MeshRenderer(null, Grey));
        var changer = renderer.SceneObject.AddComponent(new MeshMaterialChanger { skinnedMeshRenderer = renderer, materials = [Brown, Blond] });

        // An unknown id leaves the material as it was and does not fall back to the random value.
        // Without an id, 0.99 lands on the last of the two.
        changer.SetData(0.99f, "x");
        Assert.Same(Grey, renderer.SharedMaterial);
        changer.SetData(0.99f, null);
        Assert.Same(Blond, renderer.SharedMaterial);
    }

    [Fact]
    public void AGivenMorphReplacesItsDefaultInPlaceAndOthersFollow()
    {
        var (smile, frown, nose) = (Morph("smile", 0), Morph("frown", 0), Morph("nose", 0));
        var morpher = Spawn(new MeshMorpher { defaultMorphConfiguration = [smile, frown] });
        var wider = Morph("smile", 1);

        morpher.SetMorphMeshes([wider, nose]);

        // Morphs are matched by mesh name, since the wider smile has a mesh instance of its own.
        // It takes the default's place, the untouched frown stays, and the nose, which has no
        // default, goes to the end.
        Assert.Equal([wider, frown, nose], morpher.MorphMeshes!);
    }

    [Fact]
    public void MorphsPullByTheirWeightEvenAtNoInfluence()
    {
        var morpher = Spawn(new MeshMorpher { baseMesh = Tri("head", 0) });
        // Spawned under the morpher's object, which is the only link between the two: the morpher
        // is never given this renderer.
        var target = Spawn(new MeshRenderer(morpher.baseMesh, Grey), morpher.SceneObject);
        // The influence runs between the two limits: 0.2 + 0.5 * (0.8 - 0.2) = 0.5, which lifts
        // the vertex halfway to height 2, to 1.
        var halfway = new MorphMeshInfluence { mesh = Tri("up", 2), minInfluence = 0.2f, maxInfluence = 0.8f, influence = 0.5f };
        // No influence still leaves the lower limit as weight: 0.2 * -10 = -2.
        var resting = new MorphMeshInfluence { mesh = Tri("down", -10), minInfluence = 0.2f, influence = 0 };

        morpher.MorphMeshes = [halfway];
        morpher.ApplyInfluences();
        Assert.Equal(1, target.Mesh!.Vertices[0].Position.Y, 5);

        morpher.MorphMeshes = [halfway, resting];
        morpher.ApplyInfluences();
        // The pulls add up, each measured from the base mesh. Were the second call to start from
        // the first one's result, the halfway morph would count again.
        Assert.Equal(1 - 2, target.Mesh!.Vertices[0].Position.Y, 5);
        Assert.Equal(Vector3.UnitY, target.Mesh.Vertices[1].Normal);
        Assert.Equal(0, morpher.baseMesh!.Vertices[0].Position.Y);
    }

    /// <summary>
    /// The group follows the value's place in the range: 0.5 * 2 gives 1, 0.3 * 2 gives 0. The cut
    /// is a remainder: 0.5 becomes 4999 and 4999 % 3 = 1, while 0.3 becomes 2999 and 2999 % 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.3f, 0, 2)]
    public void AHairValuePicksAGroupAndWithinItACutAndAColourByTheirOwnCounts(float value, int group, int cut)
    {
        var (hair, skin, beard) = (Tinted(), Tinted(), Tinted());
        var cutRenderer = Spawn(new MeshRenderer(null, Grey));
        var cuts = cutRenderer.SceneObject.AddComponent(new MeshChanger { meshFilter = cutRenderer });
        var morpher = Spawn(new MeshMorpher());
        List<MeshConfig> threeCuts = [new(Tri("short", 0), Grey), new(Tri("long", 0), Brown), new(Tri("bun", 0), Blond)];
        var modifier = Spawn(new MetaMeshModifier
        {
            hairColor = hair,
            skinColor = skin,
            beardColor = beard,
            hairCut = cuts,
            morpher = morpher,
            config =
            [
                new(Color.White, [Color.Red], threeCuts, [Morph("pale", 1)]),
                new(Color.Black, [Color.Blue, Color.Green], threeCuts, [Morph("dark", 1)]),
            ],
        });

        modifier.SetHairData(value, null, null);

        var look = modifier.config[group];
        Assert.Equal((look.skinColor, threeCuts[cut].mesh!.Name), (skin.TintColor, cutRenderer.Mesh?.Name));
        // The colour uses the same remainder with the group's own count: for 0.5 that is 4999 % 2
        // = 1, green, while the other group has only red to give.
        Assert.Equal(look.hairColors[(int)(value * 9999) % look.hairColors.Count], hair.TintColor);
        Assert.Equal(hair.TintColor, beard.TintColor);
        Assert.Same(look.morphMeshes[0], Assert.Single(morpher.MorphMeshes!));
    }

    [Fact]
    public void AnEmptyLookChangesNothing()
    {
        var skin = Tinted();
        // This look has a black skin but no colours, cuts or morphs. The tint must stay white, so
        // an incomplete look is passed over as a whole.
        var modifier = Spawn(new MetaMeshModifier { skinColor = skin, config = [new(Color.Black, [], [], [])] });

        modifier.SetHairData(0.3f, null, null);
        // A modifier without any configured looks has nothing to choose from, and the call only
        // has to return without throwing.
        Spawn(new MetaMeshModifier()).SetHairData(0.3f, null, null);

        Assert.Equal(Color.White, skin.TintColor);
    }

    [Fact]
    public void RecalculatedNormalsPointOutOfTheSurfaceOnTheRendererAlone()
    {
        var ball = new MeshBuilder().Ellipsoid(Vector3.Zero, Vector3.One, sides: 16).Build("Ball");
        // Pointing all normals straight up means that outward ones can come only from the
        // recalculation.
        var flat = new Mesh("Flat", [.. ball.Vertices.ToArray().Select(vertex => vertex with { Normal = Vector3.UnitY })], ball.Indices.ToArray());
        var renderer = Spawn(new MeshRenderer(flat, Grey));
        renderer.SceneObject.AddComponent(new MeshNormalRecalculator());

        // The recalculator is never called here; being attached to the renderer's object for a
        // frame has to be enough.
        RunFrames(1);

        Assert.NotSame(flat, renderer.Mesh);
        Assert.Equal(Vector3.UnitY, flat.Vertices[0].Normal);
        // The poles meet only in triangles without area, which give no direction.
        var outward = renderer.Mesh!.Vertices.ToArray().Where(vertex => MathF.Abs(vertex.Position.Y) < 0.99f).ToList();
        // On a ball around the origin, a vertex's position is also its outward direction. A dot
        // product above 0.9 allows the normal to stray by about 25 degrees, which the coarse
        // facets need.
        Assert.All(outward, vertex => Assert.True(Vector3.Dot(vertex.Normal, Vector3.Normalize(vertex.Position)) > 0.9f, $"{vertex.Normal} at {vertex.Position}"));
    }

    /// <summary>
    /// Each tinter has a material of its own, so a colour set on hair cannot show up on skin or
    /// beard by sharing.
    /// </summary>
    private static MeshTinter Tinted()
    {
        var renderer = Spawn(new MeshRenderer(null, new Material(Shader.Lit)));
        return renderer.SceneObject.AddComponent(new MeshTinter { skinnedMeshRenderer = renderer });
    }

    private static MorphMeshInfluence Morph(string name, float influence) => new() { mesh = Tri(name, 0), influence = influence };

    /// <summary>
    /// The corners and their order are the same for each height, so two of these meshes match
    /// vertex by vertex and differ only in Y, as morphing needs.
    /// </summary>
    private static Mesh Tri(string name, float height) => new(
        name,
        [new(new Vector3(0, height, 0)), new(new Vector3(1, height, 0)), new(new Vector3(0, height, 1))],
        [0, 1, 2]);
}
