/*
 * Drives the inbox screen of a running game to check that the welcome letter's gift pays out
 * exactly once. Both tests take the answer button's state as the sign of whether the gift is still
 * open, and compare the coin balance around each click. One then restarts the game to see that the
 * collected state and the balance last; the other has the server refuse a request and collects at
 * the second click.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using Generated.Tallis;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using MessagingRequest = Generated.Tallis.Modules.Messaging.ClientRequestType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

/// <summary>The manager's post, read and answered on the inbox screen.</summary>
public class InboxJourneys : Journey
{
    private const string Collect = "Letter/Answers/LetterAction0";

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    /// <summary>
    /// Waits for the button and then reads its state, because the button stays on the letter after
    /// the gift is taken and only stops being interactable.
    /// </summary>
    private bool CanCollect => Game.Wait(Collect).GetComponent<Button>()!.Interactable;

    [Fact]
    public void TheWelcomeLettersGiftIsCollectedOnce()
    {
        EnterHome();
        Assert.Equal("1", Game.TextOf("InboxButton/UnreadLetters"));

        Game.Click("InboxButton");
        Game.Expect("Welcome to the club");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        Assert.Contains(Get<IClubModel>().MyClub.name, Game.TextOf("Letter/Body/Text"), StringComparison.Ordinal);
        Assert.True(CanCollect);

        var coins = Coins;
        Game.Click(Collect);
        Game.WaitUntil(() => !CanCollect, "the gift to be collected");
        Assert.True(Coins > coins);
        // Read again after the payment, so that the comparison after the restart would show a
        // second payment as well as a lost one.
        coins = Coins;

        Game.Restart();
        EnterHome();
        Assert.False(Game.IsVisible("InboxButton/UnreadLetters"));
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        Assert.False(CanCollect);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AGiftThatTheServerRefusesCanBeCollectedAgain()
    {
        EnterHome();
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        Game.Tolerate(nameof(PlatformCode.Internal));
        // The fault covers a single collect request, so the first click below is refused and the
        // second is handled normally.
        Game.Server.Faults.OnRequest(
            ModuleType.Messaging, MessagingRequest.CollectReward, new Fault.Refuse(new Refusal(PlatformCode.Internal)), times: 1);
        var coins = Coins;

        Game.Click(Collect);
        Game.Expect("could not be collected");
        Assert.True(CanCollect);
        Assert.Equal(coins, Coins);

        Game.Click(Collect);
        Game.WaitUntil(() => !CanCollect, "the gift to be collected");
        Assert.True(Coins > coins);
    }
}
