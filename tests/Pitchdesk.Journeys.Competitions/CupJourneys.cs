using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Drive;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class CupJourneys : Journey
{
    private const string OwnPairing = "Pairings/MatchBracketVO_0";

    private static TournamentVO Cup => Get<ITournamentModel>().Current!;

    [Fact]
    public void ThePhasesTurnOverWithTheirPrizesAndWrapAtBothEnds()
    {
        OpenCup();
        var phase = TournamentUtil.FindCurrentPhase(Cup);
        Assert.Equal(TournamentUtil.LocalizeTournamentPhase(phase), Game.TextOf("Cup/Phase"));
        Assert.Equal(Game.TextOf("Phase"), Game.TextOf("PrizePhase"));
        Assert.Equal(Get<IClubModel>().MyClub.name, OwnSide());
        Assert.Equal(Cup.matches.Count(match => match.tournamentPhase == phase), Rows());

        // Forward runs to the winner and round again to the opening phase; back from there goes to the winner.
        const TournamentPhase opening = TournamentPhase.final16;
        var shown = phase;
        do
        {
            Game.Click("NextPhase");
            shown = shown == TournamentPhase.winner ? opening : (TournamentPhase)((int)shown >> 1);
            Game.Advance(1);
            Assert.Equal(TournamentUtil.LocalizeTournamentPhase(shown), Game.TextOf("Cup/Phase"));
            Assert.Equal(Game.TextOf("Cup/Phase"), Game.TextOf("PrizePhase"));
            Assert.Equal(shown == TournamentPhase.winner, Game.IsVisible("RoadToTitle"));
        }
        while (shown != opening);

        Game.Click("PreviousPhase");
        Game.Advance(1);
        Assert.Equal(TournamentUtil.LocalizeTournamentPhase(TournamentPhase.winner), Game.TextOf("Phase"));
        Assert.True(Game.IsVisible("RoadToTitle/Final"));
    }

    [Fact]
    public void ARoundPlayedWhileOpenShowsItsScoresAndTheScreenLeavesWhenTheCupCloses()
    {
        OpenCup();
        var club = Get<IClubModel>().MyClub;
        var phase = TournamentUtil.FindCurrentPhase(Cup);
        var match = Cup.matches.Find(match => match.tournamentPhase == phase && match.HasClub(club))!;
        Assert.Equal("-", Game.TextOf($"{OwnPairing}/Total/Left"));

        Game.Minimise((match.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
        Game.WaitUntil(() => match.isFinished, "the cup match's result");
        Game.ClosePopUps();
        var next = (TournamentPhase)((int)phase >> 1);
        Assert.Equal(next, TournamentUtil.FindCurrentPhase(Cup));
        Assert.Equal(TournamentUtil.LocalizeTournamentPhase(next), Game.TextOf("Cup/Phase"));

        // Back in the round just played, the own pairing has its score and the mark of the club that went through.
        Game.Click("PreviousPhase");
        Game.Advance(1);
        var (mine, theirs) = match.clubHome == club ? (match.goalsHome, match.goalsGuest) : (match.goalsGuest, match.goalsHome);
        var atHome = Game.TextOf($"{OwnPairing}/Home") == club.name;
        Assert.Equal($"{(atHome ? mine : theirs)}:{(atHome ? theirs : mine)}", Game.TextOf($"{OwnPairing}/Total/Left") + ":" + Game.TextOf($"{OwnPairing}/Total/Right"));
        Assert.Equal(match.IsWonBy(club) == atHome, Game.IsVisible($"{OwnPairing}/HomeWon"));
        Assert.Equal(match.IsWonBy(club) != atHome, Game.IsVisible($"{OwnPairing}/GuestWon"));

        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Cups>().Close(club.id.oid!));
        Game.WaitGone("Pairings");
        Game.WaitUntil(() => Get<ITournamentModel>().Current is null, "the cup to go");
        Assert.False(Game.IsVisible("CupTile/OpenCup"));
    }

    // A club is drawn into its season's cup from its first session on: the tile counts down to its own first round,
    // and at the kick-off the cup stands in the countdown's place and its match is played.
    [Fact]
    public void TheFirstSessionCountsDownToTheClubsFirstRoundAndPlaysIt()
    {
        // The question whether the game may notify waits its turn behind the window's return, past the pop-up step.
        Start(options => options.Without(PopUp.NotificationPrompt));
        EnterHome();
        Game.WaitUntil(() => Get<ITournamentModel>().Current is not null, "the cup");
        var club = Get<IClubModel>().MyClub;
        var first = Cup.matches.Single(match => match.HasClub(club));
        Game.Minimise((Cup.startTime - GameTimer.Now) / 1000 - 120);
        Game.ClosePopUps();
        Play("""
            click MenuButton
            click SideMenu/competitions
            wait CupTile/NextCup/Countdown
            advance 2
            """);
        Assert.False(Cup.isStarted);
        var start = DateTimeUtil.ParseUnixTimestamp(Cup.startTime).ToLocalTime();
        var day = start.Date == DateTimeUtil.ParseUnixTimestamp(GameTimer.Now).ToLocalTime().Date ? "today" : "tomorrow";
        Assert.Equal((0, 0), (start.Minute, start.Second));
        Assert.Equal($"First match {day} at {start.ToString("h tt", CultureInfo.InvariantCulture)}", Game.TextOf("CupTile/NextCup/Date"));
        // The countdown ticks once a second, so it may still show the second before.
        var left = Cup.startTime - GameTimer.Now;
        Assert.Contains(Game.TextOf("CupTile/NextCup/Countdown"), new[] { left, left + 1000 }.Select(time => VellLocalization.Format("time_remaining_template", DurationFormatter.FormatDuration(time, false))));

        // The draw can be read before the kick-off, with the club's own pairing first.
        Play("""
            click CupTile/NextCup/OpenDraw
            wait Pairings/MatchBracketVO_0
            advance 1
            """);
        Assert.Equal(club.name, OwnSide());
        Play("""
            key Escape
            wait CupTile/NextCup/Countdown
            """);

        // Its kick-off puts the cup itself in the countdown's place; meanwhile the game has asked whether it may notify.
        Game.Advance((Cup.startTime - GameTimer.Now) / 1000 + 2);
        Game.ClosePopUps();
        Play("""
            click CupTile/OpenCup
            wait Pairings/MatchBracketVO_0
            advance 1
            """);
        Assert.False(Game.IsVisible("CupTile/NextCup"));
        Assert.Equal(club.name, OwnSide());
        Game.Minimise(TimeSpan.FromMinutes(20).TotalSeconds);
        Game.WaitUntil(() => first.isFinished, "the cup match's result");
        Game.ClosePopUps();
        var next = (TournamentPhase)((int)first.tournamentPhase >> 1);
        Assert.Equal(next, TournamentUtil.FindCurrentPhase(Cup));
        Assert.Equal(first.IsWonBy(club), Cup.matches.Any(match => match.tournamentPhase == next && match.HasClub(club)));

        // Back on the page, the tile says whole whether the club won the cup, is out of it or still in the running, and
        // since when: "Out of the cup that began on 3..." lost the date.
        Play("""
            key Escape
            wait CupTile/CupStatus/Status
            advance 1
            """);
        var date = DurationFormatter.FormatDate(Cup.startTime, "M");
        Assert.Contains(date, Game.TextOf("CupTile/CupStatus/Status"));
        var status = Game.Wait("CupTile/CupStatus/Status").GetComponent<Label>()!;
        foreach (var key in new[] { "tournament_status_winner", "tournament_status_eliminated", "tournament_status_active" })
        {
            status.Text = VellLocalization.Format(key, date);
            Assert.False(status.IsCut, status.Text);
        }
    }

    // Cups are drawn with the season: a club that has none is told so, not counted down to a cup it will not play.
    [Fact]
    public void WithoutACupTheTileSaysThatTheClubIsInNone()
    {
        EnterHome();
        Game.WaitUntil(() => Get<ITournamentModel>().Current is not null, "the cup");
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Cups>().Close(Get<IClubModel>().MyClub.id.oid!));
        Game.WaitUntil(() => Get<ITournamentModel>().Current is null, "the cup to go");
        Game.ClosePopUps();
        Play("""
            click MenuButton
            click SideMenu/competitions
            wait CupTile/NextCup/NotPlanned
            """);
        Assert.False(Game.IsVisible("CupTile/NextCup/Countdown"));
        Assert.False(Game.IsVisible("CupTile/OpenCup"));
    }

    private int Rows() => Enumerable.Range(0, 32).Count(row => Game.IsVisible($"Pairings/MatchBracketVO_{row}"));

    private string OwnSide()
    {
        var club = Get<IClubModel>().MyClub.name;
        return Game.TextOf($"{OwnPairing}/Home") == club ? club : Game.TextOf($"{OwnPairing}/Guest");
    }

    /// <summary>The cup is followed from the second login on, and opens with its first round.</summary>
    private void OpenCup()
    {
        EnterGame();
        Game.Restart(TimeSpan.FromHours(25).TotalSeconds);
        EnterHome();
        Game.ClosePopUps();
        Play("""
            click MenuButton
            click SideMenu/competitions
            click CupTile/OpenCup
            wait Pairings/MatchBracketVO_0
            advance 1
            """);
    }
}
