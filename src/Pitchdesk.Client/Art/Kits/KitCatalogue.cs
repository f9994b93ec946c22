/*
 * Defines the built-in kits and paints the patterns they share. The mapping resource holds both;
 * the resolver configuration and the plain cloth textures read it back through
 * JerseyConfigMapping.Instance. A pattern stores no kit colours, only two masks in its red and
 * green channels, so one texture serves kits of different colours. The colours themselves sit in
 * the item configuration of each garment.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>The predefined kits and the patterns.</summary>
internal static class KitCatalogue
{
    /// <summary>
    /// Colours are written as 0xRRGGBB and become engine colours through Color.FromRgb.
    /// </summary>
    private const int White = 0xF4F6F8, Black = 0x16181D, Navy = 0x14264E, Blue = 0x1F6FE0, Sky = 0x74BDF2, Red = 0xD62839;
    private const int Claret = 0x7A1736, Green = 0x14894B, Yellow = 0xFFD230, Orange = 0xF47A1F, Purple = 0x6636B0, Grey = 0x5B6B80;

    /// <summary>
    /// Stripes start at x = 4, 25, 46, 67 and 88 and are 9 wide; hoops start at y = 12, 32, 52, 72
    /// and 92, and the last one runs past the lower edge. Only "sleeves" fills the top left corner,
    /// so the other patterns leave the sleeves in the shirt's first colour. A new pattern that
    /// touches that corner would recolour them.
    /// </summary>
    [Resource(JerseyConfigMapping.AssetName)]
    private static JerseyConfigMapping Mapping()
    {
        // Outlines on the front of the jersey, 100 by 100; the top left corner also colours the sleeves.
        OrderedDictionary<string, KitPattern> patterns = new()
        {
            ["sleeves"] = Pattern("M0 0H34L13 34H0Z M100 0H66L87 34H100Z"),
            ["stripes"] = Pattern(string.Concat(Enumerable.Range(0, 5).Select(i => $"M{4 + i * 21} 0h9V100h-9Z"))),
            ["hoops"] = Pattern(string.Concat(Enumerable.Range(0, 5).Select(i => $"M0 {12 + i * 20}H100v10H0Z"))),
            ["halves"] = Pattern("M50 0H100V100H50Z"),
            ["sash"] = Pattern("M12 0H36L100 86V100H86Z", lines: "M38 0H41L100 79V83Z"),
            ["chevron"] = Pattern("M0 12L50 42L100 12V28L50 58L0 28Z", lines: "M0 31L50 61L100 31V34L50 64L0 34Z"),
        };

        // Shorts carry the shirt's colour as decal, or the trim if shorts and shirt match; socks
        // carry the trim, or the shirt's colour if they match the trim. For "violet", purple
        // shorts under a purple shirt thus get yellow. A null pattern means a plain jersey, while
        // a name missing from the patterns throws.
        KitConfig Kit(int shirt, string? pattern, int second, int trim, int shorts, int socks, KitTag tag = KitTag.None) => new()
        {
            tag = tag,
            accessoryColor = Color.FromRgb(trim),
            components = new()
            {
                [KitComponents.Jersey] = Item(shirt, second, trim, pattern is null ? null : patterns[pattern]),
                [KitComponents.Shorts] = Item(shorts, second, shorts == shirt ? trim : shirt),
                [KitComponents.Socks] = Item(socks, second, socks == trim ? shirt : trim),
                [KitComponents.Shoes] = Item(Black, Black, White),
            },
        };

        // The arguments run shirt, pattern, second colour, trim, shorts, socks: "magpie" is a
        // white shirt with black stripes, red trim, and black shorts and socks. Kits that name the
        // same pattern share one KitPattern object.
        return new JerseyConfigMapping
        {
            patterns = patterns,
            logoPlacement = KitMasks.LogoPlacement,
            config = new()
            {
                ["royal"] = Kit(Blue, null, Navy, White, White, Blue, KitTag.Starter),
                ["slate"] = Kit(Grey, null, Navy, White, Navy, Grey, KitTag.Default),
                ["scarlet"] = Kit(Red, "sleeves", White, White, White, Red),
                ["magpie"] = Kit(White, "stripes", Black, Red, Black, Black),
                ["clover"] = Kit(Green, "hoops", White, Yellow, White, Green),
                ["canary"] = Kit(Yellow, "chevron", Green, Green, Green, Yellow),
                ["claret"] = Kit(Claret, "sleeves", Sky, Sky, White, Claret),
                ["regatta"] = Kit(White, "sash", Red, Navy, Navy, White),
                ["harbour"] = Kit(Navy, "halves", Sky, White, Navy, Sky),
                ["tangerine"] = Kit(Orange, null, White, Black, Black, Orange),
                ["ember"] = Kit(Red, "stripes", Black, White, Black, Red),
                ["violet"] = Kit(Purple, "chevron", White, Yellow, Purple, White),
            },
        };
    }

    /// <summary>
    /// The fallback id goes in front of the mapping's kits, so it counts as a known kit although
    /// the mapping has no entry for it.
    /// </summary>
    [Resource(JerseyResolverConfiguration.ResourceKey)]
    private static JerseyResolverConfiguration ResolverConfiguration() =>
        new([JerseyResolver.FallbackKit, .. JerseyConfigMapping.Instance.GetAllKits()], JerseyResolver.FallbackKit);

    /// <summary>Plain textures such as "royal_shirt" and "royal_shorts", for models that are dressed by texture.</summary>
    [Resource("kits/")]
    private static Texture? Cloth(string name)
    {
        var mapping = JerseyConfigMapping.Instance;
        // The fallback name is first swapped for the starter kit's id. The split must then give
        // exactly two pieces, so a kit id with an underscore would find no cloth.
        var (id, part) = name.Replace(JerseyResolver.FallbackKit, mapping.StarterKitId).Split('_') switch
        {
            [var kitId, "shirt"] => (kitId, KitComponents.Jersey),
            [var kitId, "shorts"] => (kitId, KitComponents.Shorts),
            _ => ("", KitComponents.None),
        };
        // An unknown kit or garment ends as null here, because the empty id has no entry. Only the
        // base colour is painted; pattern and trim are left out.
        return mapping.config.GetValueOrDefault(id)?.components.GetValueOrDefault(part) is { } item
            ? Texture.Paint(512, 512, canvas => canvas.Clear(item.baseColor.ToSkia()))
            : null;
    }

    private static KitItemConfig Item(int first, int second, int decal, KitPattern? pattern = null) => new()
    {
        baseColor = Color.FromRgb(first),
        baseColor2 = Color.FromRgb(second),
        decalColor = Color.FromRgb(decal),
        patternConfig = pattern,
        logo = new LogoConfig(Color.FromRgb(Black), Color.FromRgb(White), Color.FromRgb(Navy), Color.FromRgb(Yellow)),
    };

    /// <summary>
    /// Takes outlines in a 100 by 100 square, which the scale of 2.56 stretches to 256 pixels. The
    /// default for lines is a bare move, which draws nothing and leaves the green channel empty.
    /// </summary>
    private static KitPattern Pattern(string fields, string lines = "M0 0") => new()
    {
        tex = Texture.Paint(256, 256, canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.Scale(2.56f);
            // Fields go to red and lines to green. Lime is full green, whereas SKColors.Green is
            // only half as strong and would make the lines half transparent once KitRecipes turns
            // the channel into alpha. Lines are drawn second, so they replace the field where both
            // overlap.
            foreach (var (outline, channel) in new[] { (fields, SKColors.Red), (lines, SKColors.Lime) })
            {
                using var path = SKPath.ParseSvgPathData(outline);
                using var paint = new SKPaint { Color = channel, IsAntialias = true };
                canvas.DrawPath(path, paint);
            }
        }, paintsAgain: true),
    };
}
