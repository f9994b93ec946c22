/*
 * Builds two screens, the pack shop and the screen on which packs are opened, and wires their
 * widgets to the views that run them. The shop gives its view a template for the packs and an
 * empty area to put them in, and names the second screen as the one to open. That second screen
 * lays a hidden reveal over an overview with one half per pack type; clicks in a half go to the
 * overview's OnCollect, and the reveal's view holds a reference to the overview. Walkout,
 * StatsPanel and RevealedCard supply the pieces of the reveal.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Art.Packs;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The pack shop, and the packs screen with its overview and the reveal of an opened pack.</summary>
public static class PackTemplates
{
    /// <summary>
    /// Used for the template's path, for the root's name and for the shop's openContext, so the
    /// link from the shop holds only while all of them read this constant.
    /// </summary>
    public const string OpenPackScreen = "OpenPackContext";

    /// <summary>
    /// Half of it, 210, also pads the shop's row of packs, which leaves room for half a pack at
    /// either end.
    /// </summary>
    private const int PackWidth = 420;
    /// <summary>
    /// The shop's pack area takes this as its height, so a pack fits it exactly.
    /// </summary>
    private const int PackHeight = 606;
    private const int CardWidth = 500;
    /// <summary>
    /// The strip of revealed cards is higher than this by Gap.Huge, which leaves some room around a
    /// card.
    /// </summary>
    private const int CardHeight = 700;
    /// <summary>
    /// Both the width of the walkout's panel and the distance it slides, so the panel starts one
    /// full width away from its place.
    /// </summary>
    private const int StatsWidth = 900;

    /// <summary>
    /// The picture is at once the root of the pack and the texture that the renderer fills. The
    /// negative margin lets the chip hang over the lower edge.
    /// </summary>
    private static readonly Template ShopPack = new("Pack", () =>
        Kit.Picture("Wrapper", out var wrapper)
            .Size(PackWidth, PackHeight)
            .Add(Kit.Chip("pack_shop_player_inside", Palette.Accent).Pin(Pivot.Bottom, -Gap.Huge).As(out var feature))
            .With(new BoosterPackShopRenderer { boosterPackTexture = wrapper, featureLabel = feature }));

    /// <summary>
    /// The reveal's view gets this template together with the strip that holds the cards, so the
    /// cards are not part of the screen's tree at first.
    /// </summary>
    private static readonly Template RevealCard = new("Card", RevealedCard);

    /// <summary>
    /// The "Packs" area is left empty here; the view receives it as its creation root, with
    /// ShopPack as the template. The view sits on the card, and the bootstrap is attached to the
    /// page last, when the whole tree below it exists.
    /// </summary>
    [Template(MenuUtil.BasePath + Constants.PacksShopTemplateName)]
    private static SceneObject Shop() =>
        Kit.Page(Constants.PacksShopTemplateName,
                Kit.Card("Offer",
                        Kit.Row(Gap.None, Kit.Area("Packs").Height(PackHeight).Flex().Get(out Widget packs))
                            .Padding(PackWidth / 2, Gap.None)
                            .Flex(),
                        Kit.Row(Gap.Medium,
                            Kit.Label("PackCount", out var amount, Typography.Title),
                            Kit.Spacer(),
                            Kit.Label("PricePrefix", out var prefix, Typography.Section).Tinted(Palette.Muted),
                            Kit.Amount("Price", CommonSprites.Coins, out var price)),
                        Kit.Slider("AmountSlider", out var slider),
                        Kit.Actions(Kit.PrimaryButton("Buy", "pack_shop_buy", out var buy)))
                    .Flex()
                    .With(new BoosterPackShopView
                    {
                        slider = slider,
                        amountLabel = amount,
                        pricePrefixLabel = prefix,
                        priceLabel = price,
                        buyButton = buy,
                        packTemplate = ShopPack,
                        boosterPackCreationRoot = packs,
                        openContext = OpenPackScreen,
                        sliderSound = Sounds.Tick,
                    }),
                PopupInfoView.Build())
            .With(new BoosterPackShopBootstrap());

    /// <summary>
    /// The overview has to be built first, because both the click handlers and the reveal need its
    /// view.
    /// </summary>
    [Template(MenuUtil.BasePath + OpenPackScreen)]
    private static SceneObject OpenPack()
    {
        // The out parameters of the two halves are set while the page's arguments are evaluated,
        // so the view's initializer can already use them.
        var overview = Kit.Page("Overview",
                Kit.Columns(Gap.Large,
                        Half("BasicPacks", BoosterPackType.basic_pack, out var basic).Flex(),
                        Half("ElitePacks", BoosterPackType.elite_pack, out var elite).Flex())
                    .Flex())
            .With(new BoosterPackOverviewView { leftContainer = basic, rightContainer = elite }, out var view);
        // The handlers are added here and not in Half, since the view they call does not exist
        // while the halves are being built.
        OnOpen(basic, () => view.OnCollect(BoosterPackType.basic_pack));
        OnOpen(elite, () => view.OnCollect(BoosterPackType.elite_pack));
        return Kit.Area(OpenPackScreen, overview, Reveal(view)).Fill().With(new OpenBoosterPackBootstrap());
    }

    // The pack itself opens too, as does its button.
    private static void OnOpen(SceneObject half, Action open)
    {
        // Finds the buttons by the names that Half gives them, "Open" and "Pack", and expects the
        // picture to have been made clickable there. If a name changes in one place only, the
        // lookup finds nothing and building the screen fails with a null reference.
        half.FindDescendant("Open")!.GetComponent<Button>()!.OnClick.Add(open);
        half.FindDescendant("Pack")!.GetComponent<Button>()!.OnClick.Add(open);
    }

    /// <summary>
    /// The text keys contain the enum member's name: basic_pack leads to
    /// "booster_pack_type_basic_pack" and "booster_pack_basic_pack_description". Renaming a member
    /// therefore changes the keys that are looked up. The card is both returned and assigned to
    /// half, because the caller goes on to lay it out and also needs it for the view and the
    /// handlers.
    /// </summary>
    private static SceneObject Half(string name, BoosterPackType type, out SceneObject half) =>
        half = Kit.Card(name,
                Kit.Title($"booster_pack_type_{type}").Centered(),
                Kit.Column(Gap.None,
                        Kit.Stack(
                            Kit.Picture("Pack", out _)
                                .Size(PackWidth, PackHeight)
                                .Clickable(out _)
                                .With(new BoosterPackTypeRenderer(), out var picture),
                            Kit.Badge("Count", out var count)))
                    .Centered()
                    .Flex()
                    .Get(out Widget pack),
                Kit.Paragraph($"booster_pack_{type}_description").Centered(),
                Kit.Actions(Kit.PrimaryButton("Open", "pack_overview_open", out _)))
            .With(new BoosterPackOverviewRenderer { packTypeRenderer = picture, amountLabel = count, PackType = type, faded = pack });

    // The reveal covers the header's room too, which is hidden while it runs.
    internal static SceneObject Reveal(BoosterPackOverviewView overview)
    {
        // Kept in a local because the stage is needed twice, as a child of the content and as the
        // view's walkoutStage.
        var stage = Walkout(out var stageVideo, out var player, out var stats, out var mist, out var particles, out var slideIn, out var onwards);
        // The content starts inactive, and so do the letterbox and the walkout stage inside it.
        // Activating the content alone therefore does not show the walkout; the stage has to be
        // activated as well.
        var content = Kit.Area("Stage",
                Kit.Backdrop().Named("CardBackground").As(out var background),
                Kit.Area("MainUi",
                        Kit.Column(Gap.Huge,
                                Kit.Row(Gap.None, Kit.Strip("Cards", out var cards, Gap.Large).Height(CardHeight + Gap.Huge)).Centered(),
                                Kit.Text("pack_reveal_hint", Typography.Section).Tinted(Palette.Muted).Centered())
                            .Centered()
                            .Fill())
                    .Fill()
                    .As(out var mainUi),
                Kit.Shape("Letterbox", Color.Black).Fill().Get(out Widget letterbox).Inactive(),
                Kit.Picture("Clip", out var clip, ImageFit.Stretch).Fill(),
                stage.Fill().Inactive())
            .Fill()
            .Inactive();
        // The view and its video player sit on this outer area, which stays active while the
        // content is hidden. The two opening clips and the card reveal each come with a switch
        // frame, so a clip and its frame have to be changed together; the walkout clip has none.
        return Kit.Area("Reveal", content)
            .Fill(new Insets(Top: -Metrics.HeaderHeight))
            .With(new VideoPlayer(), out var video)
            .With(new RevealPackView
            {
                content = content,
                cardTemplate = RevealCard,
                cardsContainer = cards,
                packScale = 1,
                videoPlayer = video,
                videoTexture = clip,
                videoLetterBoxBG = letterbox,
                packBGColor = Palette.Background,
                cardBGColor = Color.Clear,
                walkoutBGColor = Color.Black,
                basicPackOpeningClip = PackClips.BasicOpening,
                basicPackOpeningClipSwitchFrame = PackClips.BasicOpeningSwitchFrame,
                elitePackOpeningClip = PackClips.EliteOpening,
                elitePackOpeningClipSwitchFrame = PackClips.EliteOpeningSwitchFrame,
                revealClip = PackClips.CardReveal,
                defaultClipSwitchFrame = PackClips.RevealSwitchFrame,
                fieldPlayerClip = PackClips.Walkout,
                PacksView = overview,
                walkoutStage = stage,
                stageVideo = stageVideo,
                walkoutPlayer = player,
                walkoutStatsRenderer = stats,
                walkoutContinue = onwards,
                mist = mist,
                particles = particles,
                uiTweenIns = [slideIn],
                cardBackground = background,
                mainUi = mainUi,
            });
    }

    /// <summary>
    /// Returns the stage without a size and still active; Reveal fills the screen with it and
    /// switches it off. The out parameters are the pieces that the reveal's view controls.
    /// </summary>
    private static SceneObject Walkout(
        out Picture video, out UIFieldPlayer3DRenderer player, out FieldplayerWalkoutStatsRenderer stats, out SceneObject mist,
        out SceneObject particles, out Tween slideIn, out Button onwards)
    {
        // The tween moves the panel in from 900 to the right within 0.6 seconds. It is disabled at
        // first, so the slide waits until the view, which gets it in uiTweenIns, starts it.
        var panel = StatsPanel(out stats)
            .Pin(Pivot.Right, Metrics.PageMargin * 3)
            .With(new TweenOffset { From = new Vector2(StatsWidth, 0), Curve = Curve.EaseOut, Duration = 0.6f, Enabled = false }, out var slide);
        slideIn = slide;
        // The children run from back to front: the tunnel, the mist, the player, the confetti,
        // then the panel and the button. Unlike the panel's slide, the mist's fade is not disabled
        // here.
        return Kit.Area("Walkout",
            Kit.Picture("TunnelClip", out video, ImageFit.Stretch).Fill(),
            Kit.Shape("Mist", Palette.Muted)
                .Gradient(Color.Clear, Palette.Muted, GradientShape.Down)
                .Translucent(0.5f)
                .Height(600)
                .Pin(Pivot.Bottom)
                .FillWidth()
                .With(new TweenAlpha { From = 0, Duration = 1.5f })
                .As(out mist),
            Kit.Figure3D("Player", out player, PlayerStages.FullBody).Size(1100, 1700).Pin(Pivot.BottomLeft, new Insets(Left: 500)),
            Kit.Drawing("Confetti", PaintConfetti).Fill().As(out particles),
            panel,
            Kit.PrimaryButton("WalkoutContinue", "pack_walkout_continue", out onwards).Pin(Pivot.BottomRight, Metrics.PageMargin * 3));
    }

    /// <summary>
    /// The hidden position label is still passed to the renderer, so its bestPositionLabel is set.
    /// The skill's picture is an ItemTemplates icon, of which only the renderer is passed on.
    /// </summary>
    private static SceneObject StatsPanel(out FieldplayerWalkoutStatsRenderer stats) =>
        Kit.Card("WalkoutStats",
                Kit.Label("FirstName", out var firstName, Typography.Headline),
                Kit.Label("LastName", out var lastName, Typography.Hero),
                // The facts begin with his position, so the position's own label stays out of sight.
                Kit.Row(Gap.Medium,
                    Kit.Label("Position", out var position, Typography.Title).Tinted(Palette.Accent).Inactive(),
                    Kit.Label("Facts", out var facts, Typography.Section).Tinted(Palette.Muted)),
                Kit.Row(Gap.Large,
                    Kit.Column(Gap.None, Kit.Section("pack_walkout_strength"), Kit.Label("Strength", out var strength, Typography.Hero)),
                    Kit.Column(Gap.Small, Kit.Section("pack_walkout_potential"), Kit.Stars("Potential", out _, Metrics.Icon).With(new FieldPlayerPotentialRenderer(), out var potential))),
                Kit.Row(Gap.Medium, ItemTemplates.Icon(Metrics.LargeIcon, out var skillIcon), Kit.Label("Skill", out var skill, Typography.Strong)))
            .Width(StatsWidth)
            .Shadow()
            .With(new FieldplayerWalkoutStatsRenderer
            {
                firstName = firstName,
                lastName = lastName,
                bestPositionLabel = position,
                combinedStatsLabel = facts,
                strength = strength,
                fpstarRenderer = potential,
                skillTexture = skillIcon,
                skillsLabel = skill,
            }, out stats);

    /// <summary>
    /// The builder behind RevealCard: a front with the item and a back without any data, both
    /// filling the same stack.
    /// </summary>
    private static SceneObject RevealedCard()
    {
        // The flip opens the front from a twentieth of its width, 25 of 500, at full height, like
        // a card seen from its edge. It is disabled until the card's renderer, which receives it,
        // uses it.
        var front = ItemTemplates.Card("Front", out var item)
            .Justify(Align.Center)
            .Fill()
            .With(new TweenScale { From = new Vector3(0.05f, 1, 1), Duration = 0.25f, Curve = Curve.EaseOut, Enabled = false }, out var flip);
        var back = Kit.Shape("Back", Palette.Raised, Metrics.CardRadius,
                Kit.Shape("Inlay", Palette.Surface, Metrics.ControlRadius, Kit.Icon("cards", Metrics.HugeIcon, Palette.Accent))
                    .Border(Palette.Accent, Metrics.Outline)
                    .Fill(new Insets(Gap.Large, Gap.Large, Gap.Large, Gap.Large)))
            .Border(Palette.Faint, Metrics.Hairline)
            .Shadow()
            .Fill();
        // The back is listed after the front and so covers it at first. Neither is switched off
        // here; the renderer gets both, and the flip, to turn the card over.
        return Kit.Stack(front, back)
            .Size(CardWidth, CardHeight)
            .Hittable()
            .With(new BoosterPackItemCardRenderer { cardFront = front, cardBack = back, item = item, flip = flip });
    }

    // Streamers fall once the player has stepped out.
    private static void PaintConfetti(SkiaSharp.SKCanvas canvas, SkiaSharp.SKSize size)
    {
        // Each position below is worked out from the time and the piece's number alone, so nothing
        // is kept from one frame to the next.
        var seconds = Time.UnscaledElapsed;
        Color[] colors = [Palette.Accent, Palette.Gold, Palette.Info, Palette.Text];
        for (var piece = 0; piece < 60; piece++)
        {
            // The fraction of a multiple of 0.618 scatters the pieces evenly without random
            // numbers: pieces 1, 2 and 3 stand at 0.618, 0.236 and 0.854 of the width.
            var x = ((piece * 0.618f) % 1) * size.Width;
            // Each piece starts at its own height and falls at one of five speeds, from 0.12 to
            // 0.24 of the height per second. The remainder brings it back to the top: piece 7 is
            // at 2.59 + 2 * 0.18 = 2.95, so 0.95 of the way down, after two seconds, and at 0.13
            // after three.
            var fall = (((piece * 0.37f) + (seconds * (0.12f + ((piece % 5) * 0.03f)))) % 1) * size.Height;
            // Swings up to 20 to either side about every 3.1 seconds; adding the piece's number
            // keeps neighbours out of step.
            var sway = MathF.Sin((seconds * 2) + piece) * 20;
            canvas.DrawRect(x + sway, fall, 14, 24, Paints.Fill(colors[piece % colors.Length], 0.9f));
        }
    }
}
