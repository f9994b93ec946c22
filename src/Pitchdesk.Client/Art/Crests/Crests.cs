/*
 * Pairs the logo names of ClubRenderUtil with crest designs and their colours, and registers the
 * sprites for them. Register adds one mask per crest, painted by CrestDesign, and one strip of
 * five stars for each rating. The colours stay out of the sprites: Selectable and StarterTint hand
 * them out as tints that go with the masks. Names and crests are matched by position alone, in
 * Register and Selectable alike.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>The crests that clubs choose from, each with the colours it comes in, and the clubs' star ratings.</summary>
public static class Crests
{
    private const int StarSide = 48;
    private const int White = 0xF2F6FA;
    private const int Gold = 0xFFC53D;
    private const int Night = 0x14202E;

    /// <summary>
    /// Has the same shape, division and colours as the first choice and differs from it in the
    /// emblem only. It is registered under the default logo's name and kept out of Choices.
    /// </summary>
    private static readonly Crest Starter = new(new(CrestShape.Shield, CrestDivision.Diagonal, "soccer"), 0x1F6FDB, 0x154C9C, White);

    /// <summary>
    /// The order matters: the crest at a position belongs to the name at that position in AllLogos.
    /// Inserting or moving a row gives other names a new look, and Zip drops whatever is left over
    /// when one list is longer. The colours in a row are the field, the division and the emblem.
    /// </summary>
    private static readonly Crest[] Choices =
    [
        new(new(CrestShape.Shield, CrestDivision.Diagonal, "anchor"), 0x1F6FDB, 0x154C9C, White),
        new(new(CrestShape.Disc, CrestDivision.Diagonal, "chess-rook"), 0xC92F3A, 0x8E1B27, White),
        new(new(CrestShape.Shield, CrestDivision.Chevron, "pine-tree"), 0xE0A21B, 0xA86F08, White),
        new(new(CrestShape.Heater, CrestDivision.Halves, "crown"), 0x6B3FC4, 0x462689, Gold),
        new(new(CrestShape.Hexagon, CrestDivision.Hoop, "bee"), 0x2B2F38, Night, Gold),
        new(new(CrestShape.Banner, CrestDivision.Stripes, "horse-variant"), 0x1E9E5A, 0x12683B, White),
        new(new(CrestShape.Diamond, CrestDivision.Halves, "lightning-bolt"), 0xF2711C, 0xB84A0A, White),
        new(new(CrestShape.Disc, CrestDivision.Hoop, "sail-boat"), 0x3FB6E8, 0x1A76A8, White),
        new(new(CrestShape.Heater, CrestDivision.Quarters, "castle"), 0x8C1D3F, 0x1D4E89, Gold),
        new(new(CrestShape.Shield, CrestDivision.Sash, "bird"), 0x16335F, 0xC92F3A, White),
        new(new(CrestShape.Hexagon, CrestDivision.Chevron, "image-filter-hdr"), 0x12A39A, 0x0A6660, White),
        new(new(CrestShape.Banner, CrestDivision.Halves, "sword-cross"), 0xC92F3A, Night, White),
        new(new(CrestShape.Disc, CrestDivision.Quarters, "clover"), 0x1E9E5A, 0x12683B, Gold),
        new(new(CrestShape.Heater, CrestDivision.Diagonal, "owl"), 0x7A4A2B, 0x4E2C16, 0xF3DFB8),
        new(new(CrestShape.Diamond, CrestDivision.Hoop, "fish"), 0x1F6FDB, 0x0F2F66, White),
        new(new(CrestShape.Shield, CrestDivision.Stripes, "hammer"), 0x8C1D3F, 0x5C1028, 0x8FD3F4),
        new(new(CrestShape.Hexagon, CrestDivision.Diagonal, "cog"), 0x6C7A8C, 0x414C5A, White),
        new(new(CrestShape.Disc, CrestDivision.Chevron, "white-balance-sunny"), 0xF2711C, 0xC92F3A, 0xFFE27A),
        new(new(CrestShape.Banner, CrestDivision.Sash, "feather"), 0xE5488F, 0xA82563, White),
        new(new(CrestShape.Heater, CrestDivision.Hoop, "lighthouse"), 0x16335F, 0x1F6FDB, White),
        new(new(CrestShape.Shield, CrestDivision.Quarters, "key-variant"), 0xC92F3A, 0x8E1B27, Gold),
        new(new(CrestShape.Diamond, CrestDivision.Chevron, "fire"), 0x2B2F38, 0x8E1B27, 0xFF9A4D),
        new(new(CrestShape.Disc, CrestDivision.Stripes, "paw"), Gold, 0xE0A21B, Night),
        new(new(CrestShape.Hexagon, CrestDivision.Sash, "snowflake"), 0x3FB6E8, 0x1F6FDB, White),
        new(new(CrestShape.Banner, CrestDivision.Chevron, "bridge"), 0x16335F, 0x12A39A, White),
        new(new(CrestShape.Heater, CrestDivision.Stripes, "barley"), 0x5B8F1F, 0x3A6110, 0xFFE27A),
        new(new(CrestShape.Shield, CrestDivision.Halves, "bell"), White, 0xCBD5E1, 0xC92F3A),
        new(new(CrestShape.Disc, CrestDivision.Sash, "compass-rose"), 0x462689, 0x6B3FC4, White),
        new(new(CrestShape.Diamond, CrestDivision.Quarters, "star"), 0x12683B, Night, White),
        new(new(CrestShape.Hexagon, CrestDivision.Halves, "pickaxe"), 0xF2711C, 0x2B2F38, White),
        new(new(CrestShape.Heater, CrestDivision.Chevron, "waves"), 0x0A6660, 0x16335F, 0xBCEB4D),
    ];

    /// <summary>The selectable crests in order, without the starter's.</summary>
    public static IEnumerable<LogoAssetConfiguration.LogoConfig> Selectable =>
        ClubRenderUtil.AllLogos.Zip(Choices, (name, crest) => new LogoAssetConfiguration.LogoConfig(name, crest.Tint));

    public static LogoTintData StarterTint => Starter.Tint;

    [Sprites]
    private static void Register()
    {
        // The starter is appended after the pairing, so it does not shift the names of the other
        // crests.
        foreach (var (name, crest) in ClubRenderUtil.AllLogos.Zip(Choices).Append((ClubRenderUtil.DefaultClubLogo, Starter)))
        {
            // Registers the design's own Paint method as the painter; the sprite has to be Side by
            // Side, because the paths are drawn without scaling.
            SpriteCatalog.Add(name, CrestDesign.Side, CrestDesign.Side, crest.Design.Paint);
        }

        // Ratings count in half stars from 1 up to and including MaxAmount. No sprite is added
        // here for a rating of zero.
        foreach (var halves in Enumerable.Range(1, StarRenderer.MaxAmount))
        {
            // The name ends in the number of halves, and the strip is 240 by 48. Each pass of the
            // loop has its own variable, so every painter keeps its own rating.
            SpriteCatalog.Add(StarRenderer.BASE_SPRITE_NAME + halves, 5 * StarSide, StarSide, canvas => PaintStars(canvas, halves));
        }
    }

    private static void PaintStars(SKCanvas canvas, int halves)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each star takes two halves off what is left. With 7 halves the five stars see 7, 5,
            // 3, 1 and -1: three full, one half and one outline.
            var (icon, color) = (halves - (2 * i)) switch
            {
                >= 2 => ("star", Palette.Gold),
                1 => ("star-half-full", Palette.Gold),
                _ => ("star-outline", Palette.Muted),
            };
            Icons.Find(icon)!.InColor(color).Draw(canvas, SKRect.Create(i * StarSide, 0, StarSide, StarSide));
        }
    }

    private sealed record Crest(CrestDesign Design, int Field, int Division, int Emblem)
    {
        /// <summary>
        /// The tint's order is not the record's: emblem, field, division follow the mask's red,
        /// green and blue. Swapping them would compile, since all three are colours, and would
        /// paint the wrong parts.
        /// </summary>
        public LogoTintData Tint => new(Color.FromRgb(Emblem), Color.FromRgb(Field), Color.FromRgb(Division));
    }
}
