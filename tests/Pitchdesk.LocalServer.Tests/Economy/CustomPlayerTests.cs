/*
 * Creates the manager's own player through the tutorial module and checks that he joins the squad
 * a single time with the chosen name and position.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using FieldPosition = Generated.Tallis.Types.FieldPosition;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

public sealed class CustomPlayerTests : EconomyTest
{
    [Fact]
    public void The_player_of_the_founding_wizard_joins_once()
    {
        var squadSize = Squad.Count;
        static SetCustomFieldPlayerRequest Named(string lastName) => new()
        {
            Data = new() { FieldPlayerId = "preview", FirstName = "Robin", LastName = lastName, Position = FieldPosition.Goalkeeper },
        };

        // A blank last name is refused and does not use up the one chance, since the next request
        // still succeeds.
        Assert.Equal(
            GameCode.NameNotAllowed, Client.Refused(ModuleType.Tutorial, ClientRequestType.SetCustomFieldPlayer, Named(" ")));
        Client.Send(ModuleType.Tutorial, ClientRequestType.SetCustomFieldPlayer, Named("Quill"));
        // The second valid request is accepted without effect: the squad has grown by one and its
        // last player is still Quill.
        Client.Send(ModuleType.Tutorial, ClientRequestType.SetCustomFieldPlayer, Named("Again"));

        Assert.Equal((squadSize + 1, "Quill", FieldPosition.Goalkeeper), (Squad.Count, Squad[^1].LastName, Squad[^1].BestPosition));
    }
}
