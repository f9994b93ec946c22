/*
 * Covers the inventory through client requests: selling, fusing, buying packs, and opening,
 * redrawing and accepting them. A pack's path is sealed, opened and then accepted; opening fixes
 * its cards and removes it from the sealed list, but only accepting adds the cards to the items
 * and the squad. Most tests therefore note the counts first, act, and compare with a fresh read.
 * Refused requests are mixed in to show that they leave the state alone.
 */
using Generated.Orvex.Types;
using Generated.Tallis;
using Generated.Tallis.Modules.Inventory;
using Google.Protobuf;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class InventoryTests : EconomyTest
{
    /// <summary>
    /// Finds a sealed pack at each read, so its id has to be kept before the pack is opened.
    /// </summary>
    private string ElitePack => SealedPacks.First(pack => pack.PackDefinitionId == "elite_pack").PackId;

    [Fact]
    public void Selling_pays_for_each_copy_and_never_for_more_than_are_owned()
    {
        var coins = Coins;
        Send(ClientRequestType.SellItem, new SellItemRequest { ItemId = "xp_bonus_1", Count = 2 });

        // One copy is left after the sale, so asking for two fails as a whole and does not sell
        // the last one.
        Assert.Equal(
            GameCode.NotEnoughItems, Refused(ClientRequestType.SellItem, new SellItemRequest { ItemId = "xp_bonus_1", Count = 2 }));
        Assert.Equal(
            GameCode.ArgumentError, Refused(ClientRequestType.SellItem, new SellItemRequest { ItemId = "xp_bonus_1", Count = -1 }));
        Assert.Equal(
            GameCode.ArgumentError, Refused(ClientRequestType.SellItem, new SellItemRequest { ItemId = "overlap", Count = 1 }));
        // Of three copies two were sold for 10 coins, 5 each, and none of the three refused sales
        // changed either number.
        Assert.Equal((1, coins + 10), (Count("xp_bonus_1"), Coins));
    }

    [Fact]
    public void Three_copies_fuse_into_a_better_item()
    {
        // The fusion uses all three copies a new club owns, so it cannot be repeated.
        var fusion = new CraftItemRequest { RecipeId = "fuse_xp_bonus_2" };
        Send(ClientRequestType.CraftItem, fusion);

        Assert.Equal(GameCode.NotEnoughItems, Refused(ClientRequestType.CraftItem, fusion));
        Assert.Equal((0, 1), (Count("xp_bonus_1"), Count("xp_bonus_2")));
    }

    [Fact]
    public void Packs_are_sold_only_as_the_shop_offers_them_and_only_for_coins()
    {
        var (coins, packs) = (Coins, SealedPacks.Count);
        Send(ClientRequestType.BuyPacks, new BuyPacksRequest { Packs = { ["basic_pack"] = 3 } });

        // Two elite packs are not an amount on offer, hence ArgumentError. Two basic packs are,
        // but 360 of the 500 starting coins are spent and the remaining 140 do not cover them.
        Assert.Equal(
            GameCode.ArgumentError, Refused(ClientRequestType.BuyPacks, new BuyPacksRequest { Packs = { ["elite_pack"] = 2 } }));
        Assert.Equal(
            GameCode.MissingCurrency2, Refused(ClientRequestType.BuyPacks, new BuyPacksRequest { Packs = { ["basic_pack"] = 2 } }));
        Assert.Equal((coins - 360, packs + 3), (Coins, SealedPacks.Count));
    }

    [Fact]
    public void A_pack_is_drawn_once_and_delivered_once()
    {
        var (packId, squadSize) = (ElitePack, Squad.Count);
        var drop = Open(packId);
        var firstItem = drop.Content[0].ItemId;
        // Counted after opening and before accepting, so the increase checked below can only come
        // from the delivery.
        var owned = Count(firstItem);
        // Protobuf messages compare by value, so this proves that opening again shows the same
        // cards and draws no new ones.
        Assert.Equal(drop, Open(packId));
        Assert.Equal(Enumerable.Range(0, 5), drop.Content.Select(card => card.SlotId));

        Send(ClientRequestType.AcceptPackContent, new AcceptPackContentRequest { PackId = packId });
        // The repeated accept must pass without delivering twice; a client that lost the first
        // answer can then simply ask again.
        Send(ClientRequestType.AcceptPackContent, new AcceptPackContentRequest { PackId = packId });

        Assert.Equal((owned + 1, squadSize + 1), (Count(firstItem), Squad.Count));
        Assert.Equal(Client.AccountId, Player(drop.Content[^1].Payload.FieldPlayer.Id).ClubDesc.Id);
        Assert.Equal(GameCode.NotFound, Refused(ClientRequestType.OpenPack, new OpenPackRequest { PackId = packId }));
    }

    [Fact]
    public void One_card_can_be_redrawn_but_not_the_player()
    {
        var packId = Open(ElitePack).PackId;
        RedrawPackRequest Redraw(int slot) => new() { PackId = packId, Slots = { slot } };

        // Slot 4 is the last of the five and holds the player. The refusal leaves the one redraw
        // unspent, so slot 0 can still be redrawn, and slot 1 then exceeds the limit.
        Assert.Equal(GameCode.ArgumentError, Refused(ClientRequestType.RedrawPack, Redraw(4)));
        Send(ClientRequestType.RedrawPack, Redraw(0));
        Assert.Equal(GameCode.LimitReached, Refused(ClientRequestType.RedrawPack, Redraw(1)));
    }

    [Fact]
    public void A_pack_that_was_left_open_is_delivered_at_the_next_sign_in()
    {
        // The pack is opened but never accepted, so the player can reach the squad only through
        // the sign-in that Restart performs.
        var player = Open(ElitePack).Content[^1].Payload.FieldPlayer;
        Restart();

        Assert.Equal(player.LastName, Player(player.Id).LastName);
    }

    [Fact]
    public void The_shop_offers_the_two_kinds_of_pack_one_for_each_step_of_its_slider()
    {
        var constants = Client.Model<ConstantsServerModel>(ModuleType.Inventory, ModelType.Constants);

        Assert.Equal(["basic_pack", "elite_pack"], constants.Packs.Values.Select(pack => pack.PackDefinitionId).Order());
        // The slider has five steps but there are just two packs, so the list names the same pack
        // more than once.
        Assert.Equal(5, constants.PackShopConfig.AvailablePacks.Count);
        Assert.All(constants.PackShopConfig.AvailablePacks, packId => Assert.Contains(packId, constants.Packs.Keys));
    }

    [Fact]
    public void Bought_packs_are_pushed_before_the_purchase_is_answered()
    {
        var packs = SealedPacks.Count;
        var sent = Client.Frames.Count;
        Send(ClientRequestType.BuyPacks, new BuyPacksRequest { Packs = { ["basic_pack"] = 1 } });

        var answered = Client.Frames.Skip(sent).ToList();
        // FindIndex gives -1 when no such push came, which the lower bound catches. The upper
        // bound, Count - 2, is the place just before the final frame, the result.
        var pushed = answered.FindIndex(frame =>
            frame.Kind == FrameKind.Model && ServerModel.Parser.ParseFrom(frame.Payload).ModelType == (int)ModelType.PackInventory);
        Assert.InRange(pushed, 0, answered.Count - 2);
        Assert.Equal(FrameKind.Result, answered[^1].Kind);
        Assert.Equal(packs + 1, SealedPacks.Count);
    }

    [Fact]
    public void A_pack_leaves_at_opening_and_only_its_last_card_can_be_a_player()
    {
        // The totals are taken before opening, because the number of players among the cards is
        // not known until the draw.
        var (basic, items, squad) = (SealedPacks.First(pack => pack.PackDefinitionId == "basic_pack").PackId, Items.Items.Values.Sum(), Squad.Count);
        var drop = Open(basic);

        Assert.DoesNotContain(SealedPacks, pack => pack.PackId == basic);
        Assert.Equal(Enumerable.Range(0, 4), drop.Content.Select(card => card.SlotId));
        Assert.All(drop.Content.SkipLast(1), card => Assert.Null(card.Payload));
        // A card carries a payload exactly when its item is a player, so counting payloads counts
        // players.
        Assert.All(drop.Content, card => Assert.Equal(card.Payload is not null, ItemCatalog.Get(card.ItemId).Type == ItemType.FieldPlayer));

        Send(ClientRequestType.AcceptPackContent, new AcceptPackContentRequest { PackId = basic });
        var players = drop.Content.Count(card => card.Payload is not null);
        // Players go to the squad and not to the items: with one player among the four cards, the
        // items grow by 3 and the squad by 1.
        Assert.Equal((items + 4 - players, squad + players), (Items.Items.Values.Sum(), Squad.Count));
    }

    [Fact]
    public void A_new_club_holds_its_first_hand_and_wins_the_other_match_cards_in_packs()
    {
        Assert.All(MatchCards.Constants.Cards, card => Assert.Equal(MatchCards.StartingHand.Contains(card.Id) ? 1 : 0, Count(card.Id)));

        string? won = null;
        // Draws are random, so up to 20 packs are tried, stopping at the first that holds a match
        // card.
        for (var pack = 0; pack < 20 && won is null; pack++)
        {
            Grant(Goods.Pack("elite_pack"));
            var packId = ElitePack;
            won = Open(packId).Content.Select(card => card.ItemId).FirstOrDefault(id => MatchCards.Find(id) is not null);
            // Accepted even when the card has been found, since the count below rises only on
            // delivery.
            Send(ClientRequestType.AcceptPackContent, new AcceptPackContentRequest { PackId = packId });
        }

        Assert.NotNull(won);
        Assert.Equal(1, Count(won));
        // The card must be kept as an item, so no inventory transaction may give it as the reason.
        Assert.DoesNotContain(Audit, entry => entry.TransactionType == TransactionType.Inventory && entry.Reason == won);
    }

    /// <summary>
    /// Opens the pack and returns its cards without accepting them; it may be called again for the
    /// same pack until the content is accepted.
    /// </summary>
    private PackDrop Open(string packId) =>
        Client.Send<OpenPackResult>(ModuleType.Inventory, ClientRequestType.OpenPack, new OpenPackRequest { PackId = packId }).Drop;

    private void Send(ClientRequestType kind, IMessage request) => Client.Send(ModuleType.Inventory, kind, request);

    private GameCode Refused(ClientRequestType kind, IMessage request) => Client.Refused(ModuleType.Inventory, kind, request);
}
