/*
 * Opens packs from the home screen and checks their content against the inventory, the squad and
 * the coins. A fresh club starts with two basic packs and one elite pack, and the counts in the
 * journeys rest on that. RevealAll turns the cards of a pack and returns them, so that a journey
 * can work out what should have arrived. Items go to the inventory, while player cards are left
 * out of that count.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.Journeys;

/// <summary>Packs bought in the shop, opened card by card, and what they bring in the inventory and the squad.</summary>
public class PackJourneys : Journey
{
    // A walk-out takes 7 seconds to its player and 16 more before the reveal ends.
    private const double RevealPatience = 40;

    /// <summary>
    /// Read through the model on each use, so it also gives the current inventory after a restart.
    /// </summary>
    private static InventoryVO Inventory => Get<IInventoryModel>().MyInventory;

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    [Fact]
    public void ABasicPackIsRevealedCardByCardAndItsItemsStay()
    {
        EnterHome();
        Assert.Equal("3", Game.TextOf("PacksButton/UnopenedPacks"));
        Game.Click("PacksButton");
        Assert.Equal(("2", "1"), (Game.TextOf("BasicPacks/Count"), Game.TextOf("ElitePacks/Count")));
        var items = Inventory.items.Count;

        Game.Click("BasicPacks/Open");
        Game.Advance(0.5);
        Assert.True(Game.IsVisible("Reveal/Stage/Clip"));
        Assert.False(Game.IsVisible("PacksButton"));
        var cards = RevealAll();

        Game.Wait("BasicPacks", RevealPatience);
        Assert.Equal(4, cards.Length);
        Assert.Equal("1", Game.TextOf("BasicPacks/Count"));
        // With one player among four cards, the inventory must grow by three.
        var gained = cards.Count(card => card.item.type != ItemType.FieldPlayer);
        Game.WaitUntil(() => Inventory.items.Count == items + gained, "the items of the pack");

        Game.Restart();
        EnterHome();
        // One of the three packs is used up, and the items must have outlived the restart.
        Assert.Equal((items + gained, 2), (Inventory.items.Count, Inventory.packs.Count));
    }

    /// <summary>
    /// Turns the first four cards by hand and follows the fifth, the player, through his walk-out
    /// with the two clicks on Continue.
    /// </summary>
    [Fact]
    public void TheElitePacksLastCardWalksOutAndJoinsTheSquad()
    {
        EnterHome();
        var squad = Get<ISquadModel>().MySquad.Count;
        Game.Click("PacksButton");
        Game.Click("ElitePacks/Open");
        Game.Advance(2.5);
        for (var card = 0; card < 4; card++)
        {
            Game.Click($"Card{card}");
            Game.Advance(1);
        }

        // Read before the last card is turned, while the reveal is still there to ask. Single also
        // demands that the pack brings exactly one player.
        var drop = Scenes.FindComponent<RevealPackView>()!.Data!;
        var player = drop.payload!.Values.Single().fieldPlayer!;
        Game.Click("Card4");

        // Continue brings him on at once, and once he stands there, ends the reveal; his facts read once each.
        Game.Advance(1);
        Game.Click("WalkoutContinue");
        Game.Advance(1.5);
        Assert.Equal(player.lastName, Game.TextOf("WalkoutStats/LastName"));
        Assert.Equal($"{(int)player.FullStrength}", Game.TextOf("WalkoutStats/Strength"));
        Assert.False(Game.IsVisible("WalkoutStats/Position"));
        Assert.StartsWith(FieldPlayerUtil.GetLocalizedShortPosition(player.bestPosition) + "|", Game.TextOf("WalkoutStats/Facts"), StringComparison.Ordinal);
        Game.Click("WalkoutContinue");
        Game.Wait("ElitePacks", 5);
        Game.WaitUntil(() => Get<ISquadModel>().MySquad.Count == squad + 1, "the new player in the squad");
        Assert.Contains(Get<ISquadModel>().MySquad.fieldPlayers, member => member.lastName == player.lastName);
    }

    /// <summary>
    /// Uses up all three packs, which turns the packs button into the way to the shop, then tries
    /// one purchase that is too dear and one that the coins cover.
    /// </summary>
    [Fact]
    public void WithNoPackLeftTheShopSellsThemForCoins()
    {
        EnterHome();
        var service = Get<IInventoryService>();
        // The elite pack is opened through the service, which skips its reveal. The list is copied
        // first, because opening packs changes the collection being read.
        foreach (var pack in Inventory.packs.Where(pack => pack.boosterPack.type == BoosterPackType.elite_pack).ToList())
        {
            Outcome(service.OpenBoosterPack(pack));
            Finish(service.AcceptPackContent(pack));
        }

        Game.Wait("FieldPlayerSignedOverlay");
        Game.Press(Key.Escape);
        Game.WaitGone("FieldPlayerSignedOverlay");

        // The last pack opened leads on to the shop.
        Game.Click("PacksButton");
        for (var basic = 0; basic < 2; basic++)
        {
            Game.Click("BasicPacks/Open");
            RevealAll();
            // After the first basic pack one is left and the pack screen returns; after the second
            // none is left and the offer appears.
            Game.Wait(basic == 0 ? "BasicPacks" : "Offer", RevealPatience);
        }

        Assert.Empty(Inventory.packs);
        Game.Press(Key.Escape);
        Game.Click("PacksButton");
        Game.Wait("Offer");
        Assert.Equal(("5 PACKS", "600"), (Game.TextOf("Offer/PackCount"), Game.TextOf("Offer/Price/Amount")));

        Game.Click("Buy");
        Game.Expect("Not enough coins");
        Game.Advance(1);
        if (!Game.IsVisible("Offer"))
        {
            // The coin shop has opened on top, as after any shortage of coins.
            Game.Press(Key.Escape);
        }

        Game.Wait("Offer");

        var coins = Coins;
        // The slider is set to three packs, which lowers the price from 600 to 360 coins.
        Scenes.FindComponent<BoosterPackShopView>()!.SetSlider(3);
        Game.Advance(0.2);
        Assert.Equal("360", Game.TextOf("Offer/Price/Amount"));
        Game.Click("Buy");
        Game.Wait("BasicPacks");
        Assert.Equal((coins - 360, "3"), (Coins, Game.TextOf("BasicPacks/Count")));
        Assert.Equal("3", Game.TextOf("PacksButton/UnopenedPacks"));
    }

    /// <summary>
    /// Quits with one card turned. The pack must count as opened, and its whole content must be
    /// there after the restart, including the cards never turned.
    /// </summary>
    [Fact]
    public void APackLeftInMidRevealIsDeliveredAtTheNextStart()
    {
        EnterHome();
        var items = Inventory.items.Count;
        Game.Click("PacksButton");
        Game.Click("BasicPacks/Open");
        Game.Advance(2);
        Game.Click("Card0");
        // Kept from before the restart, since the reveal and its data are gone afterwards.
        var cards = Scenes.FindComponent<RevealPackView>()!.Data!.droppedItems!;

        Game.Restart();
        EnterHome();
        var gained = cards.Count(card => card.item.type != ItemType.FieldPlayer);
        Assert.Equal((2, items + gained), (Inventory.packs.Count, Inventory.items.Count));
    }

    // Turns every card, waiting out each flash, and gives back what the pack held.
    private InventoryItemInstanceVO[] RevealAll()
    {
        Game.Advance(2.5);
        var reveal = Scenes.FindComponent<RevealPackView>()!;
        var cards = reveal.Data!.droppedItems!;
        Assert.True(Game.IsVisible("Card0"));
        // Ends early when a card starts a walk-out, because the cards can then no longer be turned
        // one by one.
        for (var card = 0; card < cards.Length && reveal.state != RevealPackView.InternalState.walkout; card++)
        {
            Assert.False(reveal.Cards[card].IsRevealed);
            Game.Click($"Card{card}");
            Game.Advance(1);
            // A card that starts a walk-out need not count as revealed yet, so either outcome will
            // do.
            Assert.True(reveal.Cards[card].IsRevealed || reveal.state == RevealPackView.InternalState.walkout);
        }

        return cards;
    }
}
