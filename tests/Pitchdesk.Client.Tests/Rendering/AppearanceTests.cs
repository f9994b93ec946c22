/*
 * Footballer models are generated into the single slot of a stage, and the tests look at the
 * parts, materials and animator of the model found there. Show starts one generation for each look
 * and runs frames until they must have ended; Model and Part then search the slot anew, since a
 * generation may reuse, replace or remove what stood there. Around this, other tests cover the
 * tables of parts, the trip of a kit to its protocol form and back, and the choice of accessories.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;
using ClubKit = Generated.Tallis.Modules.Club.Kit;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class AppearanceTests : EngineTest
{
    private const string Parts = "FieldPlayerAssets/Generated";

    private readonly FieldPlayer3DStage _stage;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one loads its own unshared
    /// stage and starts with no model from another test.
    /// </summary>
    public AppearanceTests() => _stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.FullBody, shared: false);

    private FieldPlayerAppearance Slot => _stage.GetComponentInChildren<FieldPlayerAppearance>()!;

    /// <summary>
    /// Null when the slot is empty. SingleOrDefault throws on more than one animator, so every use
    /// also checks that no second model was left behind.
    /// </summary>
    private SceneObject? Model => Slot.GetComponentsInChildren<Animator>().SingleOrDefault()?.SceneObject;

    [Fact]
    public void EveryNameOfTheProtocolHasAPartOfItsOwn()
    {
        // Names without a part give null, which OfType drops, so withoutPart says how many of
        // these are expected. If two names share a part, the distinct count falls short and the
        // check fails.
        static void AssertDistinct<T>(string type, int withoutPart, Func<string, T> partOf)
        {
            var names = ModelConfiguration.Descriptor.EnumTypes.Single(other => other.Name == type).Values;
            Assert.Equal(names.Count - withoutPart, names.Select(value => partOf(value.Name)).OfType<object>().Distinct().Count());
        }

        // Hashes all vertices in order, so two separate meshes with the same geometry count as
        // one. Adding both lengths lets a single check catch NaN or infinity in a position or a
        // normal.
        static object Shape(Mesh? mesh)
        {
            var vertices = mesh!.Vertices.ToArray();
            Assert.All(vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
            return vertices.Aggregate(0, HashCode.Combine);
        }

        Show(Player());
        var content = Model!.GetComponent<FieldPlayerGeneratedAppearance>()!.config;
        AssertDistinct("HeadType", 0, name => Shape(Resources.Find<FieldPlayerHeadConfig>($"{Parts}/Heads/{name}")!.head));
        AssertDistinct("HairType", 0, name => Shape(Resources.Find<FieldPlayerHairConfig>($"{Parts}/Hair/{name}")!.mesh));
        // The name takes part in the comparison of configs, so it is made the same for all;
        // otherwise two beards that look alike would pass as different.
        AssertDistinct("BeardType", 0, name => content.beardMapping.GetConfig(name) with { name = "" });
        AssertDistinct("ArmTattooType", 2, name => content.tattooMapping.GetValueOrDefault(name)?.texture);
        AssertDistinct("NeckTattooType", 2, name => content.tattooMapping.GetValueOrDefault(name)?.texture);
        Assert.Equal(Enum.GetNames<CustomAsset>().Where(name => name.StartsWith("Star")), Footballers.StarNames);
    }

    [Fact]
    public void AReusedModelKeepsNothingOfTheLastPlayer()
    {
        SpriteCatalog.Add("test_crest", 8, 8, canvas => canvas.Clear(SKColors.Red));
        var keeper = Player() with { BestPosition = FieldPosition.Goalkeeper, Logo = "test_crest" };
        // The with expression copies the reference to Presentation, but Player builds a new one on
        // each call, so this change stays with the keeper.
        keeper.Presentation!.Generated.BodyType = "Body_Skinny";
        Show(keeper);
        var model = Model;
        (bool, bool, float) Worn() => (
            Part("Gloves").Mesh is not null,
            Part("Jersey").Material.GetTexture("_LogoTex") is not null,
            Part("Jersey").GetBlendShapeWeight(0));
        // Gloves, crest and a body blend shape are all on first; without this the later check for
        // their absence would prove nothing.
        Assert.Equal((true, true, 1), Worn());

        Show(Player());

        // It must be the very same object, since a newly built model could not carry anything
        // over.
        Assert.Same(model, Model);
        Assert.Equal((false, false, 0), Worn());
        Assert.Equal(_stage.Layer, Part("Hair").SceneObject.Layer);
    }

    [Fact]
    public void AFootballersCoarseModelsHaveAboutHalfTheTrianglesAndBendAsTheFullOnesDo()
    {
        // A goalkeeper is shown because the list below includes gloves, which a striker does not
        // wear.
        Show(Player() with { BestPosition = FieldPosition.Goalkeeper });

        foreach (var name in new[] { "Face", "Hair", "Body", "Jersey", "Shorts", "Socks", "Shoes", "Gloves" })
        {
            var mesh = Part(name).Mesh!;
            var coarse = mesh.Coarse ?? throw new Xunit.Sdk.XunitException($"{name} has no coarse model");
            // Each triangle takes the same number of indices, so the ratio of indices is that of
            // triangles: a mesh with 3000 may have a coarse one with 600 to 1800.
            Assert.InRange(coarse.Indices.Length / (float)mesh.Indices.Length, 0.2f, 0.6f);
            // Blend shape weights are set by index, so the coarse mesh needs the same shapes in
            // the same order to bend like the full one.
            Assert.Equal(mesh.BlendShapes.Select(shape => shape.Name), coarse.BlendShapes.Select(shape => shape.Name));
        }
    }

    [Fact]
    public void APlayerAlwaysGetsTheSameHeightAndIdle()
    {
        (float, string) Drawn(int seed)
        {
            Show(Player() with { Seed = seed });
            return (Model!.LocalScale.Y, Model.GetComponent<Animator>()!.State!.Name);
        }

        // Seed 2 is shown in between, so the second result for seed 1 has to be worked out again
        // and cannot just be what was left standing.
        var first = Drawn(1);
        Assert.NotEqual(first, Drawn(2));
        Assert.Equal(first, Drawn(1));
    }

    /// <summary>
    /// The second look is the one that must remain, whatever the first was. A name that is not
    /// among the stars, or no presentation at all, must leave the slot empty rather than let the
    /// first look win.
    /// </summary>
    [Theory]
    [InlineData("Star101", "Star102")]
    [InlineData("Star101", "Star101")]
    [InlineData("Star101", "../Star102")]
    [InlineData("Star101", null)]
    public void OfOverlappingGenerationsTheLatestWins(string first, string? second)
    {
        static PlayerLook Star(string? name, string kit) => Player() with
        {
            Presentation = name is null ? null : new() { Custom = new() { AssetName = name } },
            Kit = new ClubKit { PredefinedKitId = kit },
        };

        // The slot is filled beforehand, so the overlapping generations also have an older model
        // to clear away.
        Show(Player());
        Show(Star(first, "royal"), Star(second, "scarlet"));

        Assert.Equal(Footballers.StarNames.Contains(second) ? second : null, Model?.Name);
        if (Model is not null)
        {
            // When both looks use the same star, the name cannot tell them apart; the kit's colour
            // shows that the second one won.
            var scarlet = JerseyConfigMapping.Instance.config["scarlet"].components[KitComponents.Jersey];
            Assert.Equal(scarlet.baseColor, Part("Jersey").Material.GetColor("_BaseTint"));
        }
    }

    /// <summary>
    /// An unheard-of hair type leaves the same hair mesh as before, and an unknown kit falls back
    /// to the default one and logs an error. Neither may stop the generation.
    /// </summary>
    [Fact]
    public void AnUnknownPartOrKitLeavesAWholeFigure()
    {
        Show(Player());
        var hair = Part("Hair").Mesh;
        var odd = Player() with { Kit = new ClubKit { PredefinedKitId = "nobody's" } };
        odd.Presentation!.Generated.HairType = "Hair_Unheard";

        Show(odd);

        Assert.Same(hair, Part("Hair").Mesh);
        Assert.Equal(
            JerseyConfigMapping.Instance.DefaultKit.components[KitComponents.Jersey].baseColor,
            Part("Jersey").Material.GetColor("_BaseTint"));
        Assert.Contains(TakeLogged(LogLevel.Error), entry => entry.Message.StartsWith("Unknown jersey kit"));
    }

    [Fact]
    public void AHaltedAnimatorReportsItsStateWhenItMovesOn()
    {
        Show(Player());
        // The hash is set to -1 as a mark: it must stay while the animator stands still, and one
        // frame with speed again must overwrite it.
        var (animator, status) = (Model!.GetComponent<Animator>()!, Model.GetComponent<AnimationStatusNotifyHelper>()!);
        (animator.Speed, status.stateHash) = (0, -1);
        RunFrames(2);
        Assert.Equal(-1, status.stateHash);

        animator.Speed = 0.7f;
        RunFrames();

        Assert.Equal(animator.State!.Hash, status.stateHash);
    }

    [Fact]
    public void AKitSurvivesTheWayToTheServerAndBack()
    {
        var mapping = JerseyConfigMapping.Instance;
        foreach (var kit in mapping.config.Values)
        {
            var definition = KitUtils.ToKitDefinition(mapping, kit);
            var doubled = definition.Clone();
            // A second, empty jersey is added to a clone; since the restored kit must equal the
            // first definition, the extra one may not replace the real jersey.
            doubled.Components.Add(new ClubKit.Types.KitComponent { Type = ClubKit.Types.KitComponentTypes.Jersey });

            var restored = KitUtils.FromKitDefinition(mapping, doubled);

            Assert.Equal(definition, KitUtils.ToKitDefinition(mapping, restored));
            // The protocol form cannot carry the pattern object itself, so restoring has to find
            // the mapping's own instance again.
            Assert.Same(kit.components[KitComponents.Jersey].patternConfig, restored.components[KitComponents.Jersey].patternConfig);
        }
    }

    [Fact]
    public void AccessoriesRespectPositionStarsAndEachOther()
    {
        var content = new GeneratedPlayerContentMapping
        {
            AccessoryMapping =
            [
                new("gloves", BodyPositions.LowerLeftArm)
                {
                    requiredByPositions = [FieldPosition.Goalkeeper],
                    limitedToPositions = [FieldPosition.Goalkeeper],
                },
                new("band", BodyPositions.LowerLeftArm) { minStarsRequired = 3 },
            ],
        };

        // With 5 stars a goalkeeper qualifies for the band too, but both sit on the same arm, and
        // the required gloves take the place.
        Assert.Equal(["gloves"], content.GetRandomAccessoriesForPosition(FieldPosition.Goalkeeper, new Random(1), stars: 5));
        // The minimum is inclusive: 3 stars are enough for the band, while 2 give an empty result
        // and not null.
        Assert.Equal(["band"], content.GetRandomAccessoriesForPosition(FieldPosition.Striker, new Random(1), stars: 3));
        Assert.Empty(content.GetRandomAccessoriesForPosition(FieldPosition.Striker, new Random(1), stars: 2)!);
    }

    /// <summary>
    /// Builds a new presentation on each call, so a test may change the one it got without touching
    /// another look.
    /// </summary>
    private static PlayerLook Player() => new(
        new() { Generated = new() { HeadType = "GeneratedHead_1", HairType = "Hair_CurlyShort" } },
        Seed: 1, FieldPosition.Striker, Stars: 0, Kit: null, Logo: "");

    private MeshRenderer Part(string name) => Model!.FindChild(name)!.GetComponent<MeshRenderer>()!;

    /// <summary>
    /// All generations are started before the first frame runs, so several looks overlap, with the
    /// last one started last. Four frames must be enough for all of them; the check at the end
    /// keeps a test from looking at a half-built model.
    /// </summary>
    private void Show(params PlayerLook[] looks)
    {
        var routines = Array.ConvertAll(looks, look => _stage.StartRoutine(Slot.Generate(look, randomHeight: true)));
        RunFrames(4);
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
    }
}
