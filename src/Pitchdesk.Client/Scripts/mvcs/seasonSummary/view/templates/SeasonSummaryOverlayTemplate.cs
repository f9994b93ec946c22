/*
 * Builds the scene of the season summary pop-up and hands its parts to SeasonSummaryOverlayView.
 * Overlay first makes the reward slots of both pages, then the pages themselves, and last the
 * dialog that stacks them in a clipped area with the close button below and the effects on top.
 * The out variables collected on the way are the same objects that the view later fills, shows and
 * hides, so each one must be both placed in the scene and assigned to the view.
 */
using com.brambleworks.pitchdesk.mvcs.deck.view.templates;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.view;

/// <summary>The season summary: the league's page and the cup's in one place, the effects of the rewards over them.</summary>
public static class SeasonSummaryOverlayTemplate
{
    /// <summary>
    /// Slots per page. The view receives them as an array, so this number sets how many rewards a
    /// page has room for.
    /// </summary>
    private const int RewardSlots = 3;
    private const int CardWidth = 180;
    private const int CardHeight = 240;
    /// <summary>
    /// Shared by both pages and the clipped area around them, so that the pop-up keeps its height
    /// when the cup page replaces the league page.
    /// </summary>
    private const int PageHeight = 760;
    /// <summary>
    /// Side of the cup's picture. The background adds Gap.Large to it, and the stack around both
    /// takes that larger size.
    /// </summary>
    private const int CupSprite = 200;

    [Template(OverlayTemplates.Folder + "SeasonSummaryOverlay")]
    private static SceneObject Overlay()
    {
        // Each call returns the row to place in a page and, through the out parameter, the slots
        // inside it for the view.
        var leagueSlots = Slots("LeagueRewards", out var leagueRewards);
        var cupSlots = Slots("CupRewards", out var cupRewards);
        // The first league's rank sits inside the trophy container, which the view hides for lower
        // leagues. The lower leagues' rank therefore stands outside it, and only one of the two
        // labels is visible at a time.
        var league = Kit.Column(Gap.Medium,
                Kit.Text("overlay_season_summary_headline", Typography.Headline).TextAt(Pivot.Center),
                Kit.Column(Gap.Small,
                        Kit.Icon("trophy", Metrics.HugeIcon, Palette.Gold).Named("Trophy").AlignSelf(Align.Center).As(out var trophy),
                        Kit.Label("FirstLeagueRank", out var firstLeagueRank, Typography.Figure).Centered())
                    .Named("TrophyContainer")
                    .As(out var trophyContainer),
                Kit.Label("Rank", out var lowerLeagueRank, Typography.Figure).Centered(),
                Kit.Label("Verdict", out var verdict, Typography.Paragraph).Centered().Lines(3),
                Kit.Row(Gap.Small, Kit.Text("overlay_season_summary_ranking", Typography.Note), Kit.Label("Ranking", out var ranking, Typography.Value))
                    .Named("RankingPlace")
                    .Justify(Align.Center),
                leagueSlots)
            .Named("LeaguePage")
            .Height(PageHeight)
            .Justify(Align.Center);
        // Starts inactive because the league page comes first; the view activates it when it
        // switches. The background and the icon are separate sprites with a renderer each, so that
        // the view can hide the icon and leave the faint background, drawn at a quarter of full
        // opacity.
        var cup = Kit.Column(Gap.Medium,
                Kit.Stack(
                        Kit.Sprite("IconBackground", out _, CupSprite + Gap.Large).Configure<Widget>(glow => glow.Alpha = 0.25f).With(new CupTypeSpriteRenderer(), out var iconBackground),
                        Kit.Sprite("Icon", out _, CupSprite).With(new CupTypeSpriteRenderer(), out var icon))
                    .Height(CupSprite + Gap.Large)
                    .AlignSelf(Align.Center),
                Kit.Label("CupType", out _, Typography.Headline).Centered().With(new CupTypeRenderer(), out var cupType),
                Kit.Label("Phase", out var phase, Typography.Title).Centered(),
                Kit.Label("Result", out var result, Typography.Paragraph).Centered(),
                cupSlots)
            .Named("CupPage")
            .Height(PageHeight)
            .Justify(Align.Center)
            .Inactive();
        // The pages lie on top of each other, since one slides out while the other slides in, and
        // the clip cuts off what leaves the area. The effects are added after the content and
        // start inactive; the view activates one of them when a page is closed.
        return Kit.Dialog("Overlay",
                Kit.Clip("Pages", 0, Kit.Stack(league, cup).Fill()).Height(PageHeight),
                // The button's room stays while it is hidden, so that the pages do not move.
                Kit.Row(Gap.None, Kit.PrimaryButton("Close", "overlay_season_summary_continue", out var close).Flex()).Height(Metrics.ControlHeight))
            .Add(
                Effect("BudgetEffect", CommonSprites.Budget, out var budgetEffect),
                Effect("CoinsEffect", CommonSprites.Coins, out var coinsEffect),
                new SceneObject("Confetti").With(new Confetti()).Fill().Inactive().As(out var confetti))
            .With(new SeasonSummaryOverlayView
            {
                closeButton = close,
                leagueContainer = league,
                leagueResultDescriptionLabel = verdict,
                leagueRankFirstLeague = firstLeagueRank,
                leagueRankLowerLeague = lowerLeagueRank,
                leagueTrophy = trophy,
                leagueTrophyContainer = trophyContainer,
                leaderboardRank = ranking,
                leagueRewards = leagueRewards,
                cupContainer = cup,
                cupType = cupType,
                cupIcon = icon,
                cupIconBG = iconBackground,
                cupPhase = phase,
                cupResultDescription = result,
                cupRewards = cupRewards,
                currency1FX = budgetEffect,
                currency2FX = coinsEffect,
                genericFX = confetti,
            });
    }

    private static SceneObject Slots(string name, out SceneObject[] slots)
    {
        // The slots are put into an array before they are placed. A lazy sequence would run Slot
        // again on each pass, and the view would then hold other objects than the ones in the row.
        slots = [.. Enumerable.Range(0, RewardSlots).Select(Slot)];
        return Kit.Row(Gap.Medium, slots).Named(name).Justify(Align.Center);
    }

    /// <summary>One reward: whatever it pays, each part on its own line.</summary>
    private static SceneObject Slot(int index)
    {
        // The same face is placed in the stack to be seen and given to the card renderer below as
        // the card to work on.
        var face = DeckTemplates.CardFace("Face").Size(CardWidth, CardHeight);
        var chip = Kit.Chip("Count", Palette.Text, out var cardCount).Pin(Pivot.TopRight, -Gap.Tiny);
        // One amount renderer serves twice: it is attached to the chip on the card and passed to
        // the card renderer.
        var count = new AmountRenderer { amountLabel = cardCount };
        var cardSlot = Kit.Stack(face, chip.With(count)).Named("MatchCard").AlignSelf(Align.Center);
        // Kept in a variable because the item text renderer further down needs this same card
        // renderer.
        var card = new MatchCardRewardRenderer { card = face, amountRenderer = count };
        // Each kind of reward has its own part with its own renderer, so one slot can show any mix
        // of them. The index only goes into the name: three slots become Reward0, Reward1 and
        // Reward2.
        return Kit.Well($"Reward{index}",
            Kit.Amount("Budget", CommonSprites.Budget, out var budget).With(new BudgetRewardRender { amount = budget }),
            Kit.Amount("Coins", CommonSprites.Coins, out var coins).With(new CoinRewardRender { amount = coins }),
            cardSlot.With(card),
            Kit.Row(Gap.Small, Kit.Icon("flask", Metrics.SmallIcon, Palette.Info), Kit.Label("Amount", out var items, Typography.Amount), Kit.Label("Item", out var item))
                .Named("Items")
                .With(new ItemRewardTextRenderer { amount = items, itemLabel = item, matchCard = card }),
            Kit.Row(Gap.Small, Kit.Icon("cards", Metrics.SmallIcon, Palette.Accent), Kit.Label("Amount", out var packs, Typography.Amount), Kit.Label("Pack", out var pack))
                .Named("Packs")
                .With(new PackRewardTextRenderer { amount = packs, label = pack }),
            Kit.Amount("RankingPoints", "star-circle", out var points).With(new RankingPointsRewardRenderer { amount = points }));
    }

    /// <summary>Money that rises from the rewards and fades, each time it is shown.</summary>
    private static SceneObject Effect(string name, string sprite, out SceneObject effect) =>
        Kit.Row(Gap.Medium, Enumerable.Range(0, 5).Select(coin => Kit.Sprite($"Coin{coin}", out _, Metrics.LargeIcon, sprite)))
            .Named(name)
            .Pin(Pivot.Center)
            .With(new TweenOffset { To = new(0, 600), Duration = 1.2f, Curve = Curve.EaseOut })
            .With(new TweenAlpha { From = 1, To = 0, Duration = 1.2f, Curve = Curve.EaseIn })
            .Inactive()
            .As(out effect);
}
