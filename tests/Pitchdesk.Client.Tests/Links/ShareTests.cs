/*
 * Checks sharing from the picture of a widget to the answer the overlay receives. RedBlock puts a
 * plain red box on the screen, and Command builds the share command around it with a recording
 * storage and listeners. Executing the command counts the start, captures the widget, uploads the
 * composed picture and then looks for the player's listing; OnShared handles the end of the share
 * sheet. Answers to the overlay land in _answers and tracked events in _events, both in order of
 * arrival.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.deeplinking.controller;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.transfer.model.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.Links;

public sealed class ShareTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly List<string> _answers = [];

    // Design units are two to a pixel on the default screen.
    [Theory]
    [InlineData(600, 1200, 540, 1080)]
    [InlineData(1200, 600, 1080, 540)]
    [InlineData(800, 800, 1080, 1080)]
    public void APictureOfAWidgetHasItsShapeWithTheLongerEdge1080PixelsLong(int width, int height, int pictureWidth, int pictureHeight)
    {
        // The 600 by 1200 block covers 300 by 600 pixels, so its picture is enlarged by 1.8 to 540
        // by 1080; the wide block is scaled the same way along its width.
        var target = RedBlock(width, height);

        var picture = ShareUtil.ScreenshotRect(target)!;

        Assert.Equal((pictureWidth, pictureHeight), (picture.Width, picture.Height));
        using var pixels = picture.ReadPixels();
        // The points lie two pixels inside opposite corners and in the middle, so a shifted or
        // badly cropped picture would show another colour. For 540 by 1080 they are (2, 2), (537,
        // 1077) and (270, 540).
        foreach (var (x, y) in new[] { (2, 2), (pictureWidth - 3, pictureHeight - 3), (pictureWidth / 2, pictureHeight / 2) })
        {
            Assert.Equal(SKColors.Red, pixels.GetPixel(x, y));
        }
    }

    [Fact]
    public void WithoutAWidgetTheWholeScreenIsTaken()
    {
        RedBlock(100, 100);
        var picture = ShareUtil.ScreenshotRect(null)!;
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        using var pixels = picture.ReadPixels();
        // The small block sits in the middle of the screen, so a red centre with a corner of
        // another colour tells a full screen from a crop of the block.
        Assert.Equal(SKColors.Red, pixels.GetPixel(Screen.Width / 2, Screen.Height / 2));
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(2, 2));
    }

    [Fact]
    public void ACodeWithoutATemplateIsSharedBare()
    {
        TranslationLoader.LoadBuiltIn();
        Assert.True(ShareUtil.ShareCode("K3Y"));
        // With no template text to wrap it, the clipboard holds just the code.
        Assert.Equal("K3Y", Input.Clipboard);
    }

    [Fact]
    public void ACaptureThatFailsStillAnswersTheOverlay()
    {
        var storage = new Storage();
        // A width of zero leaves nothing to capture. The error is answered within Execute, so no
        // frames are run before the checks.
        Share(RedBlock(0, 400), storage);

        Assert.Equal(["error Failed to get texture"], _answers);
        Assert.Empty(storage.Paths);
        // The start is counted before the capture is tried, so it stays recorded although no
        // upload follows.
        Assert.Equal(["directTransferSharing step=started type=Striker"], _events);
        Assert.Contains("Failed to get texture", TakeLogged(LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void AListingThatEndedBeforeTheUploadIsReportedAfterIt()
    {
        var storage = new Storage();
        var block = (Box)RedBlock(600, 1200);
        Share(block, storage);

        // The picture is painted beside the game, of the interface as it stood at the tap.
        block.Color = Color.Blue;
        // The upload is not finished when Execute returns; these frames give the picture time to
        // be painted and handed to the storage.
        RunFrames();

        Assert.Equal(["dl/images/direct-transfer-fp1.jpg"], storage.Paths);
        var uploaded = Texture.Decode(storage.Bytes[0])!;
        Assert.Equal((2057, 1080), (uploaded.Width, uploaded.Height));
        using var pixels = uploaded.ReadPixels();
        // Column 10 lies in the dark margin left of the card, while 1028 is the middle column of
        // 2057 and must show the red from before the colour change.
        Assert.Equal(new SKColor(41, 41, 41), pixels.GetPixel(10, 540), new NearColour());
        Assert.Equal(SKColors.Red, pixels.GetPixel(1028, 540), new NearColour());
        // The listing model is empty, so the lookup fails, but only once the storage has reported
        // success; that is why a path was recorded as well.
        Assert.Equal(["error no field player listing found"], _answers);
        Assert.Equal("no field player listing found", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    /// <summary>
    /// The overlay gets "shared" even when nothing was shared, so that it can go on; the result
    /// itself is kept in the event. A null and an empty target are both written as NULL.
    /// </summary>
    [Theory]
    [InlineData(ShareResult.Shared, ShareSheet.ClipboardTarget, "finished:Shared type=clipboard")]
    [InlineData(ShareResult.NotShared, null, "finished:NotShared type=NULL")]
    [InlineData(ShareResult.Unknown, "", "finished:Unknown type=NULL")]
    public void EveryEndOfTheSheetAnswersAndIsCounted(ShareResult result, string? target, string counted)
    {
        var command = Command(RedBlock(100, 100), new Storage());

        // Called without Execute, so no "started" event precedes the one counted here.
        command.OnShared(result, target);

        Assert.Equal(["shared"], _answers);
        Assert.Equal($"directTransferSharing step={counted}", Assert.Single(_events));
    }

    /// <summary>
    /// Subfolders are allowed, but a name that climbs out, an absolute path or an empty name
    /// throws. In dl/../../b.jpg the first .. only cancels dl and the second leaves the folder.
    /// </summary>
    [Theory]
    [InlineData("a.png", true)]
    [InlineData("dl/images/b.jpg", true)]
    [InlineData("../b.jpg", false)]
    [InlineData("dl/../../b.jpg", false)]
    [InlineData("/etc/b.jpg", false)]
    [InlineData("", false)]
    public void FilesStayInTheirFolderOfTheProfile(string name, bool allowed)
    {
        if (allowed)
        {
            Assert.StartsWith(Path.Combine(Application.ProfilePath, CloudFiles.Folder), CloudFiles.PathOf("", name));
        }
        else
        {
            Assert.Throws<ArgumentException>(() => CloudFiles.PathOf("", name));
        }
    }

    [Fact]
    public void The_shared_picture_of_a_sale_holds_the_player_and_his_price_and_none_of_the_sellers_buttons()
    {
        var root = SceneObject.Create("Root").With(new WidgetRoot());
        var overlay = Templates.Get("Prefabs/Overlays/FieldPlayerSellOverlay").Instantiate(root).GetComponent<FieldPlayerSellOverlayView>()!;
        // The overlay needs time to run before its parts have the screen rectangles compared
        // below.
        RunSeconds(1);
        var picture = overlay.screenshotTarget.ScreenRect;
        Rect Of(SceneObject part) => part.GetComponent<Widget>()!.ScreenRect;

        // The portrait alone stands a good third as high as the whole card.
        Assert.True(picture.Height > Of(overlay.SceneObject.FindDescendant("Window")!).Height / 2);
        // The part's name is passed as the message, so a failure tells which control reaches into
        // the picture.
        Assert.All(new[] { overlay.shareButton.SceneObject, overlay.transferMarketButton.SceneObject, overlay.closeButton!.SceneObject, overlay.stateSpecificObjectsConfig[FieldPlayerSellOverlayView.State.Decision] },
            part => Assert.False(picture.Overlaps(Of(part)), part.Name));
    }

    private Widget RedBlock(int width, int height)
    {
        var root = SceneObject.Create("Root").With(new WidgetRoot());
        var block = SceneObject.Create("Block", root).With(new Box { Color = Color.Red, Width = width, Height = height });
        // Layout has to run once before the block has a screen rectangle that can be captured.
        RunFrames();
        return block.GetComponent<Box>()!;
    }

    private void Share(Widget target, Storage storage) => Command(target, storage).Execute();

    private ShareFieldPlayerCommand Command(Widget target, Storage storage)
    {
        var events = new TrackDesignEventSignal();
        // An event becomes its key followed by name=value pairs in the order given, so the
        // expected strings also fix the order of the pairs.
        events.AddListener((key, pairs) => _events.Add($"{key} {string.Join(" ", pairs.Select(pair => $"{pair.Key}={pair.Value}"))}"));
        var player = new FieldPlayerVO { id = new ObjectId("fp1"), position = FieldPosition.Striker };
        return new ShareFieldPlayerCommand
        {
            Descriptor = new FieldPlayerShare(player, target, () => _answers.Add("shared"), error => _answers.Add($"error {error["Error"]}")),
            RemoteStorage = storage,
            ConfigurationModel = new ConfigurationModel { GameConfiguration = new() },
            TrackDesignEventSignal = events,
            TransferListingModel = new UserTransferListingModel(),
        };
    }

    private sealed class Storage : IRemoteStorage
    {
        public List<string> Paths { get; } = [];

        public List<byte[]> Bytes { get; } = [];

        public void UploadBytes(byte[] customBytes, string remotePath, Action successCallback, Action<IDictionary<string, object>> errorCallback)
        {
            Paths.Add(remotePath);
            Bytes.Add(customBytes);
            successCallback();
        }
    }

    // A picture that went through JPEG keeps its colours only roughly.
    private sealed class NearColour : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) < 4 && Math.Abs(a.Green - b.Green) < 4 && Math.Abs(a.Blue - b.Blue) < 4;

        public int GetHashCode(SKColor colour) => 0;
    }
}
