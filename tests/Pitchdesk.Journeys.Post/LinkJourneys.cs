/*
 * Opens links in every way a manager can meet them: at the start, from outside, typed into the
 * settings and by mail. It checks that each one either leads to its screen or is answered with a
 * sentence that says why not. Two tests continue as another device: the game stops, the profile is
 * reduced to the server's data, and a new client starts on it. For that reason ids, names and the
 * profile folder are read before the switch and compared after it. The helpers at the end type a
 * link, fetch the latest mailed one and check a picture's shape.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis;
using Pitchdesk.Client.Device;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using SkiaSharp;
using GameCode = Generated.Tallis.Errors.Code;
using NegotiationRequest = Generated.Tallis.Modules.Negotiation.ClientRequestType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

public class LinkJourneys : Journey
{
    [Fact]
    public void ALinkTheGameStartsWithWaitsForHomeAndAForeignOneIsRefusedWithASentence()
    {
        // The link is part of the start options, so it is already there before home exists and has
        // to be kept until home can answer it.
        Start(options => options with { Link = "https://links.pitchdesk.example/cf/dl?type=FriendlyMatch&userid=someone" });
        EnterHome(closingPopUps: false);
        // Stops closing pop-ups once the link's own sentence is up; closing everything would
        // remove the very text that is being waited for.
        Game.ClosePopUps(until: "\"Challenges by link cannot be played yet\"");

        Get<OpenLinkSignal>().Dispatch("https://elsewhere.example/cf/dl?type=FriendlyMatch&userid=someone");
        Game.Expect("Not a Pitchdesk link");
        Game.Expect("Only links that begin with https://links.pitchdesk.example/cf/dl or pitchdesk://open open the game");

        // Pasted with its end cut off, a link of the game's own address opens nothing: the player is told so.
        foreach (var cut in new[] { "?type=DirectNegot", "?type=DirectNegotiation&listing=", "?type=CompetitionInvite&host=h", "?listing=l1" })
        {
            // The sentence before has to be gone first: all four cut links give the same text, and
            // one left standing would satisfy the next check. The first round closes the refusal
            // of the foreign link.
            Game.Click("\"OK\"");
            Game.WaitGone("\"OK\"");
            Get<OpenLinkSignal>().Dispatch("https://links.pitchdesk.example/cf/dl" + cut);
            Game.Expect("Part of the link is missing");
        }

        // Typed into the settings' field, a refused link stays there to be mended; one that opens leaves it empty.
        // The pop-ups that greet the manager have waited below the sentences.
        Play("""
            click "OK"
            gone "OK"
            popups
            click MenuButton
            click SideMenu/Settings
            click OpenLinkInput
            type https://links.pitchdesk.example/cf/dl?type=FriendlyMa
            click OpenLink
            expect Part of the link is missing
            click "OK"
            """);
        // Kept across both scripts, so the same field is seen holding the refused link and later
        // emptied.
        var field = Game.Wait("OpenLinkInput").GetComponent<TextInput>()!;
        Assert.Equal("https://links.pitchdesk.example/cf/dl?type=FriendlyMa", field.Value);
        // End puts the caret behind the text that stayed, so "FriendlyMa" and "tch&userid=someone"
        // join into a complete link.
        Play("""
            click OpenLinkInput
            key End
            type tch&userid=someone
            click OpenLink
            expect Challenges by link cannot be played yet
            """);
        Assert.Equal("", field.Value);
    }

    [Fact]
    public void ALinkWaitsOutATutorialStepAndALiveMatch()
    {
        const string Challenge = "https://links.pitchdesk.example/cf/dl?type=FriendlyMatch&userid=someone";
        EnterHome();
        var queue = Get<ITutorialQueueModel>();
        // A sequence without content is enough to make the queue count as busy, so no tutorial has
        // to be played.
        queue.Current = new TutorialSequenceVO();
        Game.OpenLink(Challenge);
        Game.Expect("open it again once your assistant has finished");
        Game.Click("\"OK\"");
        // Cleared before the match starts, so that the second refusal can come only from the live
        // match.
        queue.Current = null;

        Get<StartFriendlyNPCMatchSignal>().Dispatch(Get<ILeagueModel>().Current!.clubs.First(club => club.id != Me.id).id);
        // The link must not be opened before the live screen is up, or it would be answered as it
        // is at home.
        Game.WaitUntil(() => MenuContentView.CurrentScreen?.GetComponentInChildren<LiveMatchBootstrap>() is not null, "the live match");
        Game.OpenLink(Challenge);
        Game.Expect("Open the link again after the final whistle");
    }

    [Fact]
    public void AListedPlayerIsSharedAsAPictureAndALinkThatOpensHisTalksOnAnotherClient()
    {
        ListTheFirstPlayer();
        Play("""
            expect Up for sale
            click Share
            wait ShareSheet
            """);
        var preview = Game.Wait("ShareSheet/Preview").GetComponent<Picture>()!.Texture!;
        AssertLinkPreview(preview);

        Play("""
            click ShareSheet/SaveImage
            click ShareSheet/CopyLink
            click ShareSheet/Close
            gone ShareSheet
            expect Whoever opens the link can make you an offer
            """);
        // The file is decoded from the disk, so this checks what was really written and not the
        // texture on the screen.
        var saved = Texture.Decode(File.ReadAllBytes(Path.Combine(Application.ProfilePath, ShareSheet.SharedFolder, "SharedFieldPlayer.png")))!;
        AssertLinkPreview(saved);
        using (var pixels = saved.ReadPixels())
        {
            // The overlay is taller for its width than a link preview, so it has bars at its sides.
            Assert.True(saved.Width > 1080);
            // An overlay 1080 pixels high is padded to about 1080 * 40 / 21 = 2057 wide. The
            // samples at half height, two pixels in from either edge, therefore fall on the bars,
            // and the one in the middle on the overlay.
            Assert.Equal(new SKColor(41, 41, 41), pixels.GetPixel(2, saved.Height / 2));
            Assert.Equal(new SKColor(41, 41, 41), pixels.GetPixel(saved.Width - 3, saved.Height / 2));
            Assert.NotEqual(new SKColor(41, 41, 41), pixels.GetPixel(saved.Width / 2, saved.Height / 2));
        }

        var listing = Get<ITransferListingModel>().GetAll().Single();
        // Filled by the click on CopyLink above; the link has to carry the ids of both the listing
        // and the player.
        var link = Game.Host.Clipboard;
        Assert.Equal($"https://links.pitchdesk.example/cf/dl?type=DirectNegotiation&listing={listing.id}&fieldPlayerId={listing.fieldPlayer.id}", link);
        // The local server keeps the uploaded picture below the profile, under a name made from
        // the player's id, so it can be checked like the saved one.
        var uploaded = Path.Combine(Application.ProfilePath, CloudFiles.Folder, "local", "dl", "images", $"direct-transfer-{listing.fieldPlayer.id}.jpg");
        AssertLinkPreview(Texture.Decode(File.ReadAllBytes(uploaded))!);

        // The seller's own link opens nothing for him.
        Game.Click("\"Continue\"");
        Game.OpenLink(link);
        Game.Expect("This link is to a player of your own club");

        // Another device on the same server: a new manager, who follows the link.
        var seller = Me.id;
        // Held in a local because the clean-up needs the folder while the game is away; the
        // seller's id is kept for the same reason, as Me is somebody else afterwards.
        var profile = Application.ProfilePath;
        // The clean-up runs between the two sessions, when the old client no longer uses its files
        // and the new one has not yet read them.
        Game.Restart(whileAway: () => LeaveOnlyTheServer(profile));
        EnterHome();
        Assert.NotEqual(seller, Me.id);
        foreach (var (refusal, told) in new (Refusal, string)[]
        {
            (new Refusal(GameCode.LimitReached), "as many deals with this manager"),
            (new Refusal(GameCode.InvalidTransferListing), "no longer with the club that shared him"),
            (new Refusal(GameCode.NotFound), "taken off the market"),
            (new Refusal(PlatformCode.Internal), "Please open the link again in a moment"),
        })
        {
            // Each refusal is set before the link is opened and answers that one attempt. Game
            // errors and platform errors both have to end in a sentence of their own.
            Refuse(ModuleType.Negotiation, NegotiationRequest.StartDirect, refusal);
            Game.OpenLink(link);
            Game.Expect(told);
            Game.Advance(5);
        }

        // The four refusals are used up by now, so the same link gets through to the talks.
        Game.OpenLink(link);
        Game.WaitUntil(() => Scenes.FindComponent<FieldPlayerNegotiationBootstrap>() is not null, "the negotiation screen");
        var talks = Get<INegotiationModel>().GetAll().Single();
        // The origin is compared along with the player, because talks with him could also have
        // been started in another way than by the link.
        Assert.Equal((listing.fieldPlayer.id, NegotiationOrigin.DirectLink), (talks.fieldPlayer.id, talks.origin));
        Game.Expect(listing.fieldPlayer.lastName);

        // Opened again on the talks themselves, the link says why it does nothing.
        Game.OpenLink(link);
        Game.Expect("You are in talks");
    }

    [Fact]
    public void AMailedLinkConfirmsTheAddressAndOnAnotherDeviceSignsInToThatClubAfterAsking()
    {
        const string Address = "manager@example.com";
        // The folder belongs to the test, so it outlives the first game and can be handed to the
        // second; the finally block removes it.
        var profile = Directory.CreateTempSubdirectory("pitchdesk-links-").FullName;
        try
        {
            Start(options => options with { ProfileFolder = profile });
            // Two server refusals are expected: the mailed link opened a second time and the
            // made-up code. The foreign link does not count, as its address alone rules it out.
            Game.Tolerate(Tolerance.Of(new Refusal(PlatformCode.Invalid, "the code is wrong or has expired"), times: 2));
            EnterHome();
            Play($"""
                click MenuButton
                click SideMenu/Settings
                wait EmailState
                expect No e-mail address linked
                click LinkEmail
                wait Email
                type {Address}
                click Send
                gone RequestEmailOverlay
                expect Waiting for your confirmation
                """);
            // The mail is read only after the screen says that it waits for the confirmation, when
            // the request has been answered.
            OpenTyped(NewestMailedLink());
            Game.Expect("Your e-mail address is confirmed");
            Game.Click("\"OK\"");
            Game.Expect("E-mail address confirmed");

            // A mailed link is good once, and a link from elsewhere is no link of the game.
            OpenTyped(NewestMailedLink());
            Game.Expect("The link has expired or was already used");
            Game.Click("\"OK\"");
            OpenTyped("https://elsewhere.example/cf/dl?type=Login&code=1&accountId=2");
            Game.Expect("Only links that begin with https://links.pitchdesk.example/cf/dl or pitchdesk://open open the game");
            Game.Click("\"OK\"");

            // A link that names no account could sign in anywhere, so it asks first; a made-up code is refused.
            OpenTyped("pitchdesk://open?type=Login&code=made-up&accountId=");
            Game.Expect("This link signs in to another club");
            Game.Click("Confirm");
            Game.Expect("The link has expired or was already used");
            Game.Click("\"OK\"");
            // The failed sign-in must leave the manager in his own account, with the address he
            // confirmed before.
            Assert.True(Me.email!.Confirmed);

            // Another device on the same server, on which the manager has not founded a club, signs in by mail.
            var (manager, club) = (Me.id, Get<IClubModel>().MyClub.name);
            // The order matters: the names are read while the first game runs, then it is shut
            // down, and only then is its profile cleared for the next start.
            Game.Dispose();
            LeaveOnlyTheServer(profile);
            Start(options => options with { ProfileFolder = profile, StartsWithoutClub = true });
            Play($"""
                click ConsentStep/SignIn
                click Email
                type {Address}
                click Send
                gone EmailLoginOverlay
                """);
            // The sign-in has sent a mail of its own, so the newest link is now a different one
            // from the confirmation used above.
            Game.OpenLink(NewestMailedLink());
            Game.Expect("This link signs in to another club");
            Game.Click("Confirm");
            EnterHome();
            // The same manager id and club name show that the link led to the existing account and
            // that no new one was founded.
            Assert.Equal((manager, club), (Me.id, Get<IClubModel>().MyClub.name));
        }
        finally
        {
            // Runs after a failed check as well. The game goes first, because it works in the
            // folder that is deleted next.
            Game.Dispose();
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>
    /// Needs the settings to be open and no sentence standing over them, since it clicks the link
    /// field directly.
    /// </summary>
    private void OpenTyped(string address)
    {
        // A refused link stays in the field: the new one takes its place.
        Play($"""
            click OpenLinkInput
            key Control+A
            type {address}
            click OpenLink
            """);
    }

    /// <summary>
    /// Finds the latest mail by file name, so it relies on names that sort in the order of sending.
    /// Reading it right after a request gives that request's link.
    /// </summary>
    private string NewestMailedLink()
    {
        var outbox = Path.Combine(Game.Server.Backend.Options.DataDirectory!, EmailLogins.OutboxFolder);
        var mail = File.ReadAllText(Directory.GetFiles(outbox).Order().Last());
        // Trimming removes the carriage return that splitting at "\n" can leave at a line's end.
        // Single throws if the mail holds no line that begins with the link address, or more than
        // one.
        return mail.Split('\n').Select(line => line.Trim()).Single(line => line.StartsWith(LinkActivations.MailAddress, StringComparison.Ordinal));
    }

    // The overlay is captured with its longer side 1080 pixels long and padded to the shape of a link preview.
    private static void AssertLinkPreview(Texture picture)
    {
        // The ratio is about 1.905 and may be off by 0.005, which leaves room for rounding to
        // whole pixels: 2057 by 1080 passes, 1920 by 1080 with 1.778 does not.
        Assert.Equal(40 / 21f, picture.Width / (float)picture.Height, 0.005f);
    }
}
