/*
 * Works the inventory screen and the crest editor by their buttons and checks the models behind
 * them. In the inventory, one item is sold and another fused, and after each the counts, coins and
 * faintness of the rows must follow. In the editor, a crest in a single colour is refused and one
 * in three colours is kept. Row finds the row showing an item, and Choose fills the editor and
 * saves.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>The inventory screen, where items are sold and fused, and the crest editor of the club page.</summary>
public class InventoryJourneys : Journey
{
    private static InventoryVO Inventory => Get<IInventoryModel>().MyInventory;

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    /// <summary>
    /// Each copy is its own entry in the inventory, so this counts entries and gives zero for an
    /// item the player lacks.
    /// </summary>
    private static int Owned(string itemId) => Inventory.items.Count(copy => copy.item.id.ToString() == itemId);

    [Fact]
    public void EveryBoostIsListedAndCopiesAreSoldAndFused()
    {
        EnterHome();
        Game.Click("InventoryButton");
        Game.Wait("Items");
        Game.Advance(1);
        var view = Scenes.FindComponent<InventoryItemListView>()!;
        var boosts = Get<IInventoryItemModel>().GetAll().Count(item => item.filter == InventoryItemFilter.boost);
        // The list has one element for each boost that exists, not for each one owned.
        Assert.Equal(boosts, view.Data!.Count);
        Assert.Equal("Boosts", Game.TextOf("Category/Headline"));
        // An item the player has none of still has a row, but a faint one without a button to
        // sell.
        var unowned = Row("strength_boost_2");
        Assert.True(unowned.availability!.Alpha < 1);
        Assert.False(Game.IsVisible($"Items/{unowned.SceneObject.Name}/Sell"));

        var (coins, pepTalks) = (Coins, Owned("strength_boost_1"));
        Assert.Equal("Sell for 5", Game.TextOf($"Items/{Row("strength_boost_1").SceneObject.Name}/Sell"));
        Game.Click($"Items/{Row("strength_boost_1").SceneObject.Name}/Sell");
        Game.Expect("Sell one Pep Talk for 5 coins?");
        Game.Click("Confirm");
        // The sale is complete only when the model's coins have risen by the 5 the button
        // promised; the extra frame after it lets the row redraw.
        Game.WaitUntil(() => Coins == coins + 5, "the coins of the sale");
        Game.Advance(1);
        Assert.Equal(pepTalks - 1, Owned("strength_boost_1"));
        Assert.Equal($"{pepTalks - 1}", Game.TextOf($"Items/{Row("strength_boost_1").SceneObject.Name}/Copies"));

        // States what the fusion starts from: it uses up all three copies, so afterwards this item
        // stands at zero and the product at one.
        Assert.Equal(3, Owned("xp_bonus_1"));

        // The fusion makes an item that the player has none of: his row is faint, its working button is not.
        Assert.True(Row("xp_bonus_2").availability!.Alpha < 1);
        Assert.Equal(1, Row("xp_bonus_2").GetComponent<Widget>()!.Alpha);
        Game.Click($"Items/{Row("xp_bonus_2").SceneObject.Name}/Fuse");
        Game.Expect("Fuse your copies of Extra Drill into Video Analysis?");
        Game.Click("Confirm");
        Game.WaitUntil(() => Owned("xp_bonus_2") == 1, "the fused item");
        Game.Advance(1);
        Assert.Equal(0, Owned("xp_bonus_1"));
        Assert.Equal(1, Row("xp_bonus_2").availability!.Alpha);
        Assert.True(Row("xp_bonus_1").availability!.Alpha < 1);
    }

    [Fact]
    public void APlainCrestIsRefusedAndAColourfulOneKept()
    {
        EnterHome();
        var club = Get<IClubModel>().MyClub;
        // The tint is cloned so that the later comparison holds the old colours even if the club's
        // own object were changed.
        var (logo, tint) = (club.logoName!, club.logoTintData!.Clone());
        Game.Click("MenuButton");
        Game.Click("SideMenu/club");
        Game.Click("ClubLooksTile/Crest");

        // Three equal colours are what makes the crest too plain; the overlay still closes, and
        // the club must keep its old tint.
        Choose(logo, new LogoTintData(Color.Red, Color.Red, Color.Red));
        Game.Expect("Too plain");
        Game.WaitGone("SelectClubLogoOverlay");
        Assert.True(tint.Equals(club.logoTintData));

        Game.Click("ClubLooksTile/Crest");
        Choose(logo, new LogoTintData(Color.Red, Color.White, Color.Blue));
        Game.WaitGone("SelectClubLogoOverlay");
        // The overlay may close before the club has the new colours, so the model is waited for as
        // well.
        Game.WaitUntil(() => club.logoTintData!.r == Color.Red, "the new colours");
        Assert.Equal(Color.Blue, club.logoTintData!.b);
    }

    // The editor as if the player had picked these colours, then its save button.
    private void Choose(string logo, LogoTintData tint)
    {
        Game.Wait("SelectClubLogoOverlay");
        // Needs the overlay to be open already, since the colours are put straight into its
        // editor.
        Scenes.FindComponent<SelectClubLogoOverlayView>()!.editor.Render(logo, tint);
        Game.Click("SelectClubLogoOverlay/Save");
    }

    /// <summary>
    /// Looks the row up by the item of its first entry, so rows with null or empty data are passed
    /// over. It is searched again at each call, and First throws if no row shows the item.
    /// </summary>
    private static InventoryListElementRenderer Row(string itemId) =>
        Scenes.FindComponent<InventoryItemListView>()!.list.GetComponentsInChildren<InventoryListElementRenderer>()
            .First(row => row.Data is [var first, ..] && first.item.id.ToString() == itemId);
}
