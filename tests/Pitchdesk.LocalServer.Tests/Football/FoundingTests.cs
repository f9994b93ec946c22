using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

public class FoundingTests() : FootballTest(new TestServer(namesNewClubs: false))
{
    private ClubServerModel Club => Client.Model<ClubServerModel>(ModuleType.Club, ModelType.Club);

    [Fact]
    public void The_season_waits_for_the_founding_and_not_for_a_renaming()
    {
        var first = NextMatch;
        Assert.Empty(Club.Name);
        Server.Advance(TimeSpan.FromDays(2));

        Client.Send(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = "Quay Town", Color = "1F6FE0" });
        var founded = Server.Clock.Now;
        Server.Advance(TimeSpan.FromMinutes(1));
        Client.Send(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = "Quay City" });

        Assert.Equal("Quay City", Club.Name);
        Assert.Equal((first.Id, founded.AddMinutes(30)), (NextMatch.Id, NextMatch.DtStart.ToMoment()));
        PlayOutSeason();
    }

    [Theory]
    [InlineData("  ", "1F6FE0", GameCode.NameNotAllowed)]
    [InlineData("Two\nLines", "1F6FE0", GameCode.NameNotAllowed)]
    [InlineData("Quay Town", "#1F6FE0", GameCode.ArgumentError)]
    public void A_club_needs_a_name_and_a_readable_colour(string name, string color, GameCode code) =>
        Assert.Equal(
            code,
            Client.Refused(ModuleType.Club, ClientRequestType.SetupClub, new SetupClubRequest { Name = name, Color = color }));
}
