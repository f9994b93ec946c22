using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.rumors.view.templates;
using com.brambleworks.pitchdesk.mvcs.transferOverview.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view.templates;

/// <summary>The home screen's transfers page. Later features add their tiles to <see cref="Page"/>'s column.</summary>
public static class TransfersTiles
{
    private const int ShapeSize = 160;

    public static SceneObject[] Page() =>
    [
        Kit.Columns(Gap.Medium,
                CountryMap().Flex(2),
                Kit.Column(Gap.Medium, MarketTile().Flex(), TransferOverviewTemplates.Tile().Flex(), RumorTemplates.Tile().Flex()).Flex())
            .Flex(),
    ];

    /// <summary>A card of the countries whose markets are open today.</summary>
    public static SceneObject CountryMap() =>
        Kit.Card("CountryMap", "home_transfer_map",
                Kit.Text("home_transfer_map_hint", Typography.Small),
                Kit.Wrap(Gap.Medium).Named("Countries").As(out var countries).Flex())
            .With(new CountrySelectionView { container = countries, countryButton = new Template("Country", Country) })
            .With(new MenuLinkView { targetName = TransfersTemplates.Screen, opensOnClick = false })
            .OnlyWith(TransfersTemplates.Screen);

    /// <summary>How many players today's first market offers.</summary>
    public static SceneObject MarketTile() =>
        Kit.Card("MarketTile", "home_transfer_market",
                Kit.Row(Gap.Medium,
                        Kit.Icon("account-search-outline", Metrics.HugeIcon, Palette.Accent),
                        Kit.Label("Offered", out var offered, Typography.Lead).Lines(2).Flex())
                    .Flex(),
                Kit.PrimaryButton("OpenMarket", "home_transfer_market_open", out var open, "magnify").LinksTo(TransfersTemplates.Screen))
            .With(new TransferPreviewView { button = open, label = WidgetUtils.LocalizeLabel(offered, "home_transfer_market_offered") });

    private static SceneObject Country()
    {
        var button = Kit.Button("Country", ButtonKind.Secondary, out var click,
                Kit.Column(Gap.Small,
                        Kit.Picture("Shape", out var shape).Size(ShapeSize),
                        Kit.Row(Gap.Small, Kit.Sprite("Flag", out var flag).Size(54, 36), Kit.Label("Name", out var name, Typography.Button)))
                    .Items(Align.Center))
            .Size(ShapeSize * 2, ShapeSize + Metrics.ControlHeight)
            .Padding(Gap.Medium);
        return button.With(new UITransferCountry { flag = flag, button = click, label = name, shape = shape });
    }

    // Stand-ins for the countries' outlines: the same rounded outline for a code every time.
    [Resource(UITransferCountry.TextureBasePath)]
    private static Texture? Shape(string code) => code.Length == 2
        ? Texture.Paint(ShapeSize, ShapeSize, canvas => PaintShape(canvas, code))
        : null;

    private static void PaintShape(SKCanvas canvas, string code)
    {
        var random = new Random(code[0] * 31 + code[1]);
        using var outline = new SKPathBuilder();
        const int Corners = 9;
        for (var i = 0; i < Corners; i++)
        {
            var angle = i * MathF.Tau / Corners;
            var radius = ShapeSize * (0.3f + (0.17f * (float)random.NextDouble()));
            var point = new SKPoint((ShapeSize / 2f) + (MathF.Cos(angle) * radius), (ShapeSize / 2f) + (MathF.Sin(angle) * radius));
            if (i == 0)
            {
                outline.MoveTo(point);
            }
            else
            {
                outline.LineTo(point);
            }
        }

        outline.Close();
        using var path = outline.Detach();
        using var corners = SKPathEffect.CreateCorner(18);
        var fill = Paints.Fill(Palette.Raised);
        var line = Paints.Stroke(Palette.Accent, 4);
        (fill.PathEffect, line.PathEffect) = (corners, corners);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, line);
        (fill.PathEffect, line.PathEffect) = (null, null);
    }
}
