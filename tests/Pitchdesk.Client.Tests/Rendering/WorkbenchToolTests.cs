/*
 * Runs two workbench tools the way a user would, the kit baker and the head stepper, and checks
 * what they show, log and write. The constructor registers the message texts that both tests
 * compare against, so it has to run before either tool reports anything. Assets and configs are
 * built in memory; the baker's pictures go to its real output folder and are decoded again from
 * there.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class WorkbenchToolTests : EngineTest
{
    private static readonly TextStyle Style = new(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 20);

    public WorkbenchToolTests() => VellLocalization.AddLanguage("En",
    [
        new("character_preview_no_head", "No head named {0}"),
        new("character_preview_kit_without_recipe", "Kit {0} has no bake data and was skipped."),
        new("character_preview_kit_failed", "Kit {0} could not be baked ({1}) and was skipped."),
        new("character_preview_kits_baked", "Baked {0} kits into {1}"),
        new("character_preview_baking_kit", "Baking {0}…"),
    ]);

    [Fact]
    public void BakingKitsWritesTwoFilesForEachAndNamesTheOnesItSkips()
    {
        // The white layer is stretched over the full side and centred, since its position is
        // halved, so the kit colour named by ColorId tints the entire picture. A side of 0 gives a
        // recipe that can't be baked.
        static FieldPlayerTextureBakerData Recipe(string name, int side) =>
            new(name, side, side, side, side, Color.White, [new(Texture.Solid(Color.White)) { ColorId = "Color_1", Scale = side, Position = new(side, side) }]);

        var kits = new ContentMappingConfig
        {
            KitConfigs =
            {
                ["bare"] = new("bare", null, null, null, [], null, false),
                ["broken"] = new("broken", Recipe("s", 0), Recipe("t", 4), null, [], null, false),
                ["royal"] = new("royal", Recipe("shirt", 4), Recipe("shorts", 2), null, [Color.White, Color.Blue], null, true),
            },
        };
        var status = new Label(Style);
        var baker = Spawn(new JerseyBaker { config = kits, button = new Button(), preview = Spawn(new Picture()), status = status });

        baker.BakeAll();
        RunFrames(12);

        Assert.False(baker.IsBaking);
        // Sorted because the order of files in a folder isn't guaranteed.
        Assert.Equal(["royal_shirt.png", "royal_shorts.png"], Directory.GetFiles(JerseyBaker.Folder).Select(Path.GetFileName).Order());
        var shirt = Texture.Decode(File.ReadAllBytes(Path.Combine(JerseyBaker.Folder, "royal_shirt.png")))!;
        // Color_1 picks the second of the kit's colours, counted from zero, so white times blue
        // gives blue.
        Assert.Equal((4, Color.Blue), (shirt.Width, Color.FromSkia(shirt.ReadPixels().GetPixel(1, 1))));
        // The prefixes keep the skip messages and the summary and drop the "Baking …" progress
        // texts. The summary counts finished kits, not files: one kit, two pictures.
        Assert.Equal(
            [
                "Kit bare has no bake data and was skipped.",
                "Kit broken could not be baked (Failed to create bake material with shader [Hidden/TextureBaker]) and was skipped.",
                $"Baked 1 kits into {JerseyBaker.Folder}",
            ],
            TakeLogged(LogLevel.Info).Select(entry => entry.Message).Where(message => message.StartsWith("Kit ") || message.StartsWith("Baked ")));
        Assert.Equal($"Baked 1 kits into {JerseyBaker.Folder}", status.Text);
    }

    [Fact]
    public void TheHeadStepperPutsEachHeadOnTheFigureAndSaysWhichNameHasNone()
    {
        static MeshRenderer Part() => Spawn(new MeshRenderer(null, new Material(Shader.Skin)));

        // Oval and Long are registered and Nobody isn't, so stepping through the three names meets
        // a gap in the middle.
        Resources.Register("FieldPlayerAssets/Generated/Heads/Oval", () => new FieldPlayerHeadConfig { head = Tri("oval"), eyes = Tri("oval eyes") });
        Resources.Register("FieldPlayerAssets/Generated/Heads/Long", () => new FieldPlayerHeadConfig { head = Tri("long"), normal = Texture.Solid(Color.Blue) });
        var figure = Spawn(new FieldPlayerGeneratedAppearance
        {
            config = new(),
            head = Part(),
            eyes = Part(),
            brows = Part(),
            hair = Part(),
            body = Part(),
            accessories = [],
        });
        var (label, next) = (new Label(Style), new Button());
        // The figure is handed over as a function, so the tool asks for it when it needs it.
        Spawn(new AssetLoaderTest { head = () => figure, heads = ["Oval", "Nobody", "Long"], next = next, prev = new Button(), label = label });

        RunFrames(2);
        Assert.Equal(("oval", "oval eyes", "Oval"), (figure.head.Mesh?.Name, figure.eyes.Mesh?.Name, label.Text));
        next.OnClick.Invoke();
        RunFrames(2);
        // A name without a head leaves the previous one on the figure; only the label changes. The
        // stepper has still moved on, so the next click reaches Long.
        Assert.Equal(("oval", "No head named Nobody"), (figure.head.Mesh?.Name, label.Text));
        next.OnClick.Invoke();
        RunFrames(2);

        Assert.Equal(("long", "Long"), (figure.head.Mesh?.Name, label.Text));
        Assert.NotNull(figure.head.Material.GetTexture("_Normal"));
        Assert.Contains(TakeLogged(LogLevel.Warning), entry => entry.Message == "No head named Nobody");
        // Exactly one error over all three steps: the two registered heads load without any.
        Assert.Equal("Failed to load asset FieldPlayerAssets/Generated/Heads/Nobody", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    /// <summary>
    /// The smallest mesh that is valid, one triangle. The tests tell meshes apart by name alone.
    /// </summary>
    private static Mesh Tri(string name) => new(name, [new(Vector3.Zero), new(Vector3.UnitX), new(Vector3.UnitY)], [0, 1, 2]);
}
