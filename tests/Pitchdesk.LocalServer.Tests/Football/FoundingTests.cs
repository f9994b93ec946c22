/*
 * Tests the moment at which an account gets its club: SetupClub with a name makes the squad and
 * the season, and a second call only renames. The server is built so that new accounts start
 * without a named club, and the tests look at both the client's models and the tables of the
 * store.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

// Founded without the lessons that follow, for which the season would wait.
public class FoundingTests() : FootballTest(new TestServer(namesNewClubs: false, guidesFoundedClubs: false))
{
    private ClubServerModel Club => Client.Model<ClubServerModel>(ModuleType.Club, ModelType.Club);

    [Fact]
    public void The_squad_and_the_season_are_made_at_the_founding_and_not_again_at_a_renaming()
    {
        Assert.Empty(Club.Name);
        // Before the founding there may be no squad, league or cup in the store, and the one job
        // waiting is the one that forgets the newcomer.
        Assert.Equal(0, Rows("SELECT COUNT(*) FROM documents WHERE kind IN ('squads', 'league-members', 'cups')"));
        Assert.Equal(["forget-newcomer"], Server.Backend.Store.Database.Query("SELECT name FROM jobs", row => row.GetString(0)));
        // A long wait before the founding shows that the season counts from the founding and not
        // from the creation of the account.
        Server.Advance(TimeSpan.FromHours(20));

        Client.Send(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = "Quay Town", Color = "1F6FE0" });
        var (founded, first, squad) = (Server.Clock.Now, NextMatch, Squad.Select(player => player.Id).ToList());
        Server.Advance(TimeSpan.FromMinutes(1));
        Client.Send(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = "Quay City" });

        Assert.Equal("Quay City", Club.Name);
        // The first match stays 30 minutes after the founding: founded at 12:00 and renamed at
        // 12:01, it still starts at 12:30.
        Assert.Equal((first.Id, founded.AddMinutes(30)), (NextMatch.Id, NextMatch.DtStart.ToMoment()));
        Assert.Equal(squad, Squad.Select(player => player.Id));
        PlayOutSeason();
    }

    private long Rows(string sql) => Server.Backend.Store.Database.Query(sql, row => row.GetInt64(0))[0];

    /// <summary>
    /// The colour is six hex digits without a sign in front: 1F6FE0 is accepted in the test above,
    /// and the same digits after # are refused here.
    /// </summary>
    [Theory]
    [InlineData("  ", "1F6FE0", GameCode.NameNotAllowed)]
    [InlineData("Two\nLines", "1F6FE0", GameCode.NameNotAllowed)]
    [InlineData("Quay Town", "#1F6FE0", GameCode.ArgumentError)]
    public void A_club_needs_a_name_and_a_readable_colour(string name, string color, GameCode code) =>
        Assert.Equal(
            code,
            Client.Refused(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = name, Color = color }));
}
