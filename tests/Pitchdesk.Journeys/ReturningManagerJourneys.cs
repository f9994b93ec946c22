using Pitchdesk.Drive;
using Pitchdesk.LocalServer;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

public class ReturningManagerJourneys : Journey
{
    private const string Address = "returning@example.com";

    [Fact]
    public void TheWizardOffersASignInByMailThatReachesTheServersOutbox()
    {
        Start(options => options with { StartsWithoutClub = true });

        // An address that no account has yet is first given to this one, after the server has said so.
        Game.Tolerate(Tolerance.Of(new Refusal(PlatformCode.Precondition, "unknown address")));
        Game.Click("ConsentStep/SignIn");
        Game.Wait("EmailLoginOverlay");
        Game.Click("Email");
        Game.Type(Address);
        Game.Click("Send");
        Game.Expect("We have sent you a link");
        Game.WaitGone("EmailLoginOverlay");

        var backend = Game.Server.Backend;
        var outbox = Path.Combine(backend.Options.DataDirectory!, EmailLogins.OutboxFolder);
        var mail = Assert.Single(Directory.GetFiles(outbox));
        Assert.Contains($"To: {Address}", File.ReadAllText(mail));

        // The wizard stays where it was, so that a player without a club can still found one.
        Assert.True(Game.IsVisible("ConsentStep"));

        // The address now waits for its confirmation: asking again offers a new link first.
        Game.Click("ConsentStep/SignIn");
        Game.Expect("Your e-mail address is not confirmed yet");
        Game.Click("\"OK\"");
        Game.Wait("EmailLoginOverlay");
    }
}
