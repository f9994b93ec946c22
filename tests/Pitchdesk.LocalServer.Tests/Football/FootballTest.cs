/*
 * Gives each football test its own server and a client for one new account, with shortcuts to read
 * the state and move through the season. State is read again at each access, partly through the
 * client's models and partly by calling the server's own services. Matches are played by moving
 * the clock past them, and disposing the test disposes the server.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using CompetitionModel = Generated.Tallis.Modules.Competition.ModelType;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using SquadModel = Generated.Tallis.Modules.Squad.ModelType;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>A server with one new manager, and the steps that the football tests share.</summary>
public abstract class FootballTest : IDisposable
{
    /// <summary>
    /// A derived class may pass a server with other settings. It belongs to this object from then
    /// on and is disposed with it.
    /// </summary>
    protected FootballTest(TestServer? server = null)
    {
        Server = server ?? new();
        Client = Server.NewAccount();
    }

    protected TestServer Server { get; }

    protected TestClient Client { get; }

    protected string Me => Client.AccountId;

    protected LeagueServerModel League => LeagueOf(Client);

    protected IList<FieldPlayerServerModel> Squad =>
        Client.Model<SquadServerModel>(ModuleType.Squad, SquadModel.Squad).FieldPlayers;

    protected long Budget => Server.Call<Wallet, long>(wallet => wallet.Balance(Me, CurrencyType.Budget));

    /// <summary>
    /// Throws when no match is left to play, so it is of use only during a season.
    /// </summary>
    protected Match NextMatch => Server.Call<Seasons, Match>(seasons => seasons.Upcoming(Me).First());

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LeagueServerModel LeagueOf(TestClient client) =>
        client.Model<LeagueServerModel>(ModuleType.Competition, CompetitionModel.League);

    protected FieldPlayerServerModel Player(string id) => Squad.Single(player => player.Id == id);

    protected Match PlayNextMatch()
    {
        // Read before the clock moves, because afterwards NextMatch means the following one.
        var match = NextMatch;
        Server.AdvanceTo(match.DtStart.ToMoment() + SeasonCalendar.MatchLength);
        return match;
    }

    protected void PlayOutSeason()
    {
        // League is read anew on each pass. If the season is already over, nothing is played.
        while (!League.IsFinished)
        {
            PlayNextMatch();
        }
    }

    protected CreateFriendlyMatchRequest FriendlyRequest(FriendlyType type = FriendlyType.FriendlyTough)
    {
        var opponent = Client.Send<GetNextNpcOpponentResult>(
            ModuleType.Competition, CompetitionRequest.NextFriendlyOpponent, new GetNextNpcOpponentRequest { Type = type }).Desc;
        // The type sent back comes from the level of the opponent that the server chose, not from
        // the type asked for.
        return new() { Opponent = opponent, Type = (FriendlyType)opponent.Level };
    }

    protected Match StartFriendly() =>
        Client.Send<CreateFriendlyMatchResult>(ModuleType.Competition, CompetitionRequest.CreateFriendly, FriendlyRequest()).Match;

    protected Snapshot SnapshotOf(Match match) => Client.Send<GetMatchSnapshotResult>(
        ModuleType.Competition, CompetitionRequest.GetMatchSnapshot, new GetMatchSnapshotRequest { MatchId = match.Id }).Snapshot;
}
