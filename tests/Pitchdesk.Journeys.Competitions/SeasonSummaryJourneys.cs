/*
 * Walks through the overlay shown at a season's end: the league page, then the cup page, then the
 * payment of the prize money. The summary counts as collected after the last page has closed, so
 * the test first quits between the pages and checks that nothing was paid, then goes through both
 * pages, and at last restarts to see that the overlay stays away and the budget stays put.
 * HoldPrizeMoney compares the amounts on a page with the rewards in the summary model.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.util;

namespace Pitchdesk.Journeys;

public class SeasonSummaryJourneys : CompetitionJourney
{
    private const string Overlay = "SeasonSummaryOverlay";

    [Fact]
    public void TheSeasonsEndShowsTheLeagueThenTheCupAndCollectsOnceWhenTheLastPageCloses()
    {
        // A club of the strongest players wins its league and goes far in the cup.
        EnterHome();
        Play("season");
        var summaries = Get<ISeasonSummaryModel>();
        Game.Wait($"{Overlay}/Close");
        Game.Advance(1);

        Assert.Equal(Ordinals.Of(1), Game.TextOf($"{Overlay}/LeaguePage/Rank"));
        Assert.StartsWith("Promoted from place 1", Game.TextOf($"{Overlay}/Verdict"));
        Assert.Matches(@"^#[1-9]\d*$", Game.TextOf($"{Overlay}/RankingPlace/Ranking"));
        Assert.True(Game.IsVisible($"{Overlay}/LeagueRewards/Reward0/Budget"));
        HoldPrizeMoney("LeagueRewards", summaries.Latest!.leagueRewards);
        // Serves twice: unchanged after the restart below, and exceeded once the prize money
        // arrives.
        var budget = Get<IBudgetModel>().GetCurrentBudget();

        // Quitting while the league page goes pays nothing: the summary is shown again, from its first page.
        Game.Click($"{Overlay}/Close");
        // Half a second falls within the league page's closing, before the cup page is up.
        Game.Advance(0.5);
        Game.Restart();
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: $"{Overlay}/Close");
        Game.Wait($"{Overlay}/LeaguePage/Rank");
        Assert.Equal(budget, Get<IBudgetModel>().GetCurrentBudget());
        // Fetched again, because the restart gave the client new models and the old reference
        // would no longer be updated.
        summaries = Get<ISeasonSummaryModel>();

        Game.Click($"{Overlay}/Close");
        Game.Advance(0.5);
        Assert.True(Game.IsVisible($"{Overlay}/BudgetEffect"));
        // With the button hidden while the money effect runs, a second click cannot skip the cup
        // page.
        Assert.False(Game.IsVisible($"{Overlay}/Close"));
        Game.Advance(3.5);
        Assert.True(Game.IsVisible($"{Overlay}/CupPage/CupType"));
        Assert.False(Game.IsVisible($"{Overlay}/LeaguePage"));
        Assert.NotEmpty(Game.TextOf($"{Overlay}/CupPage/Phase"));
        Assert.False(summaries.Latest?.collected);
        HoldPrizeMoney("CupRewards", summaries.Latest!.cupRewards);

        Game.Click($"{Overlay}/Close");
        Game.Advance(1);
        Assert.True(Game.IsVisible($"{Overlay}/CupPage/CupType"));
        // The cup page is still closing one second after the click, so the collection must not
        // have happened yet.
        Assert.False(summaries.Latest?.collected);
        Game.WaitGone(Overlay);
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentBudget() > budget, "the season's prize money");
        Game.WaitUntil(() => summaries.Latest?.collected == true, "the summary to be collected");
        var paid = Get<IBudgetModel>().GetCurrentBudget();

        Game.Restart();
        Assert.DoesNotContain(Overlay, EnterHome());
        Assert.Equal(paid, Get<IBudgetModel>().GetCurrentBudget());
    }

    // Prize money reads to the thousand, as the budget books it and every screen writes it: a cup's 2.4 M read "2 M".
    private void HoldPrizeMoney(string slots, List<RewardVO>? rewards)
    {
        // Index comes before Where so that a reward keeps its slot number: with money in rewards 0
        // and 2, the slots read are Reward0 and Reward2, not Reward1.
        var paying = (rewards ?? []).Index().Where(each => each.Item.currency1 > 0).ToList();
        // Assert.All passes on an empty list, so without this line a summary with no money would
        // prove nothing.
        Assert.NotEmpty(paying);
        Assert.All(paying, each => Assert.Equal(
            CurrencyFormatter.FormatCurrency(each.Item.currency1), Game.TextOf($"{Overlay}/{slots}/Reward{each.Index}/Budget/Amount")));
    }
}
