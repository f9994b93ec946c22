using com.brambleworks.pitchdesk.mvcs.inventory.model.api;

namespace Pitchdesk.Journeys;

/// <summary>A match card that arrives as a reward is drawn as the card itself.</summary>
public class RewardCardJourneys : Journey
{
    private const string Overlay = "DailyRewardOverlay";

    [Fact]
    public void TheSecondDaysRewardShowsItsMatchCardAndLandsInTheInventory()
    {
        EnterHome();
        OpenDailyReward();
        Assert.False(Game.IsVisible($"{Overlay}/Item/MatchCard"));
        Collect();

        OpenDailyReward();
        Assert.True(Game.IsVisible($"{Overlay}/Item/MatchCard"));
        Assert.Equal("Second Wind", Game.TextOf($"{Overlay}/Item/MatchCard/Name"));
        Assert.False(Game.IsVisible($"{Overlay}/Item/CardName"));
        Collect();
        Assert.Equal(1, Get<IInventoryModel>().MyInventory.items.Count(copy => $"{copy.item.id}" == "second_wind"));
    }

    // A day away brings the next reward, behind what else waits, such as a player's level.
    private void OpenDailyReward()
    {
        Game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: $"{Overlay}/CardBack");
        Game.Click($"{Overlay}/CardBack");
        Game.Advance(1);
    }

    private void Collect()
    {
        Game.Click($"{Overlay}/Collect");
        Game.WaitGone(Overlay);
    }
}
