/*
 * Checks links into the game from both ends: following one, and making one by sharing a listed
 * player. The first test passes a link as a start option and a foreign one by signal while the
 * game runs. The second plays the seller, compares the shared picture, the clipboard link and the
 * uploaded image, then wipes the client's own files and follows the link as a new manager on the
 * same server. The order matters there, since the listing, the link and the seller's id have to be
 * read before the restart.
 */
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class LinkJourneys : Journey
{
    [Fact]
    public void ALinkTheGameStartsWithWaitsForHomeAndAForeignOneIsRefusedWithASentence()
    {
        // The link has to be in the options before the game exists, so Start is called before
        // anything touches Game, which would start it without one.
        Start(options => options with { Link = "https://links.pitchdesk.example/cf/dl?type=FriendlyMatch&userid=someone" });
        EnterHome();
        Game.Expect("Challenges by link cannot be played yet");

        // Path and query match the link accepted above and only the host differs, so the refusal
        // rests on the host alone.
        Get<OpenLinkSignal>().Dispatch("https://elsewhere.example/cf/dl?type=FriendlyMatch&userid=someone");
        Game.Expect("Not a Pitchdesk link");
        Game.Expect("Only links that begin with https://links.pitchdesk.example/cf/dl or pitchdesk://open open the game");
    }

    [Fact]
    public void AListedPlayerIsSharedAsAPictureAndALinkThatOpensHisTalksOnAnotherClient()
    {
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            click "Collect"
            gone ManagerTaskRewardOverlay
            advance 1
            click Sell
            click Confirm
            click "Collect"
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
            expect shared
            """);
        var saved = Path.Combine(Application.ProfilePath, ShareSheet.SharedFolder, "SharedFieldPlayer.png");
        AssertLinkPreview(Texture.Decode(File.ReadAllBytes(saved))!);
        // Single holds because a fresh profile has put up just this one player; a second listing
        // would make it throw.
        var listing = Get<ITransferListingModel>().GetAll().Single();
        var link = Game.Host.Clipboard;
        Assert.Equal($"https://links.pitchdesk.example/cf/dl?type=DirectNegotiation&listing={listing.id}&fieldPlayerId={listing.fieldPlayer.id}", link);
        var uploaded = Path.Combine(Application.ProfilePath, CloudFiles.Folder, "local", "dl", "images", $"direct-transfer-{listing.fieldPlayer.id}.jpg");
        AssertLinkPreview(Texture.Decode(File.ReadAllBytes(uploaded))!);

        // Another device on the same server: a new manager, who follows the link.
        var seller = Me.id;
        var profile = Application.ProfilePath;
        // The files are removed by a callback that runs during the restart, between the seller's
        // session and the new manager's.
        Game.Restart(whileAway: () => LeaveOnlyTheServer(profile));
        Game.OpenLink(link);
        EnterHome();
        Assert.NotEqual(seller, Me.id);
        Game.WaitUntil(() => Scenes.FindComponent<FieldPlayerNegotiationBootstrap>() is not null, "the negotiation screen");
        var talks = Get<INegotiationModel>().GetAll().Single();
        // The origin shows that the talks were opened by the link and not from the transfer
        // market.
        Assert.Equal((listing.fieldPlayer.id, NegotiationOrigin.DirectLink), (talks.fieldPlayer.id, talks.origin));
        Game.Expect(listing.fieldPlayer.lastName);

        // Opened again on the talks themselves, the link says why it does nothing.
        Game.OpenLink(link);
        Game.Expect("You are in talks");
    }

    // The overlay is captured with its longer side 1080 pixels long and padded to the shape of a link preview.
    private static void AssertLinkPreview(Texture picture)
    {
        // The ratio is about 1.905, which 1080 by 567 meets exactly. The tolerance lets a height
        // one pixel off pass (1080 by 568 gives 1.901), while two pixels off fail.
        Assert.Equal(40 / 21f, picture.Width / (float)picture.Height, 0.005f);
    }

    /// <summary>
    /// Turns the profile into that of a new device: without the client's files the next start
    /// creates another manager, while the kept server folder still holds the seller's listing. Only
    /// the top level is filtered; what lies inside other folders goes with them.
    /// </summary>
    private static void LeaveOnlyTheServer(string profile)
    {
        foreach (var file in Directory.GetFiles(profile).Where(file => Path.GetFileName(file) is not "virtual-time"))
        {
            File.Delete(file);
        }

        foreach (var folder in Directory.GetDirectories(profile).Where(folder => Path.GetFileName(folder) != "server"))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
