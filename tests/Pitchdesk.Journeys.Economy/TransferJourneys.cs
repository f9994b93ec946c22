/*
 * Drives the transfer screens of a running game and checks what they show against the models
 * behind them. One journey scouts a player for coins, restarts and looks for the same revealed
 * age; two others open the profile card by signal. OpenMarket carries a journey from home to a
 * country's player list, so EnterHome has to come first. Shot takes screenshots along the way if a
 * folder is set.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>The transfer map, the market and its scouts, played through the screens.</summary>
public class TransferJourneys : Journey
{
    /// <summary>
    /// Null when the variable is unset, which turns Shot into a no-op.
    /// </summary>
    private static string? ShotFolder => Environment.GetEnvironmentVariable("PITCHDESK_SHOTS");

    [Fact]
    public void AScoutedPlayerIsRevealedAndStaysSo()
    {
        EnterHome();
        // OpenMarket clicks this country, so it must be one that is open today; with none open,
        // the index throws.
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        OpenMarket(country);
        Shot("market");
        Assert.Equal("?", Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell"));
        Assert.False(Game.IsVisible("Request"));

        // Read before scouting, so that the strict comparison below proves that coins were spent.
        var coins = Get<IBudgetModel>().GetCurrentCoins();
        Game.Click("TransferList/Rows/FieldPlayerVO_0");
        Game.Click("ScoutNow");
        Game.Wait("Request");
        Shot("scouted");
        var scouted = Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell");
        Assert.NotEqual("?", scouted);
        Assert.True(Get<IBudgetModel>().GetCurrentCoins() < coins);

        // The way to the row is walked again after the restart. This time Request appears without
        // a click on ScoutNow, so the scouting itself has outlived the restart.
        Game.Restart();
        EnterHome();
        OpenMarket(country);
        Game.Click("TransferList/Rows/FieldPlayerVO_0");
        Game.Wait("Request");
        Assert.Equal(scouted, Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell"));
    }

    [Fact]
    public void AProfileCardOpensOverAnyScreenOnceAndLeavesNoClubBehind()
    {
        EnterHome();
        var outsider = new FieldPlayerVO { id = ObjectId.Random(), firstName = "Ned", lastName = "Nobody", age = 19, maxAge = 34 };
        var open = Get<OpenFieldPlayerSlideProfileSignal>();
        // Both dispatches come before any wait. The first one wins: its last name is shown, and
        // one card exists.
        open.Dispatch(outsider);
        open.Dispatch(Get<ISquadModel>().MySquad.fieldPlayers[0]);
        Game.Wait("FieldPlayerSlideProfile/Card");
        Shot("slide-profile");
        Assert.Equal("NOBODY", Game.TextOf("FieldPlayerSlideProfile/LastName"));
        Assert.Equal(1, Game.Count("FieldPlayerSlideProfile/Card"));

        Game.Press(Key.Escape);
        Game.WaitGone("FieldPlayerSlideProfile");
        // The outsider was built without a club, and showing him must not have written one into
        // the object.
        Assert.Null(outsider.club);
    }

    [Fact]
    public void AProfileCardShowsThePlayersSkillSlotsWithoutOfferingItems()
    {
        EnterHome();
        var player = Get<ISquadModel>().MySquad.fieldPlayers.MaxBy(player => player.skillSlots.Count)!;
        // With 1 to 4 slots the loop below meets both cases: for 3 slots, Skill0 to Skill2 must be
        // visible and Skill3 and Skill4 hidden.
        Assert.InRange(player.skillSlots.Count, 1, 4);
        Get<OpenFieldPlayerSlideProfileSignal>().Dispatch(player);
        Game.Wait("FieldPlayerSlideProfile/Card");
        Shot("slide-profile-skills");

        Assert.True(Game.IsVisible("FieldPlayerSlideProfile/StrengthBoost"));
        for (var index = 0; index < 5; index++)
        {
            Assert.Equal(index < player.skillSlots.Count, Game.IsVisible($"FieldPlayerSlideProfile/Skill{index}"));
        }

        var slot = Game.Wait("FieldPlayerSlideProfile/Skill0");
        Assert.Null(slot.GetComponent<Button>());
        Assert.False(slot.FindDescendant("Pulse")!.ActiveSelf);
    }

    private void OpenMarket(string country)
    {
        Play("""
            click MenuButton
            click SideMenu/transfers
            """);
        Game.Wait("CountryMap");
        Game.Expect("No rumours going round");
        var constants = Get<IConfigurationModel>().TransferProperties;
        var open = TransferUtil.GetAvailableCountries(constants, GameTimer.Today);
        // Distinct, because several schedule entries may name the same country.
        foreach (var code in constants.TransferMapSchedule.SelectMany(entry => entry.Countries).Distinct())
        {
            // Every country of the schedule is on the map; only today's open.
            Assert.Equal(open.Contains(code), Game.Wait($"CountryMap/Country_{code}").GetComponent<Button>()!.Interactable);
        }

        Shot("home");
        Game.Click($"CountryMap/Country_{country}");
        Game.Wait("TransferList/Rows/FieldPlayerVO_0");
        // The row on screen and the filled model are waited for separately, so a caller can rely
        // on both.
        Game.WaitUntil(() => Get<ITransferModel>().Transfers.Count > 0, "the market");
    }

    private void Shot(string name)
    {
        if (ShotFolder is { } folder)
        {
            // A run that takes shots advances the game by 1 more at each of them than a run
            // without a folder.
            Game.Advance(1);
            Game.Shot(Path.Combine(folder, $"transfers-{name}.png"));
        }
    }
}
