/*
 * Checks the views around booster packs: the shop with its amount slider, the overview with one
 * half for each kind, and the reveal that turns the cards. Shop, Half and Reveal build the views
 * from interface parts, attach them or leave that to the test, and let frames run so that the
 * views can set themselves up. The tests then set data, click or tap, and move time forward by
 * frames or seconds. The reveal reports its end through a signal, which Reveal records in
 * _finished and answers by closing the view.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.Client.Tests.Features;

public sealed class PackViewTests : EngineTest
{
    private static readonly BoosterPackVO Basic = new() { id = "basic_pack", type = BoosterPackType.basic_pack };
    private static readonly BoosterPackVO Elite = new() { id = "elite_pack", type = BoosterPackType.elite_pack };

    /// <summary>
    /// Holds one entry for each time a reveal reports its end, so a second report would show up as
    /// a second entry.
    /// </summary>
    private readonly List<BoosterPackInstanceVO> _finished = [];

    public PackViewTests() => VellLocalization.AddLanguage("En", new Dictionary<string, string>());

    /// <summary>
    /// Packs are taken from the front of the offer, so an amount of 3 reaches the elite pack.
    /// Asking for 9 is capped at the three on offer. The pairs are sorted because a dictionary
    /// promises no order.
    /// </summary>
    [Theory]
    [InlineData(1, "basic_pack:1")]
    [InlineData(2, "basic_pack:2")]
    [InlineData(3, "basic_pack:2 elite_pack:1")]
    [InlineData(9, "basic_pack:2 elite_pack:1")]
    public void The_shop_buys_the_first_packs_of_its_offer(int amount, string bought) =>
        Assert.Equal(bought, string.Join(' ', BoosterPackShopView.AggregatePacks([Basic, Basic, Elite], amount).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}")));

    /// <summary>
    /// The position runs from one pack to all of them: with five on offer, 0.5 gives 1 + 0.5 * 4 =
    /// 3, at a price of 3 * 120 = 360. With one on offer, both ends give 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 0.5f, 3)]
    [InlineData(5, 1, 5)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    public void The_slider_picks_from_one_to_every_pack_on_offer(int offered, float position, int amount)
    {
        var view = Shop(offered);
        view.slider.Value = position;
        RunFrames();

        Assert.Equal(amount, view.GetValue());
        Assert.Equal((amount, $"{amount * 120}"), (view.GetNumberOfActivePacks(), view.priceLabel.Text));
    }

    [Fact]
    public void Buying_waits_for_the_answer_and_can_be_tried_again_after_a_refusal_but_not_without_packs()
    {
        var view = Shop(5);
        List<Dictionary<string, int>> bought = [];
        view.BuySignal.AddListener(bought.Add);

        // The first order takes the preselected 5. The click after it comes while the answer is
        // still open and sends nothing, although the handler is called directly and so bypasses
        // the disabled button. Once buying is enabled again, the slider's 3 is ordered.
        view.OnBuyButtonClicked();
        view.slider.Value = 0.5f;
        RunFrames();
        Assert.False(view.buyButton.Interactable);
        view.OnBuyButtonClicked();
        view.EnableBuying();
        view.OnBuyButtonClicked();
        Assert.Equal([5, 3], bought.Select(order => order.Values.Sum()));

        Assert.False(Shop(0).buyButton.Interactable);
    }

    [Fact]
    public void The_overview_counts_each_kind_and_opens_the_first_pack_of_a_kind_that_has_one()
    {
        var (basic, elite) = (Half(BoosterPackType.basic_pack, out var basicCount), Half(BoosterPackType.elite_pack, out var eliteCount));
        var overview = new BoosterPackOverviewView { leftContainer = basic, rightContainer = elite };
        Kit.Root("Root", Kit.Row(Gap.None, basic, elite).With(overview)).AttachTo(null);
        RunFrames();
        List<BoosterPackInstanceVO> collected = [];
        overview.collectPackSignal.AddListener(collected.Add);
        BoosterPackInstanceVO[] packs = [new() { id = "e1", boosterPack = Elite }, new() { id = "e2", boosterPack = Elite }];

        // The basic kind has no entry at all, rather than an empty list. Its half has to fade,
        // hide its badge and lock its button just from the missing key.
        overview.Data = new() { [BoosterPackType.elite_pack] = [.. packs] };
        // The label sits inside the badge, so the badge's visibility is read from the label's
        // parent.
        Assert.Equal((0.1f, false, false), (basic.GetComponent<Widget>()!.Alpha, basicCount.SceneObject.Parent!.ActiveSelf, basic.GetComponentInChildren<Button>()!.Interactable));
        Assert.Equal((1f, "2"), (elite.GetComponent<Widget>()!.Alpha, eliteCount.Text));

        overview.OnCollect(BoosterPackType.basic_pack);
        Assert.Empty(collected);
        // The first of the two packs, e1, is passed on, and the half that was opened is hidden.
        overview.OnCollect(BoosterPackType.elite_pack);
        Assert.Equal([packs[0]], collected);
        Assert.False(elite.ActiveSelf);
    }

    [Fact]
    public void Without_video_the_cards_turn_one_by_one_and_the_reveal_ends_two_seconds_after_the_last()
    {
        SettingsFacade.VideoNotSupported = true;
        var (reveal, overview) = Reveal();
        reveal.Data = Pack(Basic, ItemType.XpBonus, ItemType.StrengthBoost);
        RunFrames();
        Assert.False(overview.leftContainer.ActiveSelf);

        Tap(reveal, 0);
        Tap(reveal, 1);
        Assert.True(reveal.Cards.All(card => card.IsRevealed));
        // The last tap already ran one second, so this makes 1.5 seconds since that card was
        // turned. The next second passes the two-second mark, and the reveal ends.
        RunSeconds(0.5f);
        Assert.Empty(_finished);
        RunSeconds(1);
        Assert.Single(_finished);
        Assert.True(overview.leftContainer.ActiveSelf);
    }

    [Fact]
    public void A_clip_that_cannot_be_played_is_skipped_and_a_player_without_his_record_turns_like_any_card()
    {
        var (reveal, _) = Reveal(failing: true);
        // Pack gives the player card no payload, so looking up his record throws. The exception is
        // logged once, the walkout is skipped and the card turns like the others.
        reveal.Data = Pack(Elite, ItemType.XpBonus, ItemType.FieldPlayer);
        RunFrames(3);
        Assert.Equal(2, reveal.Cards.Count);

        Tap(reveal, 0);
        Tap(reveal, 1);
        Assert.Equal(Enumerable.Repeat("Failed to play video: broken", 6), TakeLogged(LogLevel.Error).Select(entry => entry.Message));
        Assert.Equal("InvalidOperationException: no payload defined for fp drop", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
        Assert.NotEqual(RevealPackView.InternalState.walkout, reveal.state);
        Assert.True(reveal.Cards.All(card => card.IsRevealed));
        RunSeconds(2.5f);
        Assert.Single(_finished);
    }

    [Fact]
    public void Leaving_while_the_reveal_ends_still_ends_it_once()
    {
        SettingsFacade.VideoNotSupported = true;
        var (reveal, _) = Reveal();
        reveal.Data = Pack(Basic, ItemType.XpBonus);
        RunFrames();
        Tap(reveal, 0);

        // The view is switched off one second after the last card, before the reveal would end by
        // itself. The single entry shows that the end is neither lost nor reported twice.
        reveal.SceneObject.SetActive(false);
        RunSeconds(3);
        Assert.Single(_finished);
    }

    [Fact]
    public void A_key_frame_fires_once_at_its_frame_and_needs_a_frame_and_an_action()
    {
        var fired = 0;
        var keyframe = new RevealPackView.Keyframe(5, () => fired++);
        // Frame 4 is too early. Frame 6 fires although frame 5 itself was never given, so a
        // skipped frame does not lose the action, and frame 7 does not fire it again.
        keyframe.Give(4);
        keyframe.Give(6);
        keyframe.Give(7);

        Assert.Equal(1, fired);
        Assert.Throws<ArgumentException>(() => new RevealPackView.Keyframe(0, () => { }));
        Assert.Throws<ArgumentException>(() => new RevealPackView.Keyframe(1, null));
    }

    /// <summary>
    /// The ids of the copies come from their type, so a pack made here should not hold two cards of
    /// the same type.
    /// </summary>
    private static BoosterPackInstanceVO Pack(BoosterPackVO definition, params ItemType[] cards) => new()
    {
        id = "opened",
        boosterPack = definition,
        droppedItems = [.. cards.Select(type => new InventoryItemInstanceVO { id = $"{type}", item = new InventoryItemVO { id = $"{type}", type = type } })],
    };

    private static SceneObject Half(BoosterPackType type, out Label count) =>
        Kit.Column(Gap.None,
                Kit.Picture("Pack", out _).Size(10, 10).With(new BoosterPackTypeRenderer(), out var picture),
                Kit.Badge("Count", out count),
                Kit.Button("Open", ButtonKind.Primary, out _, out _))
            .With(new BoosterPackOverviewRenderer { packTypeRenderer = picture, amountLabel = count, PackType = type });

    /// <summary>
    /// Calls the handler directly, so the check that the card can be clicked has to be made here.
    /// The second that follows gives the card time to turn before the next tap.
    /// </summary>
    private void Tap(RevealPackView reveal, int card)
    {
        Assert.True(reveal.Cards[card].Clickable);
        reveal.Cards[card].OnClick();
        RunSeconds(1);
    }

    private BoosterPackShopView Shop(int offered)
    {
        SceneObject[] parts =
        [
            Kit.Area("Packs").Size(1000, 100).Get(out Widget packs),
            Kit.Slider("Slider", out var slider),
            Kit.Label("Price", out var price),
            Kit.Button("Buy", ButtonKind.Primary, out var buy, out _),
        ];
        var view = new BoosterPackShopView
        {
            slider = slider,
            priceLabel = price,
            buyButton = buy,
            packTemplate = new Template("Pack", () =>
                Kit.Picture("Wrapper", out var wrapper).Size(10, 10).With(new BoosterPackShopRenderer { boosterPackTexture = wrapper })),
            boosterPackCreationRoot = packs,
            maxPacks = offered,
            preselectedAmount = offered,
            pricePerPack = 120,
        };
        Kit.Root("Root", Kit.Page("Page", parts).With(view)).AttachTo(null);
        // The data is set after the view is attached, and two frames pass before the view is
        // handed to a test.
        view.Data = [.. Enumerable.Repeat(Basic, offered)];
        RunFrames(2);
        return view;
    }

    private (RevealPackView Reveal, BoosterPackOverviewView Overview) Reveal(bool failing = false)
    {
        // Plain objects are enough for the two halves, because the reveal tests look only at
        // whether they are active.
        var overview = new BoosterPackOverviewView { leftContainer = new SceneObject("Left"), rightContainer = new SceneObject("Right") };
        var screen = Kit.Area("Screen", overview.leftContainer, overview.rightContainer).Fill().With(overview, out var shown);
        var reveal = PackTemplates.Reveal(shown);
        Kit.Root("Root", screen, reveal).AttachTo(null);
        var view = reveal.GetComponent<RevealPackView>()!;

        // What the screen's mediator binds for the cards; these packs hold no match card.
        MatchCardLookup.Bind(view.CardBinder, _ => null, new InventoryItemModel());
        if (failing)
        {
            // Every clip fails as it is painted.
            foreach (var field in new[] { "basicPackOpeningClip", "elitePackOpeningClip", "revealClip", "fieldPlayerClip" })
            {
                // The clips are set by property name. A renamed property would not be found, and
                // the test would stop here with a null reference.
                typeof(RevealPackView).GetProperty(field)!.SetValue(view, new VideoClip(10, 60, (_, _, _) => throw new InvalidOperationException("broken")));
            }
        }

        // The listener closes the view itself, as part of its answer to the finished signal.
        view.sequenceFinishedSignal.AddListener(pack =>
        {
            _finished.Add(pack);
            view.Close();
        });
        RunFrames(2);
        return (view, shown);
    }
}
