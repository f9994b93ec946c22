/*
 * Checks small pieces of the inventory and club views: the order of item stacks, the picture and
 * text of match card items, a tab's label colour, the parts shown on an item card and the test for
 * a one-coloured crest. Sorting and the crest test are plain function calls on made-up values. The
 * tab and card tests build a small scene, attach it under a root and run frames before they read
 * what is visible.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.Client.Tests.Features;

public sealed class InventoryWidgetTests : EngineTest
{
    /// <summary>
    /// The first row puts order 1 with id "b" before order 2 with id "a", so the id decides only
    /// when the orders are equal. Math.Sign is used because a comparer promises a sign, not a
    /// particular number.
    /// </summary>
    [Theory]
    [InlineData(1, "b", 2, "a", -1)]
    [InlineData(2, "a", 2, "b", -1)]
    [InlineData(2, "b", 2, "a", 1)]
    [InlineData(3, "a", 3, "a", 0)]
    public void Stacks_go_by_sort_order_and_then_by_id(int firstOrder, string firstId, int secondOrder, string secondId, int sign) =>
        Assert.Equal(sign, Math.Sign(InventoryItemListView.Sorter(Stack(firstOrder, firstId), Stack(secondOrder, secondId))));

    [Fact]
    public void Stacks_without_an_item_compare_equal() =>
        Assert.Equal(0, InventoryItemListView.Sorter([], Stack(1, "a")) + InventoryItemListView.Sorter(Stack(1, "a"), null));

    [Theory]
    [InlineData("all_out_attack")]
    [InlineData("second_wind")]
    public void A_match_card_item_has_its_own_picture_and_says_what_it_does(string cardId)
    {
        using var card = Resources.Load<Texture>(Constants.ItemIconsBasePath + cardId)!.ReadPixels();
        // Loading a name that has no icon still gives a texture, so a successful load proves
        // nothing. The pixels have to differ from this one to show that the card has its own
        // picture.
        using var unknown = Resources.Load<Texture>(Constants.ItemIconsBasePath + "no_such_item")!.ReadPixels();
        TranslationLoader.LoadBuiltIn();

        Assert.NotEqual(unknown.GetPixelSpan().ToArray(), card.GetPixelSpan().ToArray());
        Assert.Equal(
            VellLocalization.Get($"{cardId}_description"),
            ItemTexts.DescriptionOf(new InventoryItemVO { id = cardId, type = ItemType.MatchCard }));
        // Equal texts could also come from the same fallback for a missing key on both sides. An
        // empty list of missing keys rules that out.
        Assert.Empty(VellLocalization.PopMissingKeys());
    }

    [Fact]
    public void A_tab_enabled_again_gets_its_colour_back()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string>());
        var root = Kit.Shape("boost", Palette.Surface, 0, Kit.Label("Caption", out var caption))
            .Toggles(out var toggle, exclusive: false, _ => { });
        var tab = new UIInventoryItemTypeToggle { toggle = toggle, nameLabel = caption };
        Kit.Root("Root", root.With(tab)).AttachTo(null);
        RunFrames();
        var normal = caption.Color;

        tab.SetLabelDisabled();
        Assert.NotEqual(normal, caption.Color);
        tab.SetLabelEnabled();
        Assert.Equal(normal, caption.Color);
    }

    // Only a card item whose card the deck knows shows the face, and then neither its picture nor its own texts.
    [Theory]
    [InlineData("rally", ItemType.MatchCard, true, true)]
    [InlineData("ghost", ItemType.MatchCard, true, false)]
    [InlineData("rally", ItemType.StrengthBoost, true, false)]
    [InlineData("rally", ItemType.MatchCard, false, false)]
    public void An_item_card_shows_the_face_of_the_match_card_that_it_stands_for(string id, ItemType type, bool injected, bool face)
    {
        TranslationLoader.LoadBuiltIn();
        var deck = new DeckConstants { Cards = { new Card { Id = "rally" } } };
        var root = ItemTemplates.Card("Item", out var card);
        Kit.Root("Root", root).AttachTo(null);
        if (injected)
        {
            var binder = new InjectionBinder();
            // The lookup has to be bound before InjectAll hands it to the elements, and both come
            // before Data is set. Inactive children are included because the face may still be
            // hidden at this point.
            MatchCardLookup.Bind(binder, item => InventoryItemCardRenderer.FindMatchCard(deck, item), new InventoryItemModel());
            root.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(binder);
        }

        card.Data = new InventoryItemVO { id = id, type = type };
        RunFrames();

        bool Shown(string part) => root.FindDescendant(part)!.ActiveInHierarchy;
        Assert.Equal((face, !face, !face), (Shown("MatchCard"), Shown("Icon"), Shown("Description")));
        Assert.Equal(face ? "Rally" : "", face ? root.FindDescendant("MatchCard")!.GetComponentInChildren<Label>()!.Text : "");
    }

    /// <summary>
    /// The three numbers are three grey tints, not the channels of one colour. A difference of
    /// 0.000001 still counts as the same colour, while 0.1 in any one tint does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.5f, 0.500001f, true)]
    [InlineData(0.5f, 0.5f, 0.6f, false)]
    [InlineData(0.5f, 0.6f, 0.5f, false)]
    public void A_crest_is_plain_when_its_three_tints_are_one_colour(float r, float g, float b, bool plain) =>
        Assert.Equal(plain, SelectClubLogoOverlayMediator.IsPlain(new LogoTintData(new Color(r, r, r), new Color(g, g, g), new Color(b, b, b))));

    private static List<InventoryItemInstanceVO> Stack(int sortOrder, string id) =>
        [new() { id = id, item = new InventoryItemVO { id = id, sortOrder = sortOrder } }];
}
