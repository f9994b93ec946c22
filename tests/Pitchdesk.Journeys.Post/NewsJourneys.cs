/*
 * Plays through the news as a player meets it, from the club page's headlines to the news centre,
 * the newspaper and the tile on home. Each test enters home first, and those that need headlines
 * call OpenClubPage, again after each restart because the game then comes back on home. Time away
 * is given to Game.Restart in seconds, and that is what makes articles appear, pop up and expire.
 * Two tests do not rely on served news: one dispatches an article straight to the overlay signal,
 * the other adds rows to the news model to get a list long enough to scroll.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.newsCenter.view;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public class NewsJourneys : Journey
{

    [Fact]
    public void NewsThatAppearedMeanwhileAreUnreadUntilTheNewspaperIsOpened()
    {
        EnterHome();
        OpenClubPage();
        Assert.Equal("New manager takes charge", Game.TextOf("News/Headline0/Headline"));
        Assert.False(Game.IsVisible("News/UnreadNews"));

        // A day later the youth scouts' article has appeared.
        Game.Restart(27 * 3600);
        // The restart came back on home, so the club page has to be found again before its badge
        // and headline can be read.
        OpenClubPage();
        Assert.Equal("1", Game.TextOf("News/UnreadNews"));
        Assert.Equal("Youth scouts on the road", Game.TextOf("News/Headline0/Headline"));

        Game.Click("News/NewsCenter");
        Game.Expect("Draft lists are filling up");
        Game.Click("NewsList/Rows/IngameNewsVO_0");
        // The text is read only once the headline is visible, and the wait goes on until it is the
        // right one, because the click alone does not mean that the article page has been filled.
        Game.WaitUntil(() => Game.IsVisible("Article/Headline") && Game.TextOf("Article/Headline") == "Youth scouts on the road", "the newest article to open");
        Assert.Contains("draft lists", Game.TextOf("Article/Body/Text"), StringComparison.Ordinal);
        // The first Escape goes from the article back to the list and the second leaves the news
        // centre, which is why the list is awaited in between. The newspaper opens at its newest
        // issue, #4, and Previous steps down to #3.
        Play("""
            advance 1
            key Escape
            wait NewsList
            key Escape
            click News/Newspaper
            expect Matchday Courier
            expect #4
            expect Youth scouts
            click Previous
            expect #3
            key Escape
            gone NewspaperOverlay
            """);
        Assert.False(Game.IsVisible("News/UnreadNews"));

        // No time passes here, so a badge that came back could only mean that the reading had not
        // been kept.
        Game.Restart();
        OpenClubPage();
        Assert.False(Game.IsVisible("News/UnreadNews"));
    }

    [Fact]
    public void AnArticleWithoutATemplateOfItsOwnIsShownAsText()
    {
        EnterHome();
        // The article lives only in this test and has just its texts and an expiry of this moment.
        // It reaches the overlay through the signal and not through the news model.
        var news = new IngameNewsVO
        {
            header = { [VellLocalization.language] = "New season" },
            body = { [VellLocalization.language] = "The fixtures are out." },
            expireTimeStamp = GameTimer.Now,
        };
        Get<OpenOverlaySignal>().Dispatch(new InGameNewsOverlayParameter { OverlayDataVO = news });
        Play("""
            expect New season
            advance 1
            expect The fixtures are out.
            key Escape
            gone InGameNewsOverlay
            """);
    }

    [Fact]
    public void TheDerbyWeekOpensAsANewspaperOnceAndStaysOnHomeUntilItExpires()
    {
        EnterHome();
        // 73 hours is three days and one hour, just past the third day.
        Game.Restart(73 * 3600);
        Game.Wait("Header");

        // The pop-ups of three days away come one after another; the newspaper is among them.
        Game.ClosePopUps(until: "NewspaperOverlay");
        Play("""
            expect Derby week brings record crowds
            key Escape
            gone NewspaperOverlay
            """);
        // The tile shows up only after the newspaper has been closed, and it gets a longer
        // patience than the other waits here.
        Game.WaitUntil(() => Game.IsVisible("IngameNewsTile"), "the article's home tile", patience: 60);

        // Read once, it opens no more; after its four days the tile goes too.
        Game.Restart(60);
        Game.Wait("Header");
        // An absence proves something only after the pop-ups have had time to come, hence the 20
        // seconds before the check.
        Game.Advance(20);
        Assert.False(Game.IsVisible("NewspaperOverlay"));
        // 97 hours is four days and one hour, enough to pass the article's end whatever the
        // minutes spent before.
        Game.Restart(97 * 3600);
        Game.Wait("Header");
        Game.Advance(5);
        Assert.False(Game.IsVisible("IngameNewsTile"));
    }

    [Fact]
    public void ARowDraggedSidewaysSlidesInTheArticleAndOneDraggedUpScrollsTheHeadlines()
    {
        EnterHome();
        var signedUp = Me.creationTimeInMilliseconds;
        // Twenty older articles make the list taller than its view. Day 1 is dated 86,400,000 ms
        // before the sign-up and day 20 is 1,728,000,000 ms before it, so they rank behind the
        // club's own news. The L keeps the product a long, since from day 25 on it would no longer
        // fit an int.
        Get<IModel<IngameNewsVO>>().Add(Enumerable.Range(1, 20).Select(day => new IngameNewsVO
        {
            id = new ObjectId($"local-{day}"),
            creationTimeStamp = signedUp - (day * 86_400_000L),
            updateTimeStamp = signedUp - (day * 86_400_000L),
            header = { [VellLocalization.language] = $"Local round-up, day {day}" },
            body = { [VellLocalization.language] = "Nothing new at the ground." },
        }));
        OpenClubPage();
        Game.Click("News/NewsCenter");
        Game.Wait("NewsList/Rows/IngameNewsVO_1");
        Game.Advance(1);
        var pages = Scenes.FindComponent<NewsCenterPages>()!;
        var (sideways, headlines) = (pages.pager.ScrollView, Scenes.FindComponent<UINewsCenterList>()!.verticalScrollView!);
        // Both directions must have room to move, otherwise a drag that leaves one of them at 0
        // would prove nothing about which view took it.
        Assert.True(sideways.CanScroll && headlines.CanScroll);

        Game.DragBy("NewsList/Rows/IngameNewsVO_1", new Vector2(-900, 0));
        Game.Advance(1);
        // The pager's amount is 0 on the list and 1 on the article. After the second of settling
        // it has to be exactly 1, while the headlines have not moved at all.
        Assert.Equal((1, 0), (sideways.Amount.X, headlines.Amount.Y));
        Assert.Equal("New manager takes charge", Game.TextOf("Article/Headline"));

        // Escape closes the article before it leaves the news; a click opens the chosen one again.
        Game.Press(Key.Escape);
        Game.Advance(1);
        Assert.Equal(0, sideways.Amount.X);
        Game.Click("NewsList/Rows/IngameNewsVO_0");
        Game.Advance(1);
        Assert.True(pages.IsShowingArticle);
        Game.Click("AllArticles");
        Game.Advance(1);

        // The same row is now dragged along the other axis, so the pager must stay at 0 and the
        // headlines must move. The earlier steps returned to the list first, or the row would not
        // be there to drag.
        Game.DragBy("NewsList/Rows/IngameNewsVO_1", new Vector2(0, 300));
        Game.Advance(1);
        Assert.Equal(0, sideways.Amount.X);
        Assert.True(headlines.Amount.Y > 0);
        Play("""
            key Escape
            wait News/NewsCenter
            """);
    }

    // Puts away what a day away brings, then turns the home screen to the club page.
    private void OpenClubPage()
    {
        Game.Wait("Header");
        Game.ClosePopUps();

        // Turns right until the first headline shows, with no turn if it is already there and six
        // at the most, so that a page that never comes cannot loop for ever.
        for (var turns = 0; turns < 6 && !Game.IsVisible("News/Headline0"); turns++)
        {
            // The second after the key lets the page finish turning before its visibility is asked
            // again.
            Play("key Right\nadvance 1");
        }

        // The loop also ends when its turns are used up, so this wait decides whether the club
        // page was really reached.
        Game.Wait("News/Headline0");
    }
}
