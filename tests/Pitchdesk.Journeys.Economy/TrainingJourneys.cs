/*
 * Plays the training screen: players are dragged onto a session, the session is held, and others
 * are rerolled for coins. The journeys act with the mouse and then read the result from the
 * client's models, such as the current set, the squad, the inventory and the training history.
 * OpenTraining and TileCount both go through the side menu, so they need a screen from which that
 * can be opened.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

/// <summary>The training screen: players dropped on a session, the session held, and sessions rerolled.</summary>
public class TrainingJourneys : Journey
{
    // The set lists attack, midfield and defence in this order.
    private const string Defence = "Trainings/Training2";

    private static TrainingSetVO Set => Get<ITrainingModel>().CurrentSet!;

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    /// <summary>
    /// Waits for the button to exist and then tells whether it can be pressed, as a card without
    /// players still shows it.
    /// </summary>
    private bool StartEnabled => Game.Wait($"{Defence}/Start").GetComponent<Pitchdesk.Widgets.Button>()!.Interactable;

    /// <summary>
    /// A row is found by the last name it displays, so the player must have a row in the list at
    /// that moment.
    /// </summary>
    private static string RowOf(FieldPlayerVO player) => $"TrainingPlayers/\"{player.lastName}\"";

    [Fact]
    public void AHeldSessionTrainsItsPlayersUsesItsItemsAndStaysCovered()
    {
        EnterHome();
        // The number of sessions that can be started, noted before the session to show at the end
        // that it fell by one.
        var tile = TileCount();
        OpenTraining();
        // Two steps lead from the first card to the third, the one with index 2 in the set.
        Game.Click("Next");
        Game.Click("Next");
        Game.Advance(1);
        var training = Set.trainings[2];
        Assert.Equal(TrainingType.Defense, training.type);
        Assert.False(Game.IsVisible($"{Defence}/Cover"));

        // Only healthy players whose rows can be seen are usable for dragging. The lowest levels
        // come first, and at least three players are needed.
        var defenders = Squad.FilterForTraining(TrainingType.Defense)
            .Where(player => !player.IsInjured(GameTimer.Now) && Game.IsVisible(RowOf(player)))
            .OrderBy(player => player.level)
            .ToList();
        var (injured, first, second) = (defenders[0], defenders[1], defenders[2]);
        // The injury is written into the client's own model and lasts a day from now, so the
        // refusal can be tried without waiting for a real one.
        injured.injury = new InjuryVO { startTime = GameTimer.Now, endTime = GameTimer.Now + TimeSpan.MillisecondsPerDay };
        Game.Drag(RowOf(injured), $"{Defence}/Slot0");
        Game.Expect("Player injured");
        Assert.False(Game.IsVisible($"{Defence}/Slot0/PlacedPlayer"));

        // Slots that were emptied again start nothing. The pointer to Start that the first placed player brings
        // moves neither the hint beside it nor the list below.
        Rect RectOf(string target) => Game.Wait(target).GetComponent<Pitchdesk.Widgets.Widget>()!.ScreenRect;
        var (hint, list) = (RectOf("TrainingContext/Hint"), RectOf("TrainingPlayers/Header"));
        Game.Drag(RowOf(first), $"{Defence}/Slot0");
        Assert.True(StartEnabled);
        Game.Wait("Hint/TutorialIndicator");
        Game.Advance(0.5);
        Assert.Equal((hint, list), (RectOf("TrainingContext/Hint"), RectOf("TrainingPlayers/Header")));
        // Dropping the card back on the list empties the slot and must disable Start again.
        Game.Drag($"{Defence}/Slot0/PlacedPlayer", "TrainingPlayers");
        Assert.False(Game.IsVisible($"{Defence}/Slot0/PlacedPlayer"));
        Assert.False(StartEnabled);

        Game.Drag(RowOf(first), $"{Defence}/Slot0");
        Game.Drag(RowOf(second), $"{Defence}/Slot1");
        Assert.Equal(first.lastName, Game.TextOf($"{Defence}/Slot0/PlacedPlayer/Name"));
        Assert.Equal(second.lastName, Game.TextOf($"{Defence}/Slot1/PlacedPlayer/Name"));

        // Copies the values, since the player objects are read again below and must then show the
        // progress.
        var (firstBefore, secondBefore) = ((first.level, first.xp), (second.level, second.xp));
        var items = training.items.Select(item => Get<IInventoryModel>().GetItemCount(Me.id, item)).ToList();
        Game.Click($"{Defence}/Start");
        // The history entry proves that the session was held. Experience is awaited separately, as
        // it may reach the squad later.
        Game.WaitUntil(() => Get<ITrainingHistoryModel>().Current!.Trainings.Any(entry => entry.TrainingIndex == 2), "the held session");
        // Tuples compare the level first and the experience second. From (3, 90) to (4, 5) is
        // progress, although the experience itself has fallen.
        Game.WaitUntil(() => (first.level, first.xp).CompareTo(firstBefore) > 0, "the first player's experience");
        Game.WaitUntil(() => (second.level, second.xp).CompareTo(secondBefore) > 0, "the second player's experience");
        // Each item is compared with its own count from before the start, at the same index.
        for (var k = 0; k < training.items.Count; k++)
        {
            Assert.True(Get<IInventoryModel>().GetItemCount(Me.id, training.items[k]) < items[k], "an item of the session");
        }

        // The cover does not come at once: the card stays open for a moment after the session and
        // is covered only after the wait.
        Assert.False(Game.IsVisible($"{Defence}/Cover"));
        Game.Advance(2.5);
        Assert.True(Game.IsVisible($"{Defence}/Cover"));
        Assert.False(Game.IsVisible($"{Defence}/Start"));

        Game.Press(Key.Escape);
        Game.WaitGone("TrainingContext");
        Assert.Equal(tile - 1, TileCount());

        // After a restart the cover and the placed players can no longer come from what this
        // screen remembered.
        Game.Restart();
        EnterHome();
        OpenTraining();
        Game.Click("Next");
        Game.Click("Next");
        Assert.True(Game.IsVisible($"{Defence}/Cover"));
        Assert.Equal(first.lastName, Game.TextOf($"{Defence}/Slot0/PlacedPlayer/Name"));
        // Each card that the held session keeps shows its player's face, as when he was dropped there.
        Assert.Equal(
            [$"{first.id}", $"{second.id}"],
            [.. new[] { 0, 1 }.Select(slot => $"{Game.Wait($"{Defence}/Slot{slot}/PlacedPlayer/Portrait").GetComponent<FieldPlayerPortraitRenderer>()!.Data?.id}")]);
    }

    [Fact]
    public void ARerollForCoinsChangesOnlyItsOwnSessionAndAShortageLeavesTheCardWorking()
    {
        EnterHome();
        OpenTraining();
        Assert.Equal("10", Game.TextOf("Trainings/Training0/RerollCoins/Price"));
        var (before, coins) = (Set.trainings.Select(training => training.id).ToList(), Coins);
        Game.Click("Trainings/Training0/RerollCoins");
        Game.WaitUntil(() => Coins == coins - 10, "the coins of the reroll");
        Game.Advance(1);
        var after = Set.trainings.Select(training => training.id).ToList();
        Assert.NotEqual(before[0], after[0]);
        // The other sessions must keep both their ids and their order.
        Assert.Equal(before.Skip(1), after.Skip(1));
        // The new item must have become fully opaque, compared to two decimals.
        Assert.Equal(1f, Game.Wait("Trainings/Training0/Item0").GetComponent<Pitchdesk.Widgets.Widget>()!.Alpha, 2);

        // The client refuses before asking once the coins are short.
        Get<IBudgetModel>().BudgetHistory.transactions.Filter(CurrencyType.Coins).MaxBy(transaction => transaction.timestamp)!.balanceNew = 5;
        Game.Click("Trainings/Training0/RerollCoins");
        Game.Expect("Not enough coins");
        Game.Wait("ShopCoinsContext");
        Game.Advance(3);
        Game.Click("BackButton");
        Game.WaitGone("ShopCoinsContext");
        Game.Advance(1);
        // The refused reroll left the set as it was, and the button below can still be pressed
        // after the detour to the shop.
        Assert.Equal(after, Set.trainings.Select(training => training.id));
        Assert.True(Game.Wait("Trainings/Training0/RerollCoins").GetComponent<Pitchdesk.Widgets.Button>()!.Interactable);
    }

    private void OpenTraining()
    {
        Game.Click("MenuButton");
        Game.Click("SideMenu/squad");
        Game.Click("TrainingTile");
        Game.Wait("TrainingContext");
        Game.Advance(1);
    }

    /// <summary>
    /// Reads the number from the squad's menu and leaves that menu open, so a caller goes on from
    /// there.
    /// </summary>
    private int TileCount()
    {
        Game.Click("MenuButton");
        Game.Click("SideMenu/squad");
        return int.Parse(Game.TextOf("TrainingTile/Startable"), System.Globalization.CultureInfo.InvariantCulture);
    }
}
