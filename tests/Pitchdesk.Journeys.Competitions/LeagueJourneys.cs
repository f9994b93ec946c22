/*
 * Drives the league's screens and the match reminder, and compares what is shown with the league,
 * match and squad models. A new game starts before the first match day; where results are needed,
 * the test restarts an hour later and enters home again. ClubStatistics reads a whole screen into
 * ClubFigures by club id and returns to a page with the menu button, so it can be called
 * repeatedly and its readings compared.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Journeys;

public class LeagueJourneys : Journey
{
    [Fact]
    public void TheTableShowsTheResultsAndAClubOpensItsCard()
    {
        EnterHome();
        // The hour away reaches past the first kick-off, so the first match day has results on
        // return.
        Game.Restart(TimeSpan.FromHours(1).TotalSeconds);
        EnterHome();
        Play("click NextMatchTile/LeagueTable\nwait LeagueContext\nadvance 1");
        var league = Get<ILeagueModel>().Current!;
        // The model counts match days from zero, while the schedule's heading starts at "Match day
        // 1".
        var results = Get<IMatchModel>().GetMatchesByMatchDayAndLeague(league, 0);
        foreach (var (index, row) in league.statistics.Index())
        {
            // Single also checks that each club has exactly one match on the day.
            var match = results.Single(each => each.HasClub(row.club));
            // One match day is played, so a single result makes up a club's whole total: 2:2 gives
            // both clubs 1, 3:1 gives the winner 3 and the loser 0.
            var points = match.goalsHome == match.goalsGuest ? 1 : match.IsWonBy(row.club) ? 3 : 0;
            Assert.Equal(row.club.name.ToUpperInvariant(), Game.TextOf($"LeagueStatisticsVO_{index}/league_club_cell"));
            Assert.Equal($"{points}", Game.TextOf($"LeagueStatisticsVO_{index}/league_points_cell"));
        }

        // The lowest division relegates nobody, and the own crest has no card to open.
        Assert.True(Game.IsVisible("League/Promotion"));
        Assert.False(Game.IsVisible("League/Relegation"));
        var own = league.statistics.FindIndex(row => row.club.isMyClub);
        Assert.False(IsUsable($"LeagueStatisticsVO_{own}/ClubLink"));

        var other = league.statistics.FindIndex(row => !row.club.isMyClub);
        Game.Click($"LeagueStatisticsVO_{other}/ClubLink");
        Game.Wait("ClubCard");
        Assert.Equal(league.statistics[other].club.name.ToUpperInvariant(), Game.TextOf("ClubCard/ClubName"));
        // The index counts from zero and the place from one, so a club in row 0 must show the
        // ordinal of 1.
        Assert.Contains(Ordinals.Of(other + 1), Game.TextOf("ClubCard/Rank"));
    }

    // Before the first match every club shares the top of the table: no numbers, no marks of promotion, no place on a card.
    [Fact]
    public void BeforeTheFirstMatchNoClubHasAPlace()
    {
        EnterHome();
        Play("click NextMatchTile/LeagueTable\nwait LeagueContext\nadvance 1");
        var league = Get<ILeagueModel>().Current!;
        foreach (var index in Enumerable.Range(0, league.statistics.Count))
        {
            // The rank cell has to exist and be empty; a zero or a dash would fail here, though
            // the card opened below does show a dash.
            Assert.Equal("", Game.TextOf($"LeagueStatisticsVO_{index}/Rank"));
            Assert.False(Game.IsVisible($"LeagueStatisticsVO_{index}/Zone"));
        }

        Game.Click($"LeagueStatisticsVO_{league.statistics.FindIndex(row => !row.club.isMyClub)}/ClubLink");
        Game.Wait("ClubCard");
        Assert.EndsWith(" -", Game.TextOf("ClubCard/Rank"));
    }

    [Fact]
    public void PagingThroughMatchDaysStopsAtBothEnds()
    {
        EnterHome();
        Play("click NextMatchTile/LeagueTable\nadvance 1");
        Assert.StartsWith("Match day 1 ", Game.TextOf("MatchDay"));
        Assert.Equal((false, true), (IsUsable("PreviousDay"), IsUsable("NextDay")));
        // The loop starts at day 1 and clicks 17 times, which ends on day 18. A season of another
        // length would need this bound and the texts below changed together.
        for (var day = 1; day < 18; day++)
        {
            Game.Click("NextDay");
        }

        Assert.StartsWith("Match day 18 ", Game.TextOf("MatchDay"));
        Assert.Equal((true, false), (IsUsable("PreviousDay"), IsUsable("NextDay")));
        // Stepping back from the last day shows that reaching an end does not lock the paging.
        Game.Click("PreviousDay");
        Assert.StartsWith("Match day 17 ", Game.TextOf("MatchDay"));
    }

    [Fact]
    public void PlayerStatisticsWaitForTheFirstMatch()
    {
        EnterHome();
        OpenPlayerStatistics();
        Game.Expect("No statistics yet");

        Game.Restart(TimeSpan.FromHours(1).TotalSeconds);
        EnterHome();
        OpenPlayerStatistics();
        Game.Wait("FieldPlayerLeagueStatisticVO_0");
        Play("click player_statistics_matches\nadvance 1");
        Assert.Equal("1", Game.TextOf("FieldPlayerLeagueStatisticVO_0/player_statistics_matches_cell"));
    }

    [Fact]
    public void ClubStatisticsStayTheSameUntilAMatchThenFollowTheTable()
    {
        EnterHome();

        // The loading leaves the other clubs' squads out; home asks for them, before anyone opens the screen.
        var clubs = Get<ILeagueModel>().Current!.clubs;
        // The squad column is compared with these models, so every squad must have arrived before
        // the first reading.
        Game.WaitUntil(() => clubs.TrueForAll(club => Get<ISquadModel>().GetById(club.id).Count > 0), "the league's squads");
        var before = ClubStatistics();
        // ClubFigures is a record, so the two dictionaries are compared by the texts they hold and
        // not by reference.
        Assert.Equal(before, ClubStatistics());
        var squads = Get<ISquadModel>();
        foreach (var (clubId, row) in before)
        {
            // No place and no point before the first match, as in the table; the squad is the one its card would open.
            Assert.Equal(("\u2013", "0", "0"), (row.Rank, row.Points, row.Matches));
            Assert.Equal($"{squads.GetById(clubId).Count}", row.Squad);
            Assert.Equal(("\u2013", "\u2013"), (row.Transfers, row.GlobalRank));
        }

        Game.Restart(TimeSpan.FromHours(1).TotalSeconds);
        EnterHome();
        var after = ClubStatistics();
        var table = Get<ILeagueModel>().Current!.statistics;
        // Makes sure the hour away did bring a match, so the comparison below covers real results.
        Assert.Contains(table, row => row.games > 0);
        Assert.All(after, each =>
        {
            var row = table.Single(row => row.club.id == each.Key);
            Assert.Equal(($"{row.rank}", $"{row.points}", $"{row.games}"), (each.Value.Rank, each.Value.Points, each.Value.Matches));
            Assert.Equal(before[each.Key].Squad, each.Value.Squad);
        });
    }

    // Each club's row of the statistics screen, opened from the competitions page.
    private Dictionary<ObjectId, ClubFigures> ClubStatistics()
    {
        Play("""
            click MenuButton
            click SideMenu/competitions
            click ClubStatisticsTile
            wait ClubStatisticContext
            wait ClubStatisticVO_0
            advance 1
            """);
        var clubs = Get<ILeagueModel>().Current!.clubs;
        // The list is filled at once, while the screen is open. Left lazy, the query would run
        // again when the dictionary is built, after the back button has closed the screen.
        var rows = Enumerable.Range(0, clubs.Count).Select(index =>
        {
            // The doubled braces leave a literal {0} for string.Format to fill: row 3 with
            // "league_rank" reads ClubStatisticVO_3/league_rank_cell.
            var cell = $"ClubStatisticVO_{index}/{{0}}_cell";
            string Text(string column) => Game.TextOf(string.Format(CultureInfo.InvariantCulture, cell, column));
            // A row shows only the club's name, so the id is found through it, ignoring case.
            // Single throws if the name fits no club or more than one.
            var club = clubs.Single(club => string.Equals(club.name, Text("league_club"), StringComparison.OrdinalIgnoreCase));
            return (club.id, Figures: new ClubFigures(
                Text("league_rank"), Text("club_statistics_squad_size"), Text("club_statistics_transfers"),
                Text("club_statistics_global_rank"), Text("club_statistics_points"), Text("club_statistics_matches")));
        }).ToList();

        // The rows open in the table's order, once the clubs have places.
        var places = rows.Select(row => row.Figures.Rank).Where(rank => rank != "\u2013").Select(int.Parse).ToList();
        // Equal places may follow each other. Before the first match the dashes have been filtered
        // out, and two empty lists compare as equal.
        Assert.Equal(places.Order(), places);
        Play("click BackButton\nwait MenuButton\nadvance 1");
        return rows.ToDictionary(row => row.id, row => row.Figures);
    }

    // A game left minimised over a match fires the reminder's timer late, when the match has been played.
    [Fact]
    public void TheMatchReminderComesAMinuteBeforeKickOffAndNotAfterAMatchPlayedWhileMinimised()
    {
        const string Reminder = "kicks off in one minute";
        EnterHome();
        var club = Get<IClubModel>().MyClub;
        var first = Get<IMatchModel>().GetNextMatch(club, MatchType.TypeLeague)!;
        // Times are in milliseconds and Minimise takes seconds. With the kick-off 600 seconds
        // ahead the game is away for 525 and returns 75 before it, 15 seconds ahead of the
        // reminder.
        Game.Minimise((first.startTime - GameTimer.Now) / 1000 - 75);
        Game.Expect(Reminder);

        // Twenty minutes past the kick-off leaves time for the match to be played out.
        Game.Minimise((first.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
        // The next match is asked for only once this one is finished, so that it cannot be the
        // same one again.
        Game.WaitUntil(() => first.isFinished, "the first result");
        var second = Get<IMatchModel>().GetNextMatch(club, MatchType.TypeLeague)!;
        // This absence spans both the second match's reminder time and the match itself, so the
        // timer can only fire late.
        Game.Minimise((second.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
        Assert.False(Game.IsVisible($"\"{Reminder}\""), "a reminder of a match played meanwhile");
        Game.WaitUntil(() => second.isFinished, "the second result");
        // The first check looks right after the return; two more seconds catch a reminder that
        // comes up with a delay.
        Game.Advance(2);
        Assert.False(Game.IsVisible($"\"{Reminder}\""), "a reminder of a match played meanwhile");
    }

    /// <summary>
    /// The figures stay as shown text, so a dash for "no place yet" remains distinct from a zero.
    /// </summary>
    private sealed record ClubFigures(string Rank, string Squad, string Transfers, string GlobalRank, string Points, string Matches);

    /// <summary>
    /// Wait requires the button to be there, so false means present but not clickable, not missing.
    /// </summary>
    private bool IsUsable(string target) => Game.Wait(target).GetComponent<Button>()!.IsUsable;

    private void OpenPlayerStatistics() => Play("click MenuButton\nclick SideMenu/squad\nclick PlayerStatisticsTile");
}
