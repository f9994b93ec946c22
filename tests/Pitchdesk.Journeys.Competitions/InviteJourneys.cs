/*
 * Follows a league invite from the host that owns it to a second club that joins through the link.
 * Each test keeps the profile in its own temporary folder and hands that folder to
 * LeaveOnlyTheServer during a restart, so the next session can meet the host's invite on the same
 * server. Joining is proved by finding the host's id among the clubs of the current league.
 */
using System.Text.RegularExpressions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class InviteJourneys : CompetitionJourney
{
    [Fact]
    public void AfterTheTasksTheInviteIsBoughtThenSharedAndASecondClickSharesTheSameOneWhichASecondClubJoins()
    {
        var profile = Directory.CreateTempSubdirectory("pitchdesk-invite-").FullName;
        Start(options => options with { ProfileFolder = profile });
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/competitions
            advance 2
            """);
        Assert.False(Game.IsVisible("InviteTile"));

        var backend = Game.Server.Backend;
        // The trigger is recorded straight on the server, which spares the test playing through
        // the tasks.
        backend.Run(() => backend.Get<Triggers>().Record(Me.id.ToString(), TriggerType.ManagerTasksRewardCollected));
        // The game must have received the trigger before the restart, after which the tile is
        // expected.
        Game.WaitUntil(() => Get<ITriggerModel>().Any(TriggerType.ManagerTasksRewardCollected), "the tasks' trigger");
        Game.Restart();
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/competitions
            wait InviteTile/Countdown
            """);
        var countdown = Game.TextOf("InviteTile/Countdown");
        // The remaining time depends on the clock, so only the presence of a digit is checked.
        Assert.Matches(@"\d", countdown);

        // Without the item, a click offers it; a payment cancelled in the store leaves no invite, and the tile comes back.
        Game.Click("InviteTile");
        Game.Click("BuyOffer");
        Game.Click("Cancel");
        Game.Expect("haven't been charged");
        Game.WaitGone("SpecialOfferOverlay");
        Game.Wait("InviteTile");
        Assert.Null(Get<ICompetitionInviteModel>().GetOpenInvitation());

        Game.Click("InviteTile");
        Game.Click("BuyOffer");
        Game.Click("Pay");
        Game.Click("Confirm");
        Game.Expect("on your clipboard");
        // The message can appear before the model holds the invite, so the test waits before it
        // reads the id.
        Game.WaitUntil(() => Get<ICompetitionInviteModel>().GetOpenInvitation() is not null, "the invite");
        var invite = Get<ICompetitionInviteModel>().GetOpenInvitation()!;
        Assert.Contains(invite.InviteId, Input.Clipboard);

        // Emptied first, or the text left by the purchase would satisfy the next clipboard check
        // even if the second click copied nothing.
        Input.Clipboard = "";
        Game.Click("InviteTile");
        Game.Expect("on your clipboard");
        Assert.Contains(invite.InviteId, Input.Clipboard);
        // Still one invite after two clicks: the second shared the existing one.
        Assert.Single(Get<ICompetitionInviteModel>().Current.Invites);

        // Another club, on another device, follows the shared link into the host's league.
        var (host, link) = (Me.id.ToString(), Regex.Match(Input.Clipboard, @"(pitchdesk://|https://)\S+").Value);
        // Host and link are read before this restart, because afterwards Me is the other club.
        Game.Restart(whileAway: () => LeaveOnlyTheServer(profile));
        EnterHome();
        // Without this check the host itself, sitting in its own league, would pass the last wait.
        Assert.NotEqual(host, Me.id.ToString());
        Game.OpenLink(link);
        Game.Expect("You have joined your friend's league");
        Game.WaitUntil(
            () => Get<ILeagueModel>().Current?.clubs.Exists(club => club.id.oid == host) == true, "the host's league");
    }

    [Fact]
    public void ALinkFollowedWhileAnotherScreenIsOpenStillJoinsTheLeague()
    {
        var profile = Directory.CreateTempSubdirectory("pitchdesk-invite-").FullName;
        Start(options => options with { ProfileFolder = profile });
        EnterHome();
        var host = Me.id.ToString();
        var backend = Game.Server.Backend;
        // The item goes into the inventory before the invite is generated, in place of the
        // purchase. Run hands back the invite's id, from which the link is built.
        var invite = backend.Run(() =>
        {
            backend.Get<Inventory>().Add(host, "competition_invite_league");
            return backend.Get<Invites>().Generate(host);
        });

        Game.Restart(whileAway: () => LeaveOnlyTheServer(profile));
        EnterHome();
        OpenCabinet();
        Game.OpenLink(new DeepLinkCompetitionInviteVO(host, invite).ToLink());
        Game.Expect("You have joined your friend's league");
        Game.WaitUntil(
            () => Get<ILeagueModel>().Current?.clubs.Exists(club => club.id.oid == host) == true, "the host's league");
    }
}
