/*
 * Works the lineup screen by dragging, clicking and scrolling, and compares what the pitch shows
 * with the lineup, squad, hand and tactics models. Most tests go through OpenLineup, change
 * something, then save, leave or restart and check what was kept. The server's side comes in
 * twice: one test hands out cards in its inventory, another makes it refuse the requests so that
 * the game must go back to the earlier state. The first change on the pitch also earns a task
 * reward, whose overlay has to be put away with DismissTaskReward before the next steps.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tactics.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using Pitchdesk.LocalServer;
using DeckRequest = Generated.Tallis.Modules.Deck.ClientRequestType;
using LineupRequest = Generated.Tallis.Modules.Lineup.ClientRequestType;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;
using PlatformCode = Generated.Orvex.Errors.Code;
using TacticsRequest = Generated.Tallis.Modules.Tactics.ClientRequestType;

namespace Pitchdesk.Journeys;

public class LineupJourneys : Journey
{
    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the lineup of the game now
    /// running.
    /// </summary>
    private static LineupVO Lineup => Get<ILineupModel>().GetLineupByClub(Get<IClubModel>().MyClub)!;

    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    /// <summary>
    /// The first keeper who has no place in the lineup. Once he is dragged onto the pitch he no
    /// longer matches, so the tests store him before the drag. First throws if the squad has no
    /// such player.
    /// </summary>
    private static FieldPlayerVO ReserveKeeper =>
        Squad.First(player => player is { bestPosition: FieldPosition.Goalkeeper, position: FieldPosition.None });

    /// <summary>
    /// The model's hand as it is at the moment. Tests that compare it later take a copy with
    /// ToDictionary first.
    /// </summary>
    private static IDictionary<int, string> Hand => Get<IDeckModel>().GetMyHand();

    [Fact]
    public void ASubstituteAndANewFormationShowAtOnceAndSurviveARestart()
    {
        OpenLineup();
        var (reserve, total) = (ReserveKeeper, Game.TextOf("OwnPage/Total"));

        Game.Drag(RowOf(reserve), "Pitch/Slot0");
        Assert.NotEqual(total, Game.TextOf("OwnPage/Total"));
        Assert.Equal(reserve.lastName, Game.TextOf("Pitch/Slot0/Name"));
        DismissTaskReward();

        // Both players are noted before the drag, because dropping one on a taken slot swaps the
        // two and the slots then name the other man.
        var (back, striker) = (Lineup.slots[1].fieldPlayer!, Lineup.slots[10].fieldPlayer!);
        Game.Drag("Pitch/Slot1", "Pitch/Slot10");
        Assert.Equal((striker.lastName, back.lastName), (Game.TextOf("Pitch/Slot1/Name"), Game.TextOf("Pitch/Slot10/Name")));

        Game.Click("FormationTab");
        var slot = Game.Wait("Pitch/Slot4");
        var start = slot.Position;
        Game.Click("Formations/\"3-5-2\"");
        // Read right after the click, while the slot is still on its way. If it jumped to its new
        // place at once, this would equal the final position and the second check below would
        // fail.
        var midway = slot.Position;
        Game.Advance(1);
        Assert.NotEqual(start, slot.Position);
        Assert.NotEqual(midway, slot.Position);

        Game.Click("Save");
        Game.Expect("Your lineup has been saved");
        Game.Restart();
        EnterHome();
        // Slot 0 holds the substitute and slot 10 the back who was swapped forward, so both drags
        // and the formation must have reached the server with the one save.
        Assert.Equal(("3-5-2", reserve, back), (Lineup.formation.id.oid, Lineup.slots[0].fieldPlayer, Lineup.slots[10].fieldPlayer));
    }

    [Fact]
    public void ANewFormationKeepsEachPlayerOnHisSide()
    {
        OpenLineup();
        // Maps each player to his position under the old formation. A player serves as the key, so
        // every slot must be filled.
        var byPosition = Lineup.slots.ToDictionary(slot => slot.fieldPlayer!, slot => slot.formationSlot.FieldPosition);
        Assert.Equal("4-4-2", Lineup.formation.id.oid);
        Game.Click("FormationTab");
        Game.Click("Formations/\"4-3-3\"");
        Game.Advance(1);

        var now = Lineup.slots.ToDictionary(slot => slot.fieldPlayer!, slot => slot.formationSlot.FieldPosition);
        // 4-4-2 has exactly one midfielder on each flank, which Single insists on, and each must
        // become the winger of the same side. The keeper and the centre backs keep their
        // positions, while the remaining places are not checked.
        Assert.Equal(FieldPosition.RightWing, now[byPosition.Single(entry => entry.Value == FieldPosition.RightMidfielder).Key]);
        Assert.Equal(FieldPosition.LeftWing, now[byPosition.Single(entry => entry.Value == FieldPosition.LeftMidfielder).Key]);
        Assert.All(byPosition.Where(entry => entry.Value is FieldPosition.Goalkeeper or FieldPosition.CenterBack), entry => Assert.Equal(entry.Value, now[entry.Key]));
    }

    [Fact]
    public void AnIncompleteLineupIsNotSavedAndHomeWarnsOfIt()
    {
        OpenLineup();
        // Noted with the keeper still in goal, to be compared once slot 0 is empty.
        var (defence, team) = (Figure("Defence"), Figure("Total"));
        Game.Drag("Pitch/Slot0", "RemovalArea");
        Game.Expect("10/11");
        Assert.True(Figure("Defence") < defence, "the defence without its keeper");
        Assert.True(Figure("Total") < team, "the team without its keeper");

        var injured = Squad.First(player => player.IsInjured(GameTimer.Now));
        // A row counts as visible only when the list has been scrolled to it, so the wheel turns
        // two notches at a time, with half a second to settle, until the injured player's row
        // appears.
        while (!Game.IsVisible(RowOf(injured)))
        {
            Game.Wheel("LeftFPList", 2);
            Game.Advance(0.5);
        }

        // One notch more brings the row further in from the edge where it has just appeared, so
        // that it can be gripped.
        Game.Wheel("LeftFPList", 1);
        Game.Advance(0.5);
        Game.Drag(RowOf(injured), "Pitch/Slot0");
        Game.Expect($"{injured.lastName} is injured");

        // The injured man was turned away, so slot 0 is still empty and the save fails. Leaving
        // then asks for confirmation, home shows the warning, and the assistant's tile leads back
        // to the pitch.
        Play("""
            click Save
            expect too few players
            click ErrorDialog/Ok
            click Exit
            click DecisionDialog/Confirm
            wait LineupWarning
            advance 1
            click AssistantTile
            wait Pitch
            """);
    }

    [Fact]
    public void TacticsAndTheHandAreKeptAndAHeavyCardIsRefused()
    {
        // The club has won the other cards in packs, so that its list offers a heavy one.
        EnterHome();
        var (backend, account) = (Game.Server.Backend, $"{Me.id}");
        // Every card in the game except those the club starts with, so that none is given twice.
        var won = MatchCards.Constants.Cards.Select(card => card.Id).Except(MatchCards.StartingHand).ToList();
        backend.Run(() => won.ForEach(card => backend.Get<Inventory>().Add(account, card)));
        Game.WaitUntil(() => won.All(card => Get<IInventoryModel>().MyInventory.itemsCount.ContainsKey(card)), "the cards");
        OpenLineup();
        // A full hand takes no card, so the one in slot 1 is clicked away first. Card_4 is then
        // refused for its weight and Card_1 fits into the freed slot.
        Play("""
            click TacticsTab
            click Effort/Option1
            click CardsTab
            click CardInventory/Card_0/Add
            expect Your hand is full
            click Hand/HandSlotVO_1/Face
            advance 6
            click CardInventory/Card_4/Add
            expect too heavy
            click CardInventory/Card_1/Add
            advance 1
            """);
        // A copy made before the restart, to compare with the hand the server gives back.
        var hand = Hand.ToDictionary();

        Game.Restart();
        EnterHome();
        Assert.Equal(hand, Hand);
        Assert.Equal("second_wind", Hand[1]);
        // The tactics may arrive later than home does, so Current can still be null here.
        Game.WaitUntil(() => Get<ITacticSettingsModel>().Current is not null, "the tactics");
        Assert.Equal(Effort.High, Get<ITacticSettingsModel>().Current!.SelectedOptions.Effort);
    }

    [Fact]
    public void WhatTheServerRefusesIsTakenBack()
    {
        OpenLineup();
        var refusal = new Refusal(PlatformCode.Internal);
        // Set up only after the lineup is open, so that loading is untouched and just the three
        // saving requests are refused.
        Refuse(ModuleType.Tactics, TacticsRequest.SetTactics, refusal);
        Refuse(ModuleType.Deck, DeckRequest.SetHand, refusal);
        Refuse(ModuleType.Lineup, LineupRequest.SetLineup, refusal);
        // The state to return to, taken before the first change, with the hand as a copy so that
        // later clicks do not alter it.
        var (hand, keeper, reserve) = (Hand.ToDictionary(), Lineup.slots[0].fieldPlayer, ReserveKeeper);

        Game.Drag(RowOf(reserve), "Pitch/Slot0");
        DismissTaskReward();
        Play("""
            click TacticsTab
            click Effort/Option1
            expect pace themselves
            click CardsTab
            click Hand/HandSlotVO_0/Face
            click Save
            expect could not be saved
            """);

        Assert.Equal(hand, Hand);
        // Taking back covers the slot, the reserve's own position and the Dirty flag. A lineup
        // left dirty would still count as having something to save.
        Assert.Equal((keeper, FieldPosition.None, false), (Lineup.slots[0].fieldPlayer, reserve.position, Lineup.Dirty));
    }

    [Fact]
    public void AFriendlyShowsItsOpponentAndAsksBeforeStartingWithoutCards()
    {
        EnterHome();
        // An empty hand is what makes Start ask. Cancel must leave the screen in place, as Start
        // is clicked a second time before the question is confirmed.
        Get<IDeckModel>().SetHand(new Dictionary<int, string>());
        Play("""
            click PlayFriendly
            click FriendlyEasy/Start
            wait OwnPage
            advance 1
            click ShowOpponent
            wait OpponentPitch/Slot10/PlayerCard
            click Start
            click DecisionDialog/Cancel
            click Start
            click DecisionDialog/Confirm
            """);

        Game.WaitUntil(() => Get<IMatchModel>().GetAll().Exists(match => match.type == MatchType.TypeFriendly), "the friendly");
    }

    [Theory]
    [InlineData("click Exit")]
    [InlineData("click BackButton")]
    [InlineData("key Escape")]
    public void AChangeOnThePitchIsKeptHoweverTheManagerLeaves(string leave)
    {
        OpenLineup();
        var back = Lineup.slots[1].fieldPlayer!;
        Game.Drag("Pitch/Slot1", "Pitch/Slot10");
        DismissTaskReward();
        // Save is never clicked: the way of leaving, put into the script from the test's data, has
        // to do the saving by itself.
        Play($"""
            advance 3
            {leave}
            expect Your lineup has been saved
            wait SetLineup
            """);

        Game.Restart();
        EnterHome();
        Assert.Equal(back, Lineup.slots[10].fieldPlayer);
        Game.Click("SetLineup");
        Assert.Equal(back.lastName, Game.TextOf("Pitch/Slot10/Name"));
    }

    /// <summary>
    /// Reads a figure as a number. "Total" stands directly under OwnPage, while "Defence" is found
    /// at OwnPage/Defence/Value. The invariant culture reads the point as the decimal sign on any
    /// machine.
    /// </summary>
    private float Figure(string name) =>
        float.Parse(Game.TextOf(name == "Total" ? "OwnPage/Total" : $"OwnPage/{name}/Value"), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The quotes make the path look for the shown text and not for an object's name, so the row is
    /// found by the player's last name.
    /// </summary>
    private static string RowOf(FieldPlayerVO player) => $"LeftFPList/\"{player.lastName}\"";

    /// <summary>
    /// Slot 10 is the last of the eleven, so its card is awaited as the sign that the pitch is
    /// filled.
    /// </summary>
    private void OpenLineup()
    {
        EnterHome();
        Game.Click("SetLineup");
        Game.Wait("Pitch/Slot10/PlayerCard");
        Game.Advance(1);
    }

    /// <summary>
    /// To be called only after the change that earns the reward, since it expects the overlay to
    /// come.
    /// </summary>
    private void DismissTaskReward()
    {
        Game.Click("ManagerTaskRewardOverlay/Collect");
        Game.WaitGone("ManagerTaskRewardOverlay");
    }
}
