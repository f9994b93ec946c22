/*
 * Tests the script driver that the journeys rely on: how it finds targets, waits, reports
 * failures, counts tolerated errors and restarts. The scene comes from BuildScene, which runs as
 * the entry point at the start and again after a restart. Its buttons record their text in
 * _clicked unless given an action of their own, and the tests compare that list or the message of
 * the DriveException. Names, places and the order of objects in the scene are therefore part of
 * what is tested.
 */
using Pitchdesk.Desktop;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.Host;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Journeys;

/// <summary>Holds the driver itself to account, on a small scene of its own: a journey is only worth what it can catch.</summary>
public sealed class DriverTests : Journey
{
    private static readonly TextStyle Style =
        new(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 36);

    private readonly List<string> _clicked = [];

    /// <summary>
    /// The patience of 2 seconds keeps the failing searches short, and the expected messages quote
    /// it as "After 2 s".
    /// </summary>
    public DriverTests() => Start(options => options with { EntryPoint = BuildScene, Patience = 2 });

    [Fact]
    public void TargetsAreFoundByNameTextPathAndPlace()
    {
        Play("""
            # A whole text wins over "Save all".
            click "save"
            click "all"
            click Left/Row[1]
            click Right/Row/"Second"
            click Row[0]
            """);

        // Row[1] under Left is the lower button although it is added first, so rows are numbered
        // from the top of the screen and not by their order in the scene.
        Assert.Equal(["Save", "Save all", "Left second", "Right second", "Left first"], _clicked);
        // The screen shows the scene at half size with its origin at 800,450 and y pointing up.
        // Save's left edge at -1200 becomes 800 - 600 = 200, its top at 100 + 100 becomes 450 -
        // 100 = 350, and 300x100 becomes 150x50.
        Assert.Contains("Text \"Save\" 200,350 150x50", Play("tree"));
    }

    /// <summary>
    /// Covers targets that cannot be clicked, faults raised by the click itself and lines that
    /// cannot be read or carried out. The leading line break in one case proves that empty lines
    /// count towards the line number.
    /// </summary>
    [Theory]
    [InlineData("click Nothing", "Line 1, click Nothing: After 2 s, Nothing is not on the screen")]
    [InlineData("click Hidden", "Root/Hidden is inactive")]
    [InlineData("click Disabled", "is disabled")]
    [InlineData("click Covered", "is covered by Root/Blocker")]
    [InlineData("expect Farewell", "On screen: Save | Save all")]
    [InlineData("\nclick Throws", "Line 2, click Throws: FormatException")]
    [InlineData("click Misses", "Missing TextKey \"no_such_key\"")]
    [InlineData("click Errs", "Line 1, click Errs: a clicked error")]
    [InlineData("type hello", "a text input to have the focus")]
    [InlineData("advance soon", "Line 1")]
    [InlineData("jump", "not a command")]
    [InlineData("without News", "without lines are read as the run starts")]
    [InlineData("without News,Rain", "No pop-up is called Rain; they are LevelUp, FirstPurchaseOffer")]
    public void ARunFailsSayingWhereAndWhy(string script, string message) =>
        Assert.Contains(message, Assert.Throws<DriveException>(() => Play(script)).Message);

    /// <summary>
    /// The third error fails the command that caused it, and the count of 3 against 2 is reported
    /// again when the game is disposed of.
    /// </summary>
    [Fact]
    public void AToleranceTakesAsManyAsItSaysAndOneMoreFailsAtOnce()
    {
        Game.Tolerate("a clicked error", times: 2);
        Play("""
            click Errs
            click Errs
            """);

        Assert.Contains("a clicked error", Assert.Throws<DriveException>(() => Play("click Errs")).Message);
        Assert.Contains("\"a clicked error\": 2 times tolerated, 3 seen", Assert.Throws<DriveException>(Game.Dispose).Message);
    }

    /// <summary>
    /// A tolerance is an exact number: one error too few also fails, but only at the end, when no
    /// more can come.
    /// </summary>
    [Fact]
    public void AToleratedFaultThatNeverCameFailsTheRunAtItsEnd()
    {
        Game.Tolerate("a clicked error", times: 2);
        Play("click Errs");

        Assert.Contains("\"a clicked error\": 2 times tolerated, 1 seen", Assert.Throws<DriveException>(Game.Dispose).Message);
    }

    [Fact]
    public void AClickWaitsForWhatCoversItsTargetToGo()
    {
        // The blocker goes after one second, within the patience of two, so the click has to wait
        // and then succeed.
        Game.Wait("Blocker").Destroy(delaySeconds: 1);

        Play("click Covered");

        Assert.Equal(["Covered"], _clicked);
    }

    [Fact]
    public void TextKeysWheelAndDragsArriveAsRealInput()
    {
        // Control+A selects "Old name", typing replaces it and Backspace takes the last letter,
        // leaving "New nam". "Last" lies far below the clipped list's 300 units, so it shows only
        // if the wheel scrolls.
        Play("""
            click Name
            type Old name
            key Control+A
            type "New name"
            key Backspace
            drag Item Basket
            wheel List 30
            wait "Last"
            """);

        Assert.Equal("New nam", Game.TextOf("Name"));
        Assert.True(Game.IsVisible("Basket/Item"));
    }

    [Fact]
    public void ARestartKeepsTheProfileAndTheClockButNotTheObjects()
    {
        var before = Game.Wait("Save");
        var start = Game.Clock.GetUtcNow();
        Preferences.SetInt("visits", 1);
        // The running game holds its profile, so opening the same folder a second time must be
        // refused.
        Assert.Contains("already running", Assert.Throws<HostException>(() => new Profile(Application.ProfilePath)).Message);

        Play("""
            advance 100
            restart 3600
            """);

        // The 100 seconds played and the 3600 spent closed add up to 3700.
        Assert.Equal(start.AddSeconds(3700), Time.UtcNow);
        Assert.Equal(1, Preferences.GetInt("visits"));
        Assert.NotSame(before, Game.Wait("Save"));
    }

    [Fact]
    public void AShotShowsTheScreen()
    {
        var path = Path.Combine(Application.CachePath, "shot.png");

        Game.Shot(path);

        using var picture = SKBitmap.Decode(path);
        // Save covers 200 to 350 across and 350 to 400 down. The first pixel lies 5 below its top
        // edge and is blue, the second 5 above it on the black background.
        Assert.Equal((SKColors.Blue, SKColors.Black), (picture.GetPixel(340, 355), picture.GetPixel(340, 345)));
    }

    /// <summary>
    /// x and y give the lower left corner, measured from the parent's centre, with y pointing up.
    /// </summary>
    private static SceneObject Place(string name, Widget widget, int x, int y, int width = 300, int height = 100)
    {
        var placed = new SceneObject(name).With(widget);
        widget.SetRect(x, y, width, height);
        return placed;
    }

    /// <summary>
    /// The default place lays the text exactly over a button of 300x100, from -150,-50 about its
    /// centre.
    /// </summary>
    private static SceneObject Text(string text, int y = -50) => Place("Text", new Label(Style) { Text = text }, -150, y);

    /// <summary>
    /// The parts are made first because they are used twice: as children to be drawn and as the
    /// widgets the TextInput works on.
    /// </summary>
    private static SceneObject NameInput()
    {
        var (label, placeholder) = (Text(""), Text(""));
        var (caret, selection) = (Place("Caret", new Box(), 0, 0), Place("Selection", new Box(), 0, 0));
        return Place("Name", new Box(), 400, 100).Add(selection, label, placeholder, caret).With(new HitArea(), new TextInput
        {
            Label = label.GetComponent<Label>()!,
            Placeholder = placeholder.GetComponent<Label>()!,
            Caret = caret.GetComponent<Box>()!,
            Selection = selection.GetComponent<Box>()!,
        });
    }

    /// <summary>
    /// The name is what paths look for, while the text is what is shown and, by default, recorded;
    /// several buttons share the name Row and are told apart by their text.
    /// </summary>
    private SceneObject Button(string name, string text, int x, int y, Action? onClick = null, bool interactable = true)
    {
        var button = new Button { Interactable = interactable };
        button.OnClick.Add(onClick ?? (() => _clicked.Add(text)));
        return Place(name, new Box { Color = Color.Blue }, x, y).With(new HitArea(), button).Add(Text(text));
    }

    /// <summary>
    /// Order matters where places coincide: Blocker has the same rectangle as Covered and comes
    /// after it, so it lies on top and takes the click.
    /// </summary>
    private void BuildScene() => new SceneObject("Root",
            Button("Save", "Save", -1200, 100),
            Button("SaveAll", "Save all", -800, 100),
            new SceneObject("Left", Button("Row", "Left second", -1200, -300), Button("Row", "Left first", -1200, -100)),
            new SceneObject("Right", Button("Row", "Right first", -800, -100), Button("Row", "Right second", -800, -300)),
            Button("Hidden", "Hidden", -400, 100).Inactive(),
            Button("Disabled", "Disabled", -400, -100, interactable: false),
            Button("Throws", "Throws", -400, -300, () => throw new FormatException()),
            Button("Misses", "Misses", 0, -300, () => MissingContent.Report(ContentKind.TextKey, "no_such_key")),
            Button("Errs", "Errs", 400, -300, () => Log.Error("a clicked error")),
            Button("Covered", "Covered", 0, 100),
            Place("Blocker", new Box(), 0, 100).With(new HitArea()),
            NameInput(),
            Place("Item", new Box(), 400, -100).With(new HitArea(), new DragDropItem()),
            Place("Basket", new Box(), 400, -400).With(new HitArea(), new DragDropContainer()),
            Place("List", new Panel { Clips = true }, 900, -100, height: 300).With(new HitArea(), new ScrollView())
                .Add(Text("First", y: 50), Text("Last", y: -1500)))
        .With(new WidgetRoot())
        .AttachTo(null);
}
