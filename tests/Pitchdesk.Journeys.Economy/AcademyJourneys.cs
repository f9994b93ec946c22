/*
 * Plays through the youth academy, the transfer page's tiles and the paid deal of new cards. State
 * that play would take long to reach, such as a youth's scouting progress, is written on the
 * server and reaches the client by a restart; after that the tests act through the screen and wait
 * on the client's models. Youths reads the entries afresh, and RowOf finds the list row that shows
 * a given entry, so a row name should be taken shortly before it is used.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.model;
using mvcs.academy.view;
using mvcs.academy.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>The youth academy: a card played on a youth, and a youth signed once he is scouted far enough.</summary>
public class AcademyJourneys : Journey
{
    private static List<AcademyPlayerEntryVO> Youths => Get<IModel<AcademyPlayerEntryVO>>().GetAll();

    [Fact]
    public void AScoutingCardAdvancesItsYouthAndAScoutedYouthSignsWithoutAFee()
    {
        EnterHome();

        // The last of the three comes to the sign threshold on the server, so that he can be signed after a restart.
        var backend = Game.Server.Backend;
        // Last by age, then by id: of youths aged 15, 16 and 16 with ids 7, 8 and 9, number 9 is
        // taken. The order makes the choice the same on each run.
        var signed = Youths.OrderBy(youth => youth.fieldPlayer.age).ThenBy(youth => youth.fieldPlayer.id).Last().fieldPlayer;
        // 0.5 is the share at which a youth can be signed; the button check further down uses the
        // same number.
        backend.Run(() => backend.Get<Youths>().Of($"{Me.id}").Players.Single(youth => youth.FieldPlayer.Id == $"{signed.id}")
            .Training.Scouting = 0.5);
        Game.Restart();
        EnterHome();
        OpenAcademy();

        // Compared by id, because the restart loaded new entries while signed still comes from
        // before it.
        var youth = Youths.First(entry => entry.fieldPlayer.id != signed.id);
        var row = $"YouthList/{RowOf(youth)}";
        // Copied as a number, since the entry itself changes when the card is played and would
        // then be compared with itself.
        var before = youth.progression.scouting;
        Assert.True(Game.Wait("RerollCoins").GetComponent<Button>()!.Interactable);

        // Before his first scouting his potential is called an estimate.
        Assert.Equal("academy_potential_estimated", Game.Wait($"{row}/Potential").GetComponent<TooltipSource>()!.Key);
        Game.Drag("\"Scouting\"", row);
        // The action is null until the card has been accepted, and the pattern is false for null,
        // so the wait simply goes on.
        Game.WaitUntil(() => youth.action is { type: YouthActionType.Scouting }, "the scouting card on the youth");
        Game.Advance(1);
        Assert.True(youth.progression.scouting > before, "the youth's scouting");
        Assert.Equal(AcademyEntryStateRenderer.DimmedAlpha, Game.Wait(row).GetComponent<Widget>()!.Alpha);
        Assert.False(Game.IsVisible("\"Scouting\""), "the played card's face");
        // Both ways to deal new cards are open until a card of the deal has been played, and
        // closed after it.
        Assert.False(Game.Wait("RerollCoins").GetComponent<Button>()!.Interactable);
        Assert.False(Game.Wait("RerollVideo").GetComponent<Button>()!.Interactable);

        // A card dropped on a youth who has had his card of the period stays unplayed.
        var cards = Get<IModel<AcademyActionVO>>().GetAll();
        Game.Drag("\"Strength training\"", row);
        Game.Advance(1);
        // The scouting card is the one with a target. Had the second drop counted, two cards would
        // have one and Single would fail.
        Assert.Single(cards, card => card.targetEntry is not null);

        // Until he can be signed his button is not the row's primary one.
        if (youth.progression.scouting < 0.5)
        {
            Assert.Equal(Palette.Line, Game.Wait($"{row}/Sign").GetComponent<Box>()!.Color);
            Game.Click($"{row}/Sign");
            Game.Expect("Not scouted enough");
            Game.Click("Ok");
        }

        // The row is looked up anew, as the list may have changed its order or reused rows since
        // the first drag.
        var signable = $"YouthList/{RowOf(Youths.Single(entry => entry.fieldPlayer.id == signed.id))}/Sign";
        Assert.Equal(Palette.Accent, Game.Wait(signable).GetComponent<Box>()!.Color);
        Game.Click(signable);
        Game.Expect($"Sign {signed.lastName}?");
        Game.Click("Confirm");
        Game.Wait(ProfileTemplates.NegotiationScreen);
        Game.Wait("Talks/Steps/RolePromise");
        Assert.False(Game.IsVisible("Talks/Steps/ReleaseFee"), "a fee step for a youth of the own academy");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Click("Accept");
        Game.Click("Sign");

        // The question names no fee, as the summary calls it free.
        Game.Expect("No fee is due");
        Game.Click("Confirm");
        Game.WaitUntil(() => Get<ISquadModel>().MySquad.fieldPlayers.Any(player => player.id == signed.id), "the youth in the squad");
        // The squad and the academy are separate models, so the arrival in one does not show that
        // the entry has left the other.
        Game.WaitUntil(() => Youths.All(entry => entry.fieldPlayer.id != signed.id), "the youth out of the academy");
    }

    [Fact]
    public void TheHomeTilesShowTheMostValuableYouthAndCountTheCandidatesWorthScouting()
    {
        EnterHome();
        Game.Click("MenuButton");
        Game.Click("SideMenu/transfers");
        Game.Advance(1);

        var top = AcademyTopPlayerMediator.TopPlayerOf(Youths)!;
        Assert.Equal(Youths.Max(youth => youth.fieldPlayer.marketValue), top.marketValue);
        // The strength is cut, not rounded: 63.8 reads 63.
        Assert.Equal($"{top.Name} · {(int)top.FullStrength}", Game.TextOf("AcademyTile/Caption"));
        var tile = Pitchdesk.Engine.Scenes.FindComponent<AcademyTopPlayerView>()!;
        // The figure is generated and faded in only with realtime rendering; without it this wait
        // would run out.
        if (tile.UsesRealtimeRendering)
        {
            Game.WaitUntil(() => tile.IsGenerated && tile.picture.Alpha >= 1, "the youth's figure to fade in");
        }

        var now = com.brambleworks.pitchdesk.util.GameTimer.Now;
        // A candidate counts while he has no instance and more than 60,000 ms are left: at a time
        // of 1,000,000, a purchase time of 1,060,000 is left out and 1,060,001 is counted.
        var worth = Get<IDraftModel>().DraftList!.entries.Count(entry => entry.instance is null && entry.purchaseTime > now + 60_000);
        Assert.Equal($"{worth}", Game.TextOf("DraftTile/Scoutable"));
    }

    [Fact]
    public void ADoubleClickOnThePaidDealDealsAndPaysOnce()
    {
        EnterHome();
        OpenAcademy();
        var budget = Get<IBudgetModel>();
        var coins = budget.GetCurrentCoins();
        // Read from the button before the click, as the price shown may change with the deal.
        var price = long.Parse(Game.TextOf("RerollCoins/Price"), System.Globalization.CultureInfo.InvariantCulture);

        Game.DoubleClick("RerollCoins");
        Game.WaitUntil(() => budget.GetCurrentCoins() < coins, "the deal to be paid");
        // The first payment ends the wait above; these two seconds give a second one time to show.
        Game.Advance(2);
        // With 500 coins and a price of 50, one payment leaves 450 and two would leave 400.
        Assert.Equal(coins - price, budget.GetCurrentCoins());
    }

    /// <summary>
    /// Goes by way of the transfers page, where the academy's tile is, and gives the screen a
    /// second to settle after it appears.
    /// </summary>
    private void OpenAcademy()
    {
        Game.Click("MenuButton");
        Game.Click("SideMenu/transfers");
        Game.Click("AcademyTile");
        Game.Wait("AcademyContext");
        Game.Advance(1);
    }

    // The row that shows the entry now; rows are reused as the list scrolls.
    private static string RowOf(AcademyPlayerEntryVO entry) =>
        Pitchdesk.Engine.Scenes.AllObjects()
            .Select(row => row.GetComponent<AcademyListStateRenderer>())
            .First(renderer => renderer?.Data?.fieldPlayer.id == entry.fieldPlayer.id)!.SceneObject.Name;
}
