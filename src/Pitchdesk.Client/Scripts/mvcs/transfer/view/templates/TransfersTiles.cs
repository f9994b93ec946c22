/*
 * Lays out the home screen's transfers page and draws the country outlines used on its map. Page
 * arranges the map and the tiles, some of them built by other features' templates. The map card
 * gives its view a template that calls Country for a button, and the UITransferCountry on that
 * button looks up its texture under the path that Shape serves. Shape turns a country's outline
 * points into a texture through PaintShape, or gives none when no outline is known.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view.templates;
using com.brambleworks.pitchdesk.mvcs.draft.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.rumors.view.templates;
using com.brambleworks.pitchdesk.mvcs.transferOverview.view.templates;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view.templates;

/// <summary>The home screen's transfers page. Later features add their tiles to <see cref="Page"/>'s column.</summary>
public static class TransfersTiles
{
    /// <summary>
    /// Used both for the painted texture and for the picture that shows it, so the outline is drawn
    /// at the size at which it is laid out.
    /// </summary>
    private const int ShapeSize = 240;
    /// <summary>
    /// The lower row has this fixed height, and the row with the map takes up what is left.
    /// </summary>
    private const int DevelopmentRowHeight = 400;

    /// <summary>
    /// Gives two rows. In the upper one the map has a flex of 2 against 1 for the column beside it,
    /// and that column is split evenly between its three tiles.
    /// </summary>
    public static SceneObject[] Page() =>
    [
        Kit.Columns(Gap.Medium,
                CountryMap().Flex(2),
                Kit.Column(Gap.Medium, MarketTile().Flex(), TransferOverviewTemplates.Tile().Flex(), RumorTemplates.Tile().Flex()).Flex())
            .Flex(),
        Kit.Columns(Gap.Medium, ScoutReportTemplates.Tile().Flex(), AcademyTemplates.Tile().Flex(), DraftTemplates.Tile().Flex()).Height(DevelopmentRowHeight),
    ];

    /// <summary>A card of the countries whose markets are open today.</summary>
    public static SceneObject CountryMap() =>
        Kit.Card("CountryMap", "home_transfer_map",
                Kit.Text("home_transfer_map_hint", Typography.Small),
                Kit.Area("Countries").Flex().As(out var countries))
            .With(new CountrySelectionView { container = countries, countryButton = new Template("Country", Country) })
            .With(new MenuLinkView { targetName = TransfersTemplates.Screen, opensOnClick = false })
            .OnlyWith(TransfersTemplates.Screen);

    /// <summary>How many players today's first market offers.</summary>
    public static SceneObject MarketTile() =>
        Kit.Card("MarketTile", "home_transfer_market",
                Kit.Row(Gap.Medium,
                        Kit.Icon("account-search-outline", Metrics.LargeIcon, Palette.Accent),
                        Kit.Label("Offered", out var offered, Typography.Lead).Lines(2).Flex())
                    .Flex(),
                Kit.PrimaryButton("OpenMarket", "home_transfer_market_open", out var open, "magnify").LinksTo(TransfersTemplates.Screen))
            .With(new TransferPreviewView { button = open, label = WidgetUtils.LocalizeLabel(offered, "home_transfer_market_offered") });

    private static SceneObject Country()
    {
        // The button is larger than the shape on both sides, to leave room for the padding and for
        // the row with the flag and name below it.
        var button = Kit.Button("Country", ButtonKind.Quiet, out var click,
                Kit.Column(Gap.Tiny,
                        Kit.Picture("Shape", out var shape).Size(ShapeSize),
                        Kit.Row(Gap.Small, Kit.Sprite("Flag", out var flag).Size(54, 36), Kit.Label("Name", out var name, Typography.Button)))
                    .Items(Align.Center))
            .Size(ShapeSize + Gap.Huge, ShapeSize + Metrics.ControlHeight)
            .Padding(Gap.Small);
        // The country code is still empty here; whoever uses the button has to set it before
        // calling SetActive.
        return button.With(new UITransferCountry { flag = flag, button = click, label = name, shape = shape });
    }

    // Each country's rough outline, painted white so that the map can light it or mute it; painted once it is first
    // drawn rather than when the page is built ahead of its opening.
    [Resource(UITransferCountry.TextureBasePath)]
    private static Texture? Shape(string code) => CountryMapPlaces.OutlineOf(code) is { } outline
        ? Texture.Paint(ShapeSize, ShapeSize, canvas => PaintShape(canvas, outline), paintsAgain: true)
        : null;

    /// <summary>
    /// Expects points as fractions of the drawing area, from 0 to 1 on both axes, with y growing
    /// downwards. They are joined in the order given, so that order decides the shape.
    /// </summary>
    private static void PaintShape(SKCanvas canvas, (float X, float Y)[] outline)
    {
        // The line drawn below is 5 wide and reaches 2.5 beyond the path, so the margin keeps it
        // from being cut off at the texture's edge.
        const float Margin = 12;
        // With a shape of 240 this is 216. A point at (0.5, 1) therefore lands at 12 + 108 = 120
        // across and 12 + 216 = 228 down.
        var size = ShapeSize - (2 * Margin);
        using var builder = new SKPathBuilder();
        for (var i = 0; i < outline.Length; i++)
        {
            var point = new SKPoint(Margin + (outline[i].X * size), Margin + (outline[i].Y * size));
            // The first point only places the pen; every later one draws a line from the point
            // before it.
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        // Joins the last point to the first, so the outline need not repeat its starting point.
        builder.Close();
        using var path = builder.Detach();
        // Rounds the corners of the path for fill and line alike, so that their edges agree. It is
        // disposed when the method ends, which is why both paints have their effect cleared after
        // drawing.
        using var corners = SKPathEffect.CreateCorner(14);
        var fill = Paints.Fill(Color.White, 0.22f);
        var line = Paints.Stroke(Color.White, 5);
        (fill.PathEffect, line.PathEffect) = (corners, corners);
        // The faint fill goes first and the opaque line over it, so the border keeps its full
        // strength.
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, line);
        (fill.PathEffect, line.PathEffect) = (null, null);
    }
}
