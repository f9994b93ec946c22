using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The recipes of the kits' shirt and shorts textures, for the workbench that bakes them into files. Each layer is
/// white and takes its colour from the kit: Color_0 the shirt, Color_1 its second colour, Color_2 the trim and
/// Color_3 the shorts.
/// </summary>
internal static class KitRecipes
{
    private const int Side = 512;
    private const int StripeWidth = 24;

    [Resource(ContentMappingConfig.AssetName)]
    private static ContentMappingConfig Config()
    {
        var plain = Texture.Solid(Color.White);
        var stripe = Texture.Paint(StripeWidth, Side, canvas => canvas.Clear(SKColors.White));
        OrderedDictionary<string, FieldPlayerKitConfig> kits = [];
        foreach (var (id, kit) in JerseyConfigMapping.Instance.config)
        {
            var (shirt, shorts, socks) = (kit.components[KitComponents.Jersey], kit.components[KitComponents.Shorts], kit.components[KitComponents.Socks]);
            var (fields, lines) = shirt.patternConfig?.tex is { } pattern ? (Mask(pattern, red: true), Mask(pattern, red: false)) : (null, null);
            var shirtRecipe = Recipe($"{id}_shirt", Cover(plain, "Color_0"), Cover(fields, "Color_1"), Cover(lines, "Color_2"));
            var shortsRecipe = Recipe(
                $"{id}_shorts",
                Cover(plain, "Color_3"),
                new TextureLayer(stripe) { Position = new(StripeWidth, Side), ColorId = "Color_1" },
                new TextureLayer(stripe) { Position = new(2 * Side - StripeWidth, Side), ColorId = "Color_1" });
            kits[id] = new(id, shirtRecipe, shortsRecipe, null, [shirt.baseColor, shirt.baseColor2, shirt.decalColor, shorts.baseColor, socks.baseColor], null, kit.tag != KitTag.None);
        }

        return new ContentMappingConfig { KitConfigs = kits };
    }

    private static FieldPlayerTextureBakerData Recipe(string name, params TextureLayer[] layers) =>
        new(name, Side, Side, Side, Side, Color.White, layers);

    /// <summary>A layer that spans the whole layout, whatever the size of its texture.</summary>
    private static TextureLayer Cover(Texture? texture, string colorId) => new(texture is null ? null : (TextureReference)texture)
    {
        Position = new(Side, Side),
        Scale = texture is null ? 1 : (float)Side / texture.Width,
        ColorId = colorId,
    };

    /// <summary>The fields (red) or lines (green) of a pattern, as white where they are and clear elsewhere.</summary>
    private static Texture Mask(Texture pattern, bool red)
    {
        float[] matrix =
        [
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            red ? 1 : 0, red ? 0 : 1, 0, 0, 0,
        ];
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = filter };

        // The pattern may live on the graphics card, which a canvas in main memory cannot draw from.
        using var pixels = pattern.ReadPixels();
        using var copy = SKImage.FromBitmap(pixels);
        return Texture.Paint(pattern.Width, pattern.Height, canvas => canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, paint));
    }
}
