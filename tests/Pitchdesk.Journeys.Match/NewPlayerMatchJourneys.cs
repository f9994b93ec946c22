using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerMatchJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubsFirstLeagueMatchIsTheOneHomeAnnouncedAndItsReportExplainsExperienceOnce()
    {
        StartAsANewPlayer();
        var club = Get<IClubModel>().MyClub;
        var match = Get<IMatchModel>().GetNextMatch(club)!;
        var opponent = Game.TextOf("NextMatch/Opponent/Name");

        // The manager waits at home for the kick-off, answering what the game puts before him meanwhile.
        Game.Advance((match.startTime - GameTimer.Now) / 1000 - 40);
        Game.ClosePopUps();
        Game.Click("WatchLive");
        Game.Wait("Versus/OpponentClub");
        Assert.Equal("League", Game.TextOf("Versus/MatchType"));
        Assert.Equal([club.name, opponent], [Game.TextOf("Versus/OwnClub/ClubName"), Game.TextOf("Versus/OpponentClub/ClubName")], StringComparer.OrdinalIgnoreCase);

        // The report names the first match day and the server's score, and its first showing says what experience does.
        Game.WaitUntil(() => Game.IsVisible("FinalScore"), "the final whistle", patience: 500);
        Game.Expect("Every match gives your players experience");
        Assert.Equal("League · match day 1", Game.TextOf("Result/Competition"));
        Assert.Equal($"{match.goalsHome}:{match.goalsGuest}", Game.TextOf("FinalScore"));
        Assert.Equal(1, Get<ILeagueModel>().Current!.statistics.GetStatisticsByClub(club)?.games);
        Play("""
            click Box/Continue
            gone Box/Continue
            """);
    }
}
