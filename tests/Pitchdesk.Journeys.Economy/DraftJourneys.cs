/*
 * Drives the draft screen by its buttons and compares what it shows with the draft model. One
 * youth goes through the whole path: his price is read, he is scouted, the scouting is finished
 * for coins, and he is signed into the academy. RowOf turns a model entry into the name of the row
 * showing it, and Enabled asks whether a button can be pressed. The steps depend on each other,
 * since the paying button follows the scouting and the signing follows the payment.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>The draft: a youth scouted, his scouting finished for coins, and his signing into the academy.</summary>
public class DraftJourneys : Journey
{
    [Fact]
    public void AScoutedYouthShowsHisValuesAtOnceAndASignedOneJoinsTheAcademy()
    {
        EnterHome();
        Game.Click("MenuButton");
        Game.Click("SideMenu/transfers");
        var entries = Get<IDraftModel>().DraftList!.entries;
        Assert.Equal($"{entries.Count}", Game.TextOf("DraftTile/Scoutable"));
        Game.Click("DraftTile");
        Game.Wait("DraftContext");
        Game.Advance(1);

        // Each price reads as the signing's question and every other screen write it, to the thousand.
        var config = Get<IConfigurationModel>();
        Assert.All(entries, each => Assert.Equal(
            CurrencyFormatter.FormatCurrency(each.GetCost(config).Amount), Game.TextOf($"DraftList/{RowOf(each)}/Price")));
        // Makes sure the price check above can fail: some price must lie above a million without
        // being a whole number of millions. With 1,250,000 a text cut to millions would show, with
        // 2,000,000 it would not.
        Assert.Contains(entries, each => each.GetCost(config).Amount is var amount && amount > 1_000_000 && amount % 1_000_000 != 0);

        // The cheapest comes first, whatever the order of the list.
        var entry = entries.MinBy(candidate => candidate.ticks)!;
        var first = $"DraftList/{RowOf(entry)}";
        // The next youth is the one whose ticks are exactly one higher, so the list must hold such
        // an entry or First throws.
        var second = $"DraftList/{RowOf(entries.First(other => other.ticks == entry.ticks + 1))}";
        // A larger Y is higher on the screen.
        Assert.True(Game.Wait(first).Position.Y > Game.Wait(second).Position.Y, "the cheapest youth's row above the next");
        Assert.Equal("?", Game.TextOf($"{first}/Unknown"));
        // The buttons that finish the scouting come up where Scout was: a double click sends the scout and no more.
        Game.DoubleClick($"{first}/Scout");
        Game.WaitUntil(() => entry.instance is not null, "the scout to set out");
        Game.Advance(1);
        // One scouting blocks the others; the same button is checked again below, once this
        // scouting is finished.
        Assert.False(Enabled($"{second}/Scout"), "another youth's scout button while one is scouted");
        Assert.False(Game.IsVisible("\"Allow adverts?\""), "the question before an advert");
        Assert.False(entry.HasScoutingLevel(1), "a scouting finished by the second click");

        // Read before the payment, so that the fall in coins can be seen later.
        var coins = Get<com.brambleworks.pitchdesk.mvcs.budget.model.api.IBudgetModel>().GetCurrentCoins();
        Game.Click($"{first}/PayCoins");
        Game.WaitUntil(() => entry.HasScoutingLevel(1), "the finished scouting");
        Game.Advance(1);
        // The expected range comes from the same entry after scouting, so both ends of the row
        // must match the model.
        var range = DraftUtil.GenerateStrengthRange(entry);
        Assert.Equal(($"{range.min}", $"{range.max}"), (Game.TextOf($"{first}/From"), Game.TextOf($"{first}/To")));
        Assert.True(Game.IsVisible($"{first}/Potential/Half0"));
        Assert.True(Game.IsVisible($"{first}/Slots"));
        Assert.False(Game.IsVisible($"{first}/Unknown"));
        Assert.True(Enabled($"{second}/Scout"));
        // Waited for separately, so the test does not rely on the coins and the scouting level
        // changing in the same frame.
        Game.WaitUntil(
            () => Get<com.brambleworks.pitchdesk.mvcs.budget.model.api.IBudgetModel>().GetCurrentCoins() < coins, "the coins of the scouting");

        Game.Click($"{first}/Sign");
        Game.Expect($"Sign {entry.fieldPlayer.lastName}?");
        Game.Click("Confirm");
        Game.WaitUntil(
            () => Get<IModel<AcademyPlayerEntryVO>>().GetAll().Any(youth => youth.fieldPlayer.id == entry.fieldPlayer.id),
            "the youth in the academy");
        Game.Advance(1);
        Assert.True(Game.IsVisible($"{first}/Sold"));
        Assert.False(Game.IsVisible($"{first}/Sign"));

        Game.Press(Pitchdesk.Engine.Key.Escape);
        Game.WaitGone("DraftContext");
        // The signed youth still counts in entries, where his row reads as sold, so the tile must
        // show one fewer than the list holds.
        Assert.Equal($"{entries.Count - 1}", Game.TextOf("DraftTile/Scoutable"));
    }

    // The row that shows the entry now; rows are reused as the list scrolls.
    private static string RowOf(com.brambleworks.pitchdesk.mvcs.draft.model.DraftPlayerEntryVO entry) =>
        Pitchdesk.Engine.Scenes.AllObjects()
            .Select(row => row.GetComponent<com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer.DraftListStateRenderer>())
            .First(renderer => renderer?.Data == entry)!.SceneObject.Name;

    private bool Enabled(string button) => Game.Wait(button).GetComponent<Button>()!.Interactable;
}
