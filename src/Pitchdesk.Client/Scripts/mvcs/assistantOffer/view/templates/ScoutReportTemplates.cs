/*
 * Builds the scout report's scene objects in code: the home tile, which links to the screen, and
 * the screen with its row of cards. The Kit calls hand out labels, icons and buttons as out
 * variables, which then go into the view components as their required references. ScoutReport
 * calls Offer for each card and collects the renderers from the finished cards for
 * ScoutReportView, which fills them later.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view.templates;

/// <summary>The scout report: a card for each player whom the assistant proposes, and its home tile.</summary>
public static class ScoutReportTemplates
{
    /// <summary>
    /// One constant serves as page name, end of the template path and link target of the tile, so
    /// the link keeps leading to this screen if it is changed.
    /// </summary>
    public const string Screen = "ScoutReportContext";

    /// <summary>
    /// The number of cards built, not of players offered: ScoutReportView hides two of them for a
    /// report with one player, and shows only the first three players of a report with five.
    /// </summary>
    private const int Offers = 3;

    /// <summary>The first proposed player in 3D with his position and strength, or word that no report is open.</summary>
    public static SceneObject Tile()
    {
        var report = Kit.Column(Gap.Small,
                Kit.Stack(Kit.LivePicture("Player", out var picture).With(new FieldPlayer3DRenderer { Enabled = false }).Fill()).Flex(),
                Kit.Row(Gap.Small,
                        Kit.Chip("Position", Palette.Midfield, out var position),
                        Kit.Label("Strength", out var strength, Typography.Value).Tinted(Palette.Accent))
                    .Centered())
            .Named("Report")
            .Flex()
            .With(new ScoutReportPlayerPreviewView { picture = picture, stageTemplate = PlayerStages.UpperBody });
        var none = Kit.Text("scout_report_tile_empty", Typography.Small).Centered().Named("NoReport");
        // The preview view sits on the card and not on either child, so it stays active while it
        // swaps the report and the notice.
        return Kit.Card("ScoutReportTile", "scout_report_tile", report, none)
            .Translucent()
            .LinksTo(Screen)
            .With(new ScrollItemPositionProvider())
            .With(new ScoutReportPreviewView { scoutReportTile = report, noScoutReportTile = none, bestPositionLabel = position, strengthLabel = strength });
    }

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject ScoutReport()
    {
        // The list must be built once, because it is read twice below, for the layout and for the
        // renderers. A lazy query would build a second set of cards, and the view would then fill
        // cards that are not on the page.
        var cards = Enumerable.Range(0, Offers).Select(i => Offer(i, out _)).ToList();
        return Kit.Page(Screen,
                Kit.Row(Gap.Small,
                    Kit.Icon("account-tie", Metrics.SmallIcon, Palette.Info),
                    Kit.Text("scout_report_hint", Typography.Small).Flex(),
                    Kit.Icon("timer-outline", Metrics.SmallIcon, Palette.Muted),
                    Kit.Label("TimeLeft", out var timer, Typography.Strong)),
                Kit.Columns(Gap.Medium, cards.Select(card => card.Flex())).Flex())
            .With(new ScoutReportView
            {
                timerLabel = timer,
                fieldPlayerProfileRenderers = [.. cards.Select(card => card.GetComponent<ScoutReportFieldPlayerProfileRenderer>()!)],
            })
            .With(new ScoutReportBootstrap());
    }

    /// <summary>
    /// The index only names the card, Offer0 to Offer2; the index that a click reports is set by
    /// ScoutReportView when it fills the card.
    /// </summary>
    private static SceneObject Offer(int index, out ScoutReportFieldPlayerProfileRenderer renderer)
    {
        var profile = ProfileTemplates.NegotiatedPlayer();
        // The spinner is pinned to the middle of the card; the renderer shows it on creation and
        // hides it once a player arrives.
        var card = Kit.Column(Gap.Small,
                profile.Flex(),
                Kit.Card("Offer",
                    Kit.Label("Explanation", out var explanation, Typography.Body).Lines(3),
                    Kit.Row(Gap.Medium,
                        Kit.Row(Gap.Tiny,
                            Kit.Label("Price", out var price, Typography.Value),
                            Kit.Icon(CommonSprites.Coins, Metrics.Icon).As(out var coins),
                            Kit.Icon(CommonSprites.Budget, Metrics.Icon).As(out var budget)),
                        Kit.Spacer(),
                        Kit.PrimaryButton("Sign", "scout_report_sign", out var sign, "draw"))),
                Kit.Spinner("Loading").Pin(Pivot.Center).As(out var spinner))
            .Named($"Offer{index}");
        // The optional archetype and bonus badges are left unset, so these cards have neither.
        renderer = new ScoutReportFieldPlayerProfileRenderer
        {
            fieldPlayerProfileView = profile.GetComponent<FieldPlayerProfileView>()!,
            pricingRenderer = new ScoutReportPricingRenderer { priceLabel = price, coins = coins, budget = budget },
            explanation = new ScoutReportExplanationRenderer { label = explanation },
            signButton = sign,
            spinnerFeature = spinner,
        };
        // Both are components in their own right, and being held by the renderer's properties does
        // not attach them, so they join the card here.
        card.With(renderer.pricingRenderer).With(renderer.explanation);
        return card.With(renderer);
    }
}
