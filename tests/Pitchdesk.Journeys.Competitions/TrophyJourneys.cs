/*
 * Checks the trophy cabinet before and after a won league, and its link to the ranking during a
 * tutorial. The first test looks at the empty shelves, plays a season as champions, collects the
 * summary to bring on the next season, and restarts before it reads the cabinet and the ranking.
 * The second sets a tutorial sequence on the client's own model, so no real lesson has to be
 * played.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class TrophyJourneys : CompetitionJourney
{
    private static readonly string[] Shelves = ["League", "PlayOffs1", "PlayOffs2", "PlayOffs3"];

    [Fact]
    public void TheCabinetHasFourEmptyShelvesUntilATitlePutsItsTrophyOnTheLeagueShelf()
    {
        EnterHome();
        OpenCabinet();
        Assert.All(Shelves, shelf =>
        {
            Assert.True(Game.IsVisible($"Cabinet/{shelf}/Empty"));
            Assert.False(Game.IsVisible($"Cabinet/{shelf}/Count"));
            Assert.Contains("yet", Game.TextOf($"Cabinet/{shelf}/Category"));
        });

        // The finished league is kept because its step is needed for the shelf's text after the
        // model has moved on to the next season.
        var league = PlayOutSeasonAsChampions();
        var summaries = Get<ISeasonSummaryModel>();
        Get<CollectSeasonSummaryRewardsSignal>().Dispatch(summaries.Latest!);
        // The restart has to wait for this, as the dispatch returns before the new season is
        // there.
        Game.WaitUntil(() => Get<ILeagueModel>().Current != league, "the next season");

        Game.Restart();
        EnterHome();
        OpenCabinet();
        Assert.False(Game.IsVisible("Cabinet/League/Empty"));
        Assert.True(Game.IsVisible("Cabinet/League/Trophy"));
        Assert.Equal("1", Game.TextOf("Cabinet/League/Count"));
        Assert.Equal($"Champions of league {league.step}", Game.TextOf("Cabinet/League/Category"));
        Assert.True(Game.IsVisible("Cabinet/PlayOffs1/Empty"));

        // The title stands in the club's row of the ranking, whose last season now holds the points of the one played.
        Play("click RankHistory/OpenRanking\nwait MyEntry/Cells\nadvance 2");
        Assert.True(Game.IsVisible("MyEntry/Cells/Trophies/Trophy"));
        // The new season has no points yet, while the points of the season played have moved to
        // the first past one.
        Assert.Equal("0.0", Game.TextOf("MyEntry/Cells/ThisSeason"));
        Assert.NotEqual("0.0", Game.TextOf("MyEntry/PastSeasons/Season1"));
    }

    [Fact]
    public void TheWayOnToTheRankingWaitsWhileALessonRuns()
    {
        EnterHome();
        var tutorial = Get<ITutorialModel>().TutorialInstance;
        // An empty sequence is enough, since the link depends on one being set. It is set before
        // the cabinet opens, so the cabinet reads it on opening.
        tutorial.currentSequence = new TutorialSequenceVO();
        OpenCabinet();
        Assert.False(Game.IsVisible("RankHistory/OpenRanking"));

        tutorial.currentSequence = null;
        // The cabinet is already open, so the signal tells it that the sequence has gone.
        Get<TutorialInstanceUpdatedSignal>().Dispatch(tutorial);
        Game.Advance(1);
        Play("click RankHistory/OpenRanking\nwait Board/LeaderBoardEntryVO_0");
    }
}
