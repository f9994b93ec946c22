using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerPostJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubsPostHoldsTheWelcomeAndNotTheGuidedStartsOfferAndItsNewsAreOfToday()
    {
        StartAsANewPlayer();
        var club = Get<IClubModel>().MyClub;

        // The one unread letter is the club's welcome, with its gift, and the inbox opens on it; the lesson's offer for a
        // player has gone, and its tab, where the lesson opened the inbox, is not taken for the manager's choice.
        Assert.Equal("1", Game.TextOf("InboxButton/UnreadLetters"));
        Assert.DoesNotContain(Get<ILetterModel>().GetAll(), letter => letter.category == "Transfer");
        Game.Click("InboxButton");
        Game.WaitUntil(() => Game.TextOf("Letter/Headline") == "Welcome to the club", "the welcome to open");
        Assert.Contains(club.name, Game.TextOf("Letter/Body/Text"), StringComparison.Ordinal);
        var coins = Get<IBudgetModel>().GetCurrentCoins();
        Game.Click("Letter/Answers/LetterAction0");
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentCoins() > coins, "the welcome's gift");
        // Back home, the squad's first level-up waits, as it does whenever a manager comes back to home.
        Play("""
            key Escape
            gone Letter
            wait FieldPlayerLevelUpOverlay
            popups
            """);
        Assert.False(Game.IsVisible("InboxButton/UnreadLetters"));

        // The club page's news are dated on the founding's day and open on the newest article.
        Play("""
            click MenuButton
            click SideMenu/club
            wait News/Headline0/Headline
            """);
        Assert.Equal("New manager takes charge", Game.TextOf("News/Headline0/Headline"));
        Assert.Equal(Founding.LocalDateTime.ToString("dddd dd/MM/yyyy", System.Globalization.CultureInfo.InvariantCulture), Game.TextOf("News/Today"));
        Game.Click("News/NewsCenter");
        Game.Click("NewsList/Rows/IngameNewsVO_0");
        Game.WaitUntil(() => Game.IsVisible("Article/Headline") && Game.TextOf("Article/Headline") == "New manager takes charge", "the article to open");
        Assert.StartsWith("A new manager has signed", Game.TextOf("Article/Body/Text"), StringComparison.Ordinal);
    }
}
