/*
 * Follows a 3D avatar from its random generation, through the changers that dress the model, to
 * the baked skin and the kit textures. Randomizer, body changer and baker answer at once, while
 * full dressing and kit requests need frames to run before their results can be checked. Body,
 * Slot and Data supply the common input, and LoadedBundles with LoadedHolder hands the jersey
 * resolver bundles that are already loaded.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.Utility;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using SkiaSharp;
using TattooConfig = com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config.TattooConfig;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class AvatarTests : EngineTest
{
    /// <summary>
    /// The second layer has no texture, only the id "Tattoo"; a TattooConfig on the avatar gives
    /// the bake a picture for it. Tests without one bake the same body without a tattoo.
    /// </summary>
    private static readonly FieldPlayerTextureBakerData Body = new(
        "Body", 8, 8, 8, 8, Color.White,
        [new(Texture.Solid(Color.White)), new(null) { TextureId = "Tattoo", PositionScale = 1, Scale = 2 }]);

    [Fact]
    public void ASeedGivesOneAvatarAndLeavesTheSharedSequenceAlone()
    {
        // The chosen fields go into a tuple because tuples compare by value, so two separately
        // generated avatars can be equal.
        static object Look(FieldPlayer3DAvatarVO avatar) =>
            (avatar.SkinColor, avatar.Hair, avatar.BodyScale, avatar.ShoesColor, avatar.FaceMorphTargetValues[0]);

        var randomizer = new FieldPlayerAvatarRandomizer();
        // Seeding lets the last assertion compare the next shared value with the first one of a
        // new Random(7). One draw by Generate from the shared sequence would shift it.
        SharedRandom.Seed(7);

        var avatar = randomizer.Generate(1, Data(RaceArchetypes.Asian));
        Assert.Equal(Look(avatar), Look(randomizer.Generate(1, Data(RaceArchetypes.Asian))));
        Assert.NotEqual(Look(avatar), Look(randomizer.Generate(2, Data(RaceArchetypes.Asian))));
        // Data offers a face for White here but still draws the race from Asian alone, so no face
        // fits and Generate throws.
        var failure = Assert.Throws<InvalidOperationException>(() => randomizer.Generate(1, Data(RaceArchetypes.White)));

        Assert.Equal("No faces available for race: Asian", failure.Message);
        // The age is placed within its range: 21 between 16 and 36 gives (21 - 16) / 20 = 0.25.
        Assert.Equal((0.25f, avatar.Hair), (avatar.Aged, avatar.Beard));
        // The nose size offers "big" and "small" as opposite shapes, and only one of them may
        // carry weight at a time.
        Assert.Single(avatar.FaceMorphTargetValues, morph => morph.Value != 0);
        // The count of zero also covers the call that threw: a saved random state has to be taken
        // off the stack on failure too.
        Assert.Equal((0, new Random(7).NextSingle()), (RandomStateStack.Count, SharedRandom.Value));
    }

    /// <summary>
    /// A hue equal to MaxHue still matches, so the limit is inclusive, and without the restriction
    /// the limit is ignored. FromHsv takes the hue as a fraction of the circle, so 300 degrees
    /// become 0.833.
    /// </summary>
    [Theory]
    [InlineData(300, true, true)]
    [InlineData(330, true, false)]
    [InlineData(330, false, true)]
    public void ARestrictedColourGoesOnlyWithItsRange(int hue, bool restricted, bool matches) =>
        Assert.Equal(matches, new ColorSet { restricted = restricted, MaxHue = 300 }.IsInRange(Color.FromHsv(hue / 360f, 1, 1)));

    [Fact]
    public void TheChangersDressAModelFromItsRecords()
    {
        static MeshRenderer Part() => Spawn(new MeshRenderer(null, new Material(Shader.Lit)));

        var (shirt, skin) = (new FieldPlayerMaterial(Part()), new FieldPlayerMaterial(Part()));
        // Only the second style limits its colour values to 0.6. The avatar asks for that style
        // with a red of 0.9, so the limit has to take effect.
        var hair = new FieldPlayerHairChanger([new([Part()]), new([Part()], maxColorValue: 0.6f)]);
        var clothes = new FieldPlayerShirtChanger(Part(), Part(), Part(), Part(), Part(), Part(), Part(), Part(), Part(), Part());
        var changer = Spawn(new FieldPlayerChanger
        {
            ClubChanger = new() { ShirtMaterials = [shirt] },
            HairChanger = hair,
            BeardChanger = new([]),
            ShirtChanger = clothes,
            BodyChanger = new()
            {
                HeadMaterial = new(Part()),
                EyesMaterial = new(Part()),
                EyesTextures = [Texture.Solid(Color.Blue)],
                BodyMaterials = [skin],
                Morpher = new(),
                BodyRoot = new("Body"),
            },
            Avatar = new()
            {
                Hair = new() { StyleId = 1, Color = new(0.9f, 0, 0) },
                Beard = new() { StyleId = -1 },
                Shirt = FieldPlayer3DAvatarVO.ShirtType.Long,
                Gloves = FieldPlayer3DAvatarVO.GlovesType.Gk,
                BodyTextureBakerData = Body,
                TattooBakerData = new TattooConfig(Texture.Solid(Color.Blue), offset: (4, 2)),
            },
        });

        // Generate is a routine and does its work over several frames, so nothing below holds
        // until they have run.
        changer.StartRoutine(changer.Generate(hideBody: false, Spawn(new JerseyResolver())));
        RunFrames(5);

        Assert.Equal("default_blue_shirt", shirt.MainTexture?.Name);
        // StyleId counts from zero: 1 shows the second style and hides the first. The beard's -1
        // selects none, which suits its empty list.
        Assert.Equal([false, true], hair.HairStyles.Select(style => style.Renderers[0].Enabled));
        Assert.Equal(0.6f, hair.HairStyles[1].Renderers[0].Material.Color.R, 3);
        Assert.True(clothes.LongShirtRenderer.Enabled && clothes.GkAboveGlovesRenderer.Enabled);
        Assert.False(clothes.ShortShirtRenderer.Enabled || clothes.ShortHandsRenderer.Enabled);
        using var baked = skin.MainTexture!.ReadPixels();
        // The tattoo covers only part of the white body: the pixel at (2, 1) lies inside it and
        // the one at (2, 5) outside.
        Assert.Equal((SKColors.Blue, SKColors.White), (baked.GetPixel(2, 1), baked.GetPixel(2, 5)));
    }

    [Fact]
    public void AWeakDeviceGetsTheFallBackSkinAtTheFirstUpdate()
    {
        // Has to be set before the first UpdateVisuals, the call in which the fall-back material
        // is put on.
        Preferences.SetInt("FORCE_DEVICE_BLACKLIST", 1);
        var (head, skin) = (Slot(), Slot());
        var changer = new FieldPlayerBodyChanger
        {
            HeadMaterial = head,
            EyesMaterial = Slot(),
            EyesTextures = [Texture.Solid(Color.Blue)],
            SkinMaterials = [skin],
            Morpher = new(),
            BodyRoot = new("Body"),
            fallBackSkinMaterial = new Material(Shader.Unlit),
        };
        changer.UpdateVisuals(new() { BodyTextureBakerData = Body }, disableMorphing: true, hideBody: true);
        Assert.All(new[] { head, skin }, slot => Assert.Equal(Shader.Unlit, slot.Material.Shader));

        // A new head material after the first update shows that the swap happens once: the second
        // update leaves the Skin shader in place, yet still tints the body skin red.
        head.Material = new Material(Shader.Skin);
        changer.UpdateVisuals(new() { BodyTextureBakerData = Body, SkinColor = Color.Red }, disableMorphing: true, hideBody: true);

        Assert.Equal((Shader.Skin, Color.Red), (head.Material.Shader, skin.Color));
    }

    [Fact]
    public void ABakeWithACacheIdIsDrawnOnce()
    {
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        var baked = new FieldPlayerTextureBaker(Body, cache, "fp1").Bake();

        // The cache key joins the given id and the name of the baked body with a dot, so one
        // player can have several textures cached.
        Assert.True(cache.IsInCache("fp1.Body"));
        // Each bake uses a new baker, so only the cache can give back the same texture, and a
        // different id must miss it.
        Assert.Same(baked, new FieldPlayerTextureBaker(Body, cache, "fp1").Bake());
        Assert.NotSame(baked, new FieldPlayerTextureBaker(Body, cache, "fp2").Bake());
        Assert.NotSame(baked, new FieldPlayerTextureBaker(Body, null, cache, id: "").Bake());
    }

    [Fact]
    public void AMissingKitTextureEndsTheRequestWithAnErrorAndAPlaceholder()
    {
        var request = Spawn(new JerseyResolver { config = new(["lost"], "lost") }).ResolveJersey("lost");
        RunFrames(4);

        Assert.False(request.keepWaiting);
        // A failed request still carries textures one pixel wide for shirt and shorts, so a caller
        // has something to draw beside the error.
        Assert.Equal(("Could not load shorts", 1, 1), (request.error, request.shirt?.Width, request.shorts?.Width));
    }

    [Fact]
    public void AnEmptyKitBundleEndsTheRequestAndIsUnloadedWithItsLastUser()
    {
        var bundle = AssetBundle.BuiltIn("kit_a");
        var service = new LoadedBundles(new(bundle), new(AssetBundle.BuiltIn("kit_b")));
        // Two resolvers ask for the same bundle, giving it two users, and the first then moves on
        // to "b". The bundle has to outlive that move because the second still uses it.
        var first = Spawn(new JerseyResolver { BundleService = service });
        var second = Spawn(new JerseyResolver { BundleService = service });

        var request = first.ResolveJersey("a");
        second.ResolveJersey("a");
        first.ResolveJersey("b");
        RunFrames(2);
        Assert.Equal(("Could not load shorts", false), (request.error, bundle.IsDestroyed));

        // Destroying the second resolver removes the last user of "a". A frame is run before the
        // check, so the unloading need not happen within the call.
        second.DestroyImmediate();
        RunFrames(1);
        Assert.True(bundle.IsDestroyed);
    }

    private static FieldPlayerMaterial Slot() => new(Spawn(new MeshRenderer(null, new Material(Shader.Lit))));

    /// <summary>
    /// The argument sets only the race of the single face. The race to draw stays Asian, so any
    /// other value makes generation fail for want of a face.
    /// </summary>
    private static FieldPlayerRandomizerData Data(RaceArchetypes raceOfFace)
    {
        var hair = new HairRandomizerData(new(new([new() { color = Color.Red }, new() { color = Color.Gray }])));
        var morphs = new MorphTargetRandomizerConfig(
            [new(new([new("Nose", [new("Size", ["big", "small"], maxValue: 90, minValue: 10)])]))], [new("Slim", null, 1, [])]);
        var config = new FieldPlayerRandomizerConfig(
            [new(null, Body, raceOfFace)], morphs, new(), MinHeight: 0.9f, MaxHeight: 1.1f, EyesColorCount: 3,
            new([new(RaceArchetypes.Asian, 1)]), MinAge: 16, MaxAge: 36);
        return new(config, hair, hair, Age: 21);
    }

    private sealed class LoadedBundles(params LoadedHolder[] holders) : IAssetBundleService
    {
        /// <summary>
        /// Single throws for an unknown or duplicate bundle id, so a wrong request fails the test.
        /// Path, version and type play no part in the lookup.
        /// </summary>
        public IAssetBundleHolder EnsureIsRequested(string bundleId, string? path, int version, AssetBundleType type) =>
            holders.Single(holder => holder.Name == bundleId);
    }

    private sealed class LoadedHolder(AssetBundle bundle) : IAssetBundleHolder
    {
        public string Name => bundle.Name;

        public Signal<IAssetBundleHolder> OnFinished { get; } = new();

        public Signal<string> OnFailed { get; } = new();

        public AssetBundle Bundle => bundle;

        public string? Error => null;

        /// <summary>
        /// Done from the start, and neither signal is raised here, so a resolver has to read this
        /// state instead of waiting for OnFinished.
        /// </summary>
        public bool IsDone() => true;

        public float GetProgress() => 1;

        public void GetProgress(out float total, out float current) => (total, current) = (1, 1);

        public void Revalidate()
        {
        }
    }
}
