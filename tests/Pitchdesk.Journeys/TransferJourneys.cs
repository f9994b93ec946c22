/*
 * Follows a player on the transfer market from unknown to scouted and checks that the knowledge
 * outlasts a restart. OpenMarket leads from the menu over the map to a country's list and is used
 * before and after the restart with the same country, so that the same row can be compared.
 * Screenshots are taken along the way only when a folder for them is set.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>The transfer map, the market and its scouts, played through the screens.</summary>
public class TransferJourneys : Journey
{
    /// <summary>
    /// Null when the variable is not set, which turns Shot into a no-op.
    /// </summary>
    private static string? ShotFolder => Environment.GetEnvironmentVariable("PITCHDESK_SHOTS");

    [Fact]
    public void AScoutedPlayerIsRevealedAndStaysSo()
    {
        EnterHome();
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        OpenMarket(country);
        Shot("market");
        Assert.Equal("?", Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell"));
        // The age reads "?" and no request can be made until the player is scouted.
        Assert.False(Game.IsVisible("Request"));

        var coins = Get<IBudgetModel>().GetCurrentCoins();
        Game.Click("TransferList/Rows/FieldPlayerVO_0");
        Game.Click("ScoutNow");
        Game.Wait("Request");
        Shot("scouted");
        var scouted = Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell");
        Assert.NotEqual("?", scouted);
        // Only a drop in coins is checked, so the price of scouting may change without breaking
        // the test.
        Assert.True(Get<IBudgetModel>().GetCurrentCoins() < coins);

        Game.Restart();
        EnterHome();
        OpenMarket(country);
        Game.Click("TransferList/Rows/FieldPlayerVO_0");
        Game.Wait("Request");
        Assert.Equal(scouted, Game.TextOf("TransferList/Rows/FieldPlayerVO_0/column_age_cell"));
    }

    private void OpenMarket(string country)
    {
        Play("""
            click MenuButton
            click SideMenu/transfers
            """);
        Game.Wait("CountryMap");
        Shot("home");
        Game.Click($"CountryMap/Country_{country}");
        Game.Wait("TransferList/Rows/FieldPlayerVO_0");
        // The row on the screen and the model's transfers are awaited separately, so callers can
        // rely on both.
        Game.WaitUntil(() => Get<ITransferModel>().Transfers.Count > 0, "the market");
    }

    private void Shot(string name)
    {
        if (ShotFolder is { } folder)
        {
            // Lets a second of game time pass so that the screen can settle. Runs with screenshots
            // therefore advance the clock further than runs without.
            Game.Advance(1);
            Game.Shot(Path.Combine(folder, $"transfers-{name}.png"));
        }
    }
}
