/*
 * Opens the ranking from the competitions page and checks its figures against each other, the club
 * model and the cup configuration. OpenRanking expects the game to be at home and returns once the
 * first row of the board is there. Parse turns the shown points into numbers, which the tests need
 * for ordering, adding and comparing.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class RankingJourneys : Journey
{
    [Fact]
    public void TheRankingListsClubsByPointsWithTheOwnRowPinnedAndItsPointsRiseAfterAWin()
    {
        EnterHome();
        OpenRanking();

        var points = Enumerable.Range(0, 8).Select(row => Game.TextOf($"Board/LeaderBoardEntryVO_{row}/Cells/Points")).ToList();
        // Exactly one decimal is required: "12.5" passes, "12" and "12.50" do not.
        Assert.All(points, text => Assert.Matches(@"^\d+\.\d$", text));
        // Sorted as numbers, since as text "9.5" would come before "10.0". The sort is stable, so
        // rows with equal points keep their shown order and pass.
        Assert.Equal(points.OrderByDescending(Parse), points);

        // The running season and the past ones add up to the points of every row.
        foreach (var cells in Enumerable.Range(0, 8).Select(row => $"Board/LeaderBoardEntryVO_{row}/Cells"))
        {
            var parts = new[] { "ThisSeason", "PastSeasons/Season1", "PastSeasons/Season2", "PastSeasons/Season3" };
            // Compared to one decimal, because adding the four parts as doubles can leave a tiny
            // remainder.
            Assert.Equal(Parse(Game.TextOf($"{cells}/Points")), parts.Sum(part => Parse(Game.TextOf($"{cells}/{part}"))), 1);
        }

        Assert.Equal(Get<IClubModel>().MyClub.name, Game.TextOf("MyEntry/Club"));
        Assert.Equal(Game.TextOf("MyPlace/Rank"), Game.TextOf("MyEntry/Rank"));
        Assert.Equal(Game.TextOf("MyPlace/Points"), Game.TextOf("MyEntry/Cells/Points"));
        Assert.Equal(3, Enumerable.Range(1, 3).Count(season => Game.IsVisible($"MyEntry/PastSeasons/Season{season}")));
        Assert.False(Game.IsVisible("Requirement"));
        var before = Parse(Game.TextOf("MyEntry/Cells/Points"));

        // A club of the strongest players wins its next match, and the ranking follows while it stays open.
        var club = Get<IClubModel>().MyClub;
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Squads>().UpdateAll(club.id.oid!, player => player.Strength = 99));
        var match = Get<IMatchModel>().GetNextMatch(club)!;
        // The game returns ten seconds before the kick-off, so the ranking is open while the match
        // is played.
        Game.Minimise(((match.startTime - GameTimer.Now) / 1000) - 10);
        Game.WaitUntil(() => match.isFinished, "the match's result", 900);
        // The points may reach the screen after the result does, so they are awaited separately.
        Game.WaitUntil(() => Parse(Game.TextOf("MyEntry/Cells/Points")) > before, "the own points to rise");
        var after = Game.TextOf("MyEntry/Cells/Points");
        Assert.Equal(after, Game.TextOf("MyPlace/Points"));

        Game.Restart();
        EnterHome();
        OpenRanking();
        // The same total after a restart shows that the rise was not just a change on the open
        // screen.
        Assert.Equal(after, Game.TextOf("MyEntry/Cells/Points"));
    }

    // Before the club is in any of them, the list of cups says what each one's winner takes.
    [Fact]
    public void EveryCupInTheListSaysWhatItsWinnerTakes()
    {
        EnterHome();
        OpenRanking();
        foreach (var cup in Get<IConfigurationModel>().CupConfiguration.Cups)
        {
            // The first prize is the winner's. Rewards without a currency or in another one are
            // left out, and several budget rewards are added up; with none the sum is 0.
            var budget = cup.Prizes[0].Rewards.Where(reward => reward.Currency?.Currency == CurrencyType.Budget).Sum(reward => reward.Currency.Amount);
            Assert.Equal(CurrencyFormatter.FormatCurrency(budget), Game.TextOf($"Cups/{cup.Type}/Prize/Budget/Amount"));
        }
    }

    [Fact]
    public void EachOfTheTellUsButtonsThanksThePlayer()
    {
        EnterHome();
        OpenRanking();

        foreach (var button in new[] { "FeedbackButton", "FollowUsButton", "LikeButton" })
        {
            Game.Click(button);
            Game.Expect("It means a lot to the team");
            // The thanks must be gone before the next click, or the message of the previous button
            // would satisfy the next Expect.
            Game.WaitUntil(() => !Game.IsVisible("\"It means a lot to the team\""), "the thanks to go");
        }
    }

    /// <summary>
    /// The shown text is read in the current culture, so its decimal separator must be the point
    /// that the pattern above demands.
    /// </summary>
    private static double Parse(string points) => double.Parse(points, CultureInfo.CurrentCulture);

    private void OpenRanking()
    {
        // Level-up windows can lie over home, one after another. The loop closes them until none
        // is visible, and the limit of ten keeps a window that will not close from holding the
        // test forever.
        for (var round = 0; round < 10 && Game.IsVisible("LevelUp/Now"); round++)
        {
            Game.Click("\"Great\"");
            Game.Advance(2);
        }

        Play("""
            click MenuButton
            click SideMenu/competitions
            click RankingTile
            wait Board/LeaderBoardEntryVO_0
            advance 2
            """);
    }
}
