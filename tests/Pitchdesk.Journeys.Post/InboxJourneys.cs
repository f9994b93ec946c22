/*
 * Drives the inbox screen as a manager would and checks letters, gifts and transfer bids against
 * both the screen and the models. The gift tests follow the welcome letter through collecting, a
 * refused request and a restart, using the button's enabled state and the coin balance as
 * evidence. The bid tests first put a player up for sale, wait for computer clubs to write, and
 * then accept through the confirmation dialog. Answers stay visible once they are used up, so the
 * tests ask whether a button is enabled and not merely whether it is there.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using MessagingRequest = Generated.Tallis.Modules.Messaging.ClientRequestType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

/// <summary>The manager's post, read and answered on the inbox screen.</summary>
public class InboxJourneys : Journey
{
    /// <summary>
    /// The path names the first answer's slot and not its meaning: in the welcome letter it
    /// collects the gift, in a bid it accepts the offer.
    /// </summary>
    private const string Collect = "Letter/Answers/LetterAction0";

    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    /// <summary>
    /// Waits for the button before reading its state, so it can be used only while a letter with an
    /// answer is open. A collected gift keeps its button, which is then disabled.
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
        // The balance with the gift becomes the new reference: equality after the restart shows
        // that the gift was neither lost nor paid again.
        coins = Coins;

        Game.Restart();
        EnterHome();
        Assert.False(Game.IsVisible("InboxButton/UnreadLetters"));
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        // The new session has to know that the gift is gone, so the disabled button cannot be just
        // a state of the old screen.
        Assert.False(CanCollect);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void ATabWithoutLettersLeavesThePaneEmptyWithoutAnswers()
    {
        EnterHome();
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        Assert.True(Game.IsVisible(Collect));

        Game.Click("LetterTabs/Transfers");
        // An empty headline is the sign that the pane has been cleared; checking the button
        // earlier could still find the welcome letter's answer.
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "", "the pane to empty");
        Assert.False(Game.IsVisible(Collect));

        Game.Click("LetterTabs/Club");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open again");
        Assert.True(Game.IsVisible(Collect));
    }

    [Fact]
    public void AGiftThatTheServerRefusesCanBeCollectedAgain()
    {
        EnterHome();
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the letter to open");
        // Set up after the letter is open and before the first click. It refuses a single request,
        // so the second click below reaches the server's normal answer.
        RefuseOnce(ModuleType.Messaging, MessagingRequest.CollectReward, PlatformCode.Internal);
        var coins = Coins;

        Game.Click(Collect);
        Game.Expect("could not be collected");
        // A refusal must leave things as they were before the click, with the button enabled and
        // the coins unchanged, or the second attempt would prove nothing.
        Assert.True(CanCollect);
        Assert.Equal(coins, Coins);

        Game.Click(Collect);
        Game.WaitUntil(() => !CanCollect, "the gift to be collected");
        Assert.True(Coins > coins);
    }

    [Fact]
    public void ABidForAListedPlayerArrivesWithASoundAndIsAccepted()
    {
        ListTheFirstPlayer();
        Play("""
            click "Continue"
            wait Listed
            """);
        // Taken from the profile while it is still open; the same player later identifies the bid
        // by his last name and is looked for in the squad.
        var player = Scenes.FindComponent<FieldPlayerProfileView>()!.Data!;
        var budget = Get<IBudgetModel>().GetCurrentBudget();

        // At his market value a computer club bids within minutes.
        Game.WaitUntil(() => Game.IsVisible("InboxButton/NewLetter"), "the bid's bubble", patience: 300);
        Assert.Contains("offer", Game.TextOf("InboxButton/NewLetter/Subject"), StringComparison.Ordinal);
        Rect RectOf(string target) => Game.Wait(target).GetComponent<Widget>()!.ScreenRect;
        var banner = RectOf("InboxButton/NewLetter");
        // The union with a rectangle that lies inside the banner is the banner itself. If the
        // banner ended at 300 and the subject at 320, the union would end at 320 and the check
        // would fail.
        Assert.Equal(banner, banner.Union(RectOf("InboxButton/NewLetter/Subject")));
        Assert.Contains(SoundManager.Instance!.GetComponents<AudioSource>(), source => source.Clip == Sounds.Notice && source.IsPlaying);

        Play("""
            click InboxButton
            wait Letter/Answers/LetterAction0
            """);
        // The answer button can belong to any letter, so the name in the body confirms that the
        // bid is the one on show.
        Game.WaitUntil(() => Game.TextOf("Letter/Body/Text").Contains(player.lastName, StringComparison.Ordinal), "the bid to open");

        // The two answers look apart and stand apart: accepting is the letter's one primary button.
        var (accept, reject) = (Game.Wait("Letter/Answers/LetterAction0"), Game.Wait("Letter/Answers/LetterAction1"));
        Assert.Equal((Palette.Accent, Palette.Line), (accept.GetComponent<Box>()!.Color, reject.GetComponent<Box>()!.Color));
        var (left, right) = (accept.GetComponent<Widget>()!, reject.GetComponent<Widget>()!);
        // Screen rectangles are scaled, so the gap is converted back to layout units. If a button
        // 200 units wide covers 400 pixels, a gap of 32 pixels is 32 * 200 / 400 = 16 units.
        Assert.InRange((right.ScreenRect.X - left.ScreenRect.XMax) * left.Width / left.ScreenRect.Width, Gap.Medium - 1, Gap.Medium + 1);
        Game.Click("Letter/Answers/\"Accept\"");
        Game.Click("DecisionDialog/Confirm");

        // The player's departure, the fee and the disabled answers are awaited one by one, as they
        // need not all show in the same moment.
        Game.WaitUntil(() => !Get<ISquadModel>().MySquad.fieldPlayers.Contains(player), "him to leave");
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentBudget() > budget, "the fee to arrive");
        // Only buttons that are active in the scene count, so an answer slot that is hidden cannot
        // hold up the wait.
        Game.WaitUntil(
            () => Scenes.FindComponents<Button>().Where(button => button.SceneObject.Name.StartsWith("LetterAction", StringComparison.Ordinal) && button.SceneObject.ActiveInHierarchy)
                .All(button => !button.Interactable),
            "both answers to be disabled");
    }

    [Fact]
    public void ASoldPlayersBidsKeepHisFaceAndSayWhyTheyCannotBeAnswered()
    {
        ListTheFirstPlayer();
        Play("""
            click "Continue"
            wait Listed
            """);
        var player = Scenes.FindComponent<FieldPlayerProfileView>()!.Data!;

        // At his market value a club bids within minutes, and another within the hour.
        int Bids() => Get<ILetterModel>().GetAll().Count(letter => letter.payload.GetValueOrDefault("fp")?.FieldPlayer?.Id == $"{player.id}");
        // An hour is 3600 seconds, so this patience leaves 100 more for the second bid.
        Game.WaitUntil(() => Bids() == 2, "two bids", patience: 3700);
        Play("""
            click InboxButton
            click LetterTabs/Transfers
            wait Letter/Answers/LetterAction0
            """);
        // While the player is still in the squad the bid is open and carries no notice; the
        // contrast gives the notice after the restart its meaning.
        Assert.False(Game.IsVisible("Letter/Notice"));
        Game.Click("Letter/Answers/\"Accept\"");
        Game.Click("DecisionDialog/Confirm");
        Game.WaitUntil(() => !Get<ISquadModel>().MySquad.fieldPlayers.Contains(player), "him to leave");
        Game.Expect("You accepted this offer.");
        Game.Click("\"OK\"");

        var detail = Scenes.FindComponent<LetterDetailView>()!;
        // Reads the variable "detail" at each call, so after the restart it follows the newly
        // assigned view.
        FieldPlayerVO? Portrayed() => detail.portraitRenderer.Data;
        // The pattern fails both when no player is shown and when the player shown has no
        // presentation data.
        void HoldTheFace(string when) => Assert.True(Portrayed() is { PresentationData: not null }, $"his look {when}");
        Game.Click("LetterVO_1");
        Game.Expect("This offer is closed: he has left your club.");
        Assert.False(Game.Wait("Letter/Answers/LetterAction0").GetComponent<Button>()!.Interactable);
        HoldTheFace("on the other bid");

        // Without him in the squad, each letter shows him as it describes him, not as an empty placeholder.
        Game.Restart();
        EnterHome();
        Play("""
            click InboxButton
            click LetterTabs/Transfers
            wait Letter/Notice
            """);
        // The restart builds the screen anew, so the view has to be looked up again before the
        // portrait is read.
        detail = Scenes.FindComponent<LetterDetailView>()!;
        // Only the ids are compared, since the player held here comes from the session before the
        // restart. As text, a missing portrait becomes an empty string and fails as a plain
        // difference.
        Assert.Equal($"{player.id}", $"{Portrayed()?.id}");
        HoldTheFace("after a restart");
    }
}
