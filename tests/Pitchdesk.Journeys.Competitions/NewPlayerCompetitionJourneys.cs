using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerCompetitionJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubsLeagueStandsBeforeItsFirstMatchDayWithTheMatchThatHomeAnnounced()
    {
        StartAsANewPlayer();
        var club = Get<IClubModel>().MyClub;
        var next = Get<IMatchModel>().GetNextMatch(club, MatchType.TypeLeague)!;
        var kickOff = new DateFormatter().FormatTime(next.startTime);
        Assert.EndsWith($", {kickOff}", Game.TextOf("NextMatch/Day"));

        // The first visit of the competitions explains them once, and the league tile names the division.
        Play("""
            click MenuButton
            click SideMenu/competitions
            expect Here the club competes
            click Box/Continue
            gone Box/Continue
            """);
        Assert.Equal("Division 6", Game.TextOf("LeagueTile/Step"), ignoreCase: true);

        // The city's page beside this one keeps its buildings' chips to itself.
        Assert.DoesNotContain(Scenes.FindComponent<BuildingStatusView>()!.SceneObject.Children, chip => Game.IsVisible($"city/Status/{chip.Name}"));

        Play("""
            click LeagueTile
            expect Here is your league
            click Box/Continue
            gone Box/Continue
            """);
        Game.Advance(1);

        // No club has played, scored, a point or a place yet.
        var clubs = Get<ILeagueModel>().Current!.clubs.Count;
        for (var row = 0; row < clubs; row++)
        {
            var statistics = $"Rows/LeagueStatisticsVO_{row}";
            Assert.Equal(("0", "0", ""), (Game.TextOf($"{statistics}/league_played_cell"), Game.TextOf($"{statistics}/league_points_cell"), Game.TextOf($"{statistics}/league_rank_cell")));
        }

        // The schedule opens at the first match day, at home's kick-off, with the club against the opponent that home named.
        Assert.StartsWith("Match day 1 · ", Game.TextOf("MatchDay"));
        Assert.EndsWith($", {kickOff}", Game.TextOf("MatchDay"));
        var own = Game.Wait("Matches/Rows").Children.Single(row => row.FindChild("Own") is { ActiveSelf: true }).Name;
        Assert.Equal(
            [next.clubHome!.name, next.clubGuest!.name],
            [Game.TextOf($"Matches/Rows/{own}/Home/Club"), Game.TextOf($"Matches/Rows/{own}/Guest/Club")]);
    }
}
