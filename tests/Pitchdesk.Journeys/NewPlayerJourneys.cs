using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubsHomeAnnouncesItsFirstLeagueMatchOnTheDayOfItsFounding()
    {
        StartAsANewPlayer();

        // Home shows the club, its division with no place, and the first league match ahead as the server has it.
        var club = Get<IClubModel>().MyClub;
        Assert.Equal("Harbour Town", Game.TextOf("ClubStatus/ClubName"), ignoreCase: true);
        Assert.Equal("6th division", Game.TextOf("LeagueInfo"));
        Assert.False(Game.IsVisible("SeasonFinished") || Game.IsVisible("LastResultTile"));
        var next = Get<IMatchModel>().GetNextMatch(club)!;
        var backend = Game.Server.Backend;
        var first = backend.Run(() => backend.Get<Seasons>().Upcoming($"{club.id}").First());
        Assert.Equal((first.Id, first.DtStart.ToMoment().ToUnixTimeMilliseconds()), ($"{next.id}", next.startTime));
        var opponent = next.clubHome!.id == club.id ? next.clubGuest! : next.clubHome;
        Assert.Equal(opponent.name, Game.TextOf("NextMatch/Opponent/Name"), ignoreCase: true);

        // It kicks off within the hour, and its day is named from today's date.
        var kickOff = DateTimeOffset.FromUnixTimeMilliseconds(next.startTime);
        Assert.InRange(kickOff - Founding, TimeSpan.FromMinutes(5), TimeSpan.FromHours(1));
        var day = kickOff.LocalDateTime.Date == Founding.LocalDateTime.Date ? "Today" : "Tomorrow";
        Assert.StartsWith($"{day}, ", Game.TextOf("NextMatch/Day"));

        // The budget is the founder's money and the guided start's reward, as the server books it.
        var wallet = backend.Run(() => backend.Get<Wallet>().Balance($"{Me.id}", CurrencyType.Budget));
        Assert.Equal(wallet, Get<IBudgetModel>().GetCurrentBudget());
    }
}
