/*
 * Plays the squad screen as a manager would, with clicks, drags and typed text, and checks the
 * result against the client's models, the texts on screen and the listing or stock that follows.
 * Most journeys start with OpenSquad, which leaves the profile on screen so that Shown has a
 * player to read; those about levelling up enter home with its pop-ups still open. Where a journey
 * needs a state that play would not give it quickly, it changes the local server's records and
 * waits for the client to follow. Squad and Shown look their values up at each read, so a step
 * that changes the selection or restarts the game also changes what they return.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.view.ui;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class ProfileJourneys : Journey
{
    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    /// <summary>
    /// Needs the profile on screen, or the lookup fails. It follows the selection, so a player who
    /// is needed after another row is clicked has to be kept in a local first.
    /// </summary>
    private static FieldPlayerVO Shown => Scenes.FindComponent<FieldPlayerProfileView>()!.Data!;

    [Fact]
    public void ATiredPlayerTakesAFreshnessItemAndAFreshOneRefusesIt()
    {
        OpenSquad();
        var id = Shown.id;
        // One item adds one, so 8 becomes 9. That already counts as fresh, which is why the second
        // item, used after the restart, is refused and the stock stays at 2.
        Change(player => player.Freshness = 8);
        Use("Energy Bar");
        Game.Expect("He feels fresher.");
        Assert.Equal((9, 2), (Shown.freshnes, Owned("increase_freshness_1")));
        CollectTaskReward();

        Game.Restart();
        EnterHome();
        // The profile is not open yet after the restart, so the player is found in the squad by
        // the id kept from before.
        Assert.Equal((9, 2), (Squad.Single(player => player.id == id).freshnes, Owned("increase_freshness_1")));
        ShowSquad();
        Use("Energy Bar");
        Game.Expect("He is completely fresh.");
        Assert.Equal(2, Owned("increase_freshness_1"));
    }

    [Fact]
    public void ASkillItemFillsTheNextSlotAndABoostRaisesStrength()
    {
        OpenSquad();
        // The number of lit slots is also the index of the next one: with two lit, skillSlots[2]
        // is the slot to fill. Both values are kept now because the steps below change them.
        var (next, strength) = (Shown.activeSkillSlots, Shown.FullStrength);
        var skill = $"{Shown.skillSlots[next].item!.id}";
        // The item is added at the server only, so the client has to learn of it before the marks
        // on the profile and on the row can show.
        Game.Server.Backend.Run(() => Game.Server.Backend.Get<Inventory>().Add($"{Me.id}", skill));
        Game.WaitUntil(() => Owned(skill) == 1, "the skill item");
        Game.Wait($"Profile/Skill{next}/SkillReady");
        Game.Wait($"SquadList/{Row(Shown)}/SkillReady");
        Play($"""
            click SkillDetails
            key Escape
            gone SkillSheet
            click SkillDetails
            wait SkillSheet/SkillLine{next}/Name
            click SkillSheet/SkillLine{next}/Skill{next}
            gone SkillSheet
            drag SkillItem DropZone
            """);
        Game.WaitUntil(() => Shown.activeSkillSlots == next + 1, "the slot to light");
        Game.WaitGone($"Profile/Skill{next}/SkillReady");
        Game.WaitGone($"SquadList/{Row(Shown)}/SkillReady");
        CollectTaskReward();

        Use("Pep Talk");
        Game.Wait("RunningBoost");
        Assert.True(Shown.FullStrength > strength);
    }

    [Fact]
    public void TheHomeScreenLevelsUpAPlayerWhoIsReady()
    {
        // The level-up is itself one of the pop-ups at home, so entering must not close them; the
        // next line closes only those before it.
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: "LevelUp/Now");
        // The new strength reads "?" at first, which int.Parse would reject.
        Game.WaitUntil(() => Game.TextOf("LevelUp/Now") != "?", "the new strength");
        Assert.True(int.Parse(Game.TextOf("LevelUp/Now")) > int.Parse(Game.TextOf("LevelUp/Before")));
        Game.Click("\"Great\"");
        Game.WaitGone("LevelUp");
    }

    [Fact]
    public void ALevelReadsTheSameOnTheProfileTheSkillsListAndTheReportAcrossALevelUp()
    {
        EnterHome(closingPopUps: false);
        // The levels are copied as numbers, by player id, to compare with after the level-up.
        var before = Squad.ToDictionary(player => player.id, player => player.level);
        Game.ClosePopUps(until: "LevelUp/Now");
        Game.WaitUntil(() => Game.TextOf("LevelUp/Now") != "?", "the new strength");
        Game.Click("\"Great\"");
        Game.WaitGone("LevelUp");
        Game.ClosePopUps();
        // Exactly one player must have risen by exactly one level, say from 4 to 5; none or two of
        // them make Single throw.
        var risen = Squad.Single(player => player.level == before[player.id] + 1);
        var highest = FieldPlayerUtil.HighestLevel(Get<IConfigurationModel>().SquadConfig);

        ShowSquad();
        CollectTaskReward();
        Game.Click("skills");
        // The array is built before the first click, so Shown here stays the player selected at
        // the start.
        foreach (var player in new[] { Shown, risen })
        {
            // Only rendered rows can be found by Row, so the list is scrolled until the player's
            // row exists. The 20 turns keep a player who never appears from looping for ever; Row
            // then fails instead.
            for (var turns = 0; !IsRendered(player) && turns < 20; turns++)
            {
                Game.Wheel("SquadList", 2);
                Game.Advance(0.5);
            }

            Game.Click($"SquadList/{Row(player)}");
            var level = $"{player.level}/{highest}";
            Game.Expect($"Level {level}");
            Assert.Equal(level, Game.TextOf($"SquadList/{Row(player)}/column_level_cell"));
        }

        Game.Restart();
        EnterHome();
        // The friendly is started by its signal instead of through the screens, against the first
        // club of the league that is not the manager's own.
        Get<StartFriendlyNPCMatchSignal>().Dispatch(Get<ILeagueModel>().Current!.clubs.First(club => club.id != Me.id).id);
        Game.WaitUntil(() => Game.IsVisible("Takings/Collect"), "the match report", patience: 600);
        foreach (var row in Scenes.FindComponent<FieldPlayerResultsListView>()!.list.GetRenderedElements())
        {
            // The report's rows are matched to the squad by id, so the level compared is the one
            // the squad holds now.
            var player = Squad.Single(player => player.id == row.GetComponent<IRenderer<FieldPlayerVO>>()!.Data!.id);
            Assert.Equal($"{player.level}/{highest}", Game.TextOf($"{row.Name}/Level"));
        }
    }

    [Fact]
    public void TheContractListCountsTheSeasonsLeftAsTheProfileDoes()
    {
        OpenSquad();
        Game.Click("contract");
        foreach (var row in new[] { "FieldPlayerVO_0", "FieldPlayerVO_3" })
        {
            Game.Click($"SquadList/{row}");
            Game.Advance(1);
            // The model is compared with the list's cell and the cell with the profile, so the
            // three must agree.
            Assert.Equal($"{Shown.contract!.RemainingDuration}", Game.TextOf($"SquadList/{row}/column_contract_cell"));
            Assert.Equal(Game.TextOf($"SquadList/{row}/column_contract_cell"), Game.TextOf("Profile/Contract/Value"));
        }
    }

    [Fact]
    public void APlayerIsRenamedAndReleasedButTheLastGoalkeeperStays()
    {
        OpenSquad();
        // The typed text is added to the name already in the field, so "Miller" would become
        // "Millerson".
        var name = Shown.lastName + "son";
        Play("""
            click Rename
            click LastNameInput
            type son
            click Confirm
            """);
        Game.WaitUntil(() => Shown.lastName == name, "the new name");

        Game.Click("FieldPlayerVO_1");
        // Both are read before the release: afterwards Shown is another player and the
        // compensation has left the budget.
        var (keeper, budget) = (Shown, Get<IBudgetModel>().GetCurrentBudget());
        Game.Click("Release");
        Game.Click("Confirm");
        Game.WaitUntil(() => !Squad.Contains(keeper), "him to leave");
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentBudget() < budget, "the compensation to be paid");
        Game.Click("Ok");

        // With the first keeper gone the selection must rest on another goalkeeper, or the refusal
        // below would not be about the last one.
        Assert.Equal(FieldPosition.Goalkeeper, Shown.bestPosition);
        Game.Click("Release");
        Game.Expect("Sign another goalkeeper");
    }

    [Fact]
    public void SellingListsThePlayerAtHisMarketValue()
    {
        OpenSquad();
        // The slider starts at his value, a little above the lowest price, and says so; what the club can expect is more
        // than the price when his salary for the rest of the season comes back, and the sentence says why.
        Play("""
            click Sell
            expect About what he is worth
            expect with his salary for the rest of the season back
            click Confirm
            click "Collect"
            expect Up for sale
            click "Continue"
            wait Listed
            """);
        Assert.Equal(Shown.marketValue, Get<ITransferListingModel>().GetListingByFieldPlayer(Shown)!.value);
    }

    [Fact]
    public void AListedPlayerIsOfferedAgainAtTheAskingPriceOfTheSlider()
    {
        OpenSquad();
        Play("""
            click Sell
            wait ClaimSlider
            click Confirm
            click "Collect"
            click "Continue"
            wait Listed
            click Listed
            click Market
            wait ClaimSlider
            """);
        var claim = Scenes.FindComponent<UiModalClaimInput>()!;
        Game.Expect("%");
        // The drag is far longer than the slider, so it ends at the upper stop, which is 1.
        Game.DragBy("ClaimSlider", new(4000, 0));
        Assert.Equal(1, claim.slider.Value);
        Assert.Contains("[FA1F65]", claim.message.Text);
        // The price is read from the input before Confirm, to compare with the listing that the
        // model receives.
        var asked = long.Parse(claim.GetInput(), CultureInfo.InvariantCulture);
        Game.Click("Confirm");
        Game.WaitUntil(() => Get<ITransferListingModel>().GetListingByFieldPlayer(Shown)?.value == asked, "the new price");
        Assert.True(asked > Shown.marketValue);
    }

    [Fact]
    public void ASigningIsWelcomedAndTakesHisPlaceInTheList()
    {
        OpenSquad();
        var backend = Game.Server.Backend;
        // The fixed seed generates the same signing at each run.
        var signing = PlayerGenerator.Generate(new PlayerRecipe { Strength = 60, Position = FieldPosition.Striker }, new Random(7));
        backend.Run(() => backend.Get<Squads>().Add($"{Me.id}", signing));

        Game.Wait("FieldPlayerSignedOverlay");
        Game.Expect($"{signing.FirstName} {signing.LastName} (ST, ");
        Game.Expect($"joins {Get<IClubModel>().MyClub.name}");
        Play("""
            advance 1
            click FieldPlayerSignedOverlay/Close
            gone FieldPlayerSignedOverlay
            """);
        // The client's id and the server's string id are compared as text.
        Assert.Contains(Squad, player => $"{player.id}" == signing.Id);
    }

    /// <summary>
    /// Finds the name of the row that holds this player, for use in a path. The row must be
    /// rendered, which IsRendered tells; otherwise the lookup fails.
    /// </summary>
    private static string Row(FieldPlayerVO player) =>
        Scenes.FindComponent<FieldPlayerListView>()!.list.GetRenderedElements()
            .Find(row => row.GetComponent<IRenderer<FieldPlayerVO>>()?.Data == player)!.Name;

    private static bool IsRendered(FieldPlayerVO player) =>
        Scenes.FindComponent<FieldPlayerListView>()!.list.GetRenderedElements().Exists(row => row.GetComponent<IRenderer<FieldPlayerVO>>()?.Data == player);

    /// <summary>
    /// Counts separate copies, and takes the item's id, where Use takes the name shown in the list.
    /// </summary>
    private static int Owned(string itemId) => Get<IInventoryModel>().MyInventory.items.Count(copy => $"{copy.item.id}" == itemId);

    private void OpenSquad()
    {
        EnterHome();
        ShowSquad();
        CollectTaskReward();
    }

    /// <summary>
    /// Expects a reward to be waiting and does not check for one, so it belongs only after a step
    /// that completes a manager's task, such as the first visit to the squad.
    /// </summary>
    private void CollectTaskReward()
    {
        Game.Click("\"Collect\"");
        Game.WaitGone("ManagerTaskRewardOverlay");
        Game.Advance(1);
    }

    private void ShowSquad() => Play("""
        click MenuButton
        click SideMenu/squad
        click SquadTile
        wait Profile
        """);

    private void Use(string item)
    {
        Game.Click("AddBoost");
        Game.Advance(0.5);
        Game.Drag($"\"{item}\"", "DropZone");
    }

    /// <summary>
    /// Edits the shown player's record at the server, then gives the client a second of game time
    /// to take the change over before anything is read from Shown.
    /// </summary>
    private void Change(Action<FieldPlayerServerModel> change)
    {
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Squads>().Update($"{Me.id}", $"{Shown.id}", change));
        Game.Advance(1);
    }
}
