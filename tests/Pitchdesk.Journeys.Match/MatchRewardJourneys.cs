/*
 * Plays matches to their report and checks that the takings reach the budget exactly once, whether
 * they are collected right away, after a restart or by a double click. Each test enters home,
 * drives a match until the report offers the takings, and looks up the expected sum among the
 * rewards filed under that match's id. The budget is copied before the paying click and compared
 * afterwards, so the order of those reads matters. The league test also checks the report's texts
 * and the table along the way.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.util;

namespace Pitchdesk.Journeys;

public class MatchRewardJourneys : Journey
{
    [Fact]
    public void ALeagueMatchCountsDownPaysOnceAndEndsUpInTheTable()
    {
        EnterHome();
        var club = Get<IClubModel>().MyClub;
        var match = Get<IMatchModel>().GetNextMatch(club)!;
        // With 600,000 milliseconds left until kick-off the argument is 600 - 40 = 560, so the
        // game returns with about 40 seconds of the countdown still to run.
        Game.Minimise((match.startTime - GameTimer.Now) / 1000 - 40);
        Game.Advance(2);
        Game.Click("WatchLive");
        Game.Wait("Versus/OpponentClub");
        Game.Advance(2);
        Game.Click("NextPage");
        Game.Advance(2);
        Game.Wait("PressConference/OwnClub/PlayerName");

        // No club has a place before the league's first match.
        Assert.False(Game.IsVisible("PressConference/OwnClub/Rank"));

        Game.WaitUntil(() => Game.IsVisible("FinalScore"), "the final whistle", patience: 500);
        Game.Wait("Takings/Collect");
        Game.Expect("+");
        Game.Advance(6);
        Assert.Equal($"{match.goalsHome}:{match.goalsGuest}", Game.TextOf("FinalScore"));

        // The report says beside the score what the match was and who scored for the club, or that nobody did.
        Assert.Equal($"League · match day {match.matchDay + 1}", Game.TextOf("Result/Competition"));
        // The club may play on either side: at 2:1 it has scored 2 at home and 1 as guest.
        var own = match.clubHome?.id == club.id ? match.goalsHome : match.goalsGuest;
        // Comparing two booleans checks both directions: without a goal the sentence must stand
        // there, and with one it must not.
        Assert.Equal(own == 0, Game.TextOf("Result/Scorers") == "Your side did not score.");
        Assert.StartsWith("1/", Game.TextOf("LiveBonus/Points"));
        Assert.Equal(1, Get<ILeagueModel>().Current!.statistics.GetStatisticsByClub(club)?.games);

        var budget = Budget;
        // Several rewards can carry the match's id; the largest currency1 among them is the sum
        // the click has to pay.
        var takings = Get<IRewardModel>().GetByOrigin(match.id)!.Max(reward => reward.currency1);
        Game.Click("Takings/Collect");
        Game.Wait("Takings/CollectExtra");
        Assert.Equal(0, CurrencyRewardAnimationFactory.Instance!.GetTotalParticleCount());
        Game.Advance(1);
        // Exact equality catches a missing and a double payment alike: from 1000 with takings of
        // 250 only 1250 passes, not 1000 or 1500.
        Assert.Equal(budget + takings, Budget);

        Game.Click("Continue");
        Game.Wait("MatchTile");
    }

    [Fact]
    public void TakingsLeftOnTheReportAreOfferedAtTheNextStartAndPaidOnce()
    {
        EnterHome();
        var rival = Get<ILeagueModel>().Current!.clubs.First(club => club != Get<IClubModel>().MyClub);
        Get<StartFriendlyNPCMatchSignal>().Dispatch(rival.id);
        Game.WaitUntil(() => Game.IsVisible("Takings/Collect"), "the match report", patience: 600);
        // Single throws unless exactly one match is finished, so the friendly has to be the only
        // one the club has played.
        var match = Get<IMatchModel>().GetFinishedMatches(Get<IClubModel>().MyClub).Single();
        var takings = Get<IRewardModel>().GetByOrigin(match.id)!.Max(reward => reward.currency1);

        // The question stands above the friendly's task reward, which is collected after it.
        Game.Restart();
        EnterHome(closingPopUps: false);
        // After the restart the balances arrive some time after home does, and a budget read
        // before them would be no basis for the comparison below.
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
        var budget = Budget;
        Game.Expect("Takings waiting");
        Game.Expect(rival.name);
        Game.Click("DecisionDialog/Confirm");
        Game.Expect("Takings collected");
        Game.WaitUntil(() => Budget == budget + takings, "the takings in the budget");
        Game.ClosePopUps();
        // Read again after the pop-ups are closed, because collecting the task reward may have
        // raised the budget beyond the takings.
        var paid = Budget;

        Game.Restart();
        EnterHome();
        Game.Advance(5);
        Assert.False(Game.IsVisible("DecisionDialog"));
        Assert.Equal(paid, Budget);
    }

    // The second click lands where "Collect" was, on the button that took its place: it must not ask for an advert.
    [Fact]
    public void ADoubleClickOnCollectPaysOnceAndAsksForNoAdvert()
    {
        EnterHome();
        var rival = Get<ILeagueModel>().Current!.clubs.First(club => club != Get<IClubModel>().MyClub);
        Get<StartFriendlyNPCMatchSignal>().Dispatch(rival.id);
        Game.WaitUntil(() => Game.IsVisible("Takings/Collect"), "the match report", patience: 600);
        Game.Advance(6);
        var match = Get<IMatchModel>().GetFinishedMatches(Get<IClubModel>().MyClub).Single();
        var takings = Get<IRewardModel>().GetByOrigin(match.id)!.Max(reward => reward.currency1);
        var budget = Budget;

        Game.DoubleClick("Takings/Collect");
        Game.Wait("Takings/CollectExtra");
        // The time gives a wrongly requested advert the chance to show its consent question before
        // its absence is checked.
        Game.Advance(2);
        Assert.False(Game.IsVisible("AdConsent"));
        Assert.Equal(budget + takings, Budget);
    }

    /// <summary>
    /// Asks the model on each use, so a test that needs an earlier balance has to keep it in a
    /// local.
    /// </summary>
    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();
}
