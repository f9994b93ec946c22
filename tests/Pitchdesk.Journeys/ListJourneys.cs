/*
 * Tests the scrolling list by itself: the game starts with an entry point that builds a single
 * page around a sample table instead of the normal screens. Open starts the game and calls Show,
 * which builds the page and stores its root; List and Shown look everything up from that root on
 * each use. The tests then scroll, resize, hide or swap the data and compare the rendered rows
 * with the window's rectangle. LeaveAndReturn replaces the page within the same running game, to
 * see what the list remembers. The last test builds its own list of strings and does not use the
 * root.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class ListJourneys : Journey
{
    /// <summary>
    /// Set only once the entry point has run, so List and Shown work after Open and not before.
    /// LeaveAndReturn puts a new root here, so a list kept in a local variable would be the
    /// destroyed one.
    /// </summary>
    private SceneObject _root = null!;

    private UIList<KitSheet.SamplePlayer> List => _root.GetComponentInChildren<UIList<KitSheet.SamplePlayer>>()!;

    /// <summary>
    /// Numbers of the rows that exist now, from the top down; in an unsorted sample table a
    /// player's number equals his index in the data.
    /// </summary>
    private List<int> Shown =>
        [.. List.GetRenderedElements().Select(row => row.GetComponent<IRenderer<KitSheet.SamplePlayer>>()!.Data!.Number)];

    [Fact]
    public void OnlyTheVisibleOfTenThousandRowsExistAndTheSelectionSurvives()
    {
        Open(10_000);
        Game.Click("SamplePlayer_3");
        // The moves run one after the other from wherever the last one ended, and each must leave
        // row 3, the selected one, above the window.
        Action[] moves =
        [
            () => Game.Wheel("Body", 12),
            () => Game.DragBy("Body", new Vector2(0, 300)),
            () => List.scrollView!.Amount = Vector2.One,
            () => List.scrollView!.Amount = new Vector2(0.5f),
        ];
        foreach (var move in moves)
        {
            move();
            Game.Advance(2);
            var (rows, window) = (List.GetRenderedElements().ConvertAll(row => row.GetComponent<Widget>()!.WorldRect), List.panel!.WorldRect);
            Assert.True(Shown[0] > 3);
            Assert.Equal(Enumerable.Range(Shown[0], rows.Count), Shown);
            // Y grows upwards: the first row must reach the window's top edge and the last its
            // bottom edge, give or take one unit, so no gap shows at either end.
            Assert.True(rows[0].YMax >= window.YMax - 1 && rows[^1].Y <= window.Y + 1);
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.Y, pair.Second.YMax, 1f));
            // The upper bound is what proves recycling: at most 18 children stand in for ten
            // thousand rows.
            Assert.InRange(List.SceneObject.Children.Count, rows.Count, 18);
            // The selected row is scrolled away, so no rendered toggle may be on; a recycled row
            // that kept its old state would fail here.
            Assert.False(List.IsElementToggleActive());
        }

        List.scrollView!.ResetPosition();
        Assert.Equal(3, List.Selected!.Number);
        Assert.Equal("SamplePlayer_3", List.GetRenderedElements().Single(row => row.GetComponent<Toggle>()!.Value).Name);
    }

    [Fact]
    public void OrderColumnsAndPositionAreKeptOnTheWayBackAndOnlyThen()
    {
        Open(100);
        Play("""
            click sample_strength
            click sample_strength
            click SampleForm
            wheel Body 6
            advance 2
            """);
        // The first and last rendered rows are left out, so the comparison after the return does
        // not hang on rows at the window's edge.
        var (shown, offset) = (Shown[1..^1], List.panel!.ClipOffset);

        // Direction 1 keeps order, hidden columns and offset for the next page, while -1 further
        // down drops them and the new list starts at row 0.
        LeaveAndReturn(direction: 1);
        Assert.Equal(offset, List.panel!.ClipOffset);
        Assert.Subset(Shown.ToHashSet(), shown.ToHashSet());
        Assert.False(Game.IsVisible("sample_potential"));
        Assert.Equal(SortOrder.DESC, Game.Wait("sample_strength").GetComponent<UISortButton>()!.Order);

        LeaveAndReturn(direction: -1);
        Assert.Equal([0, 1, 2], Shown[..3]);
        Assert.True(Game.IsVisible("sample_potential"));
    }

    // A window made taller shows more rows, and made shorter again it keeps them, at the top of the list and further on.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ResizingTheWindowKeepsTheRowsThatFillIt(float scrolled)
    {
        Open(100);
        List.scrollView!.Amount = new Vector2(scrolled);
        Game.Advance(1);
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (800, 450), (720, 1000), (1280, 720) })
        {
            Game.Resize(width, height);
            Game.Advance(1);
            var (rows, window) = (List.GetRenderedElements().ConvertAll(row => row.GetComponent<Widget>()!.WorldRect), List.panel!.WorldRect);
            Assert.Equal(Enumerable.Range(Shown[0], rows.Count), Shown);
            // Only the unscrolled case has a known first row; the scrolled one is held to gapless
            // rows that fill the window.
            Assert.True(scrolled > 0 || Shown[0] == 0, $"The list starts at row {Shown[0]} at {width}x{height}");
            Assert.True(rows[0].YMax >= window.YMax - 1 && rows[^1].Y <= window.Y + 1, $"The rows do not fill the window at {width}x{height}");
        }
    }

    [Fact]
    public void ShrinkingDataMovesTheSelectionAndEndsInTheEmptyState()
    {
        Open(100);
        List.scrollView!.Amount = Vector2.One;
        // The list stands at its far end when just players 5, 6 and 7 remain, so the old offset
        // lies beyond the new content and the selection has to move to the first of them.
        List.Data = List.Data![5..8];
        Game.Advance(1);
        Assert.Equal([5, 6, 7], Shown);
        Assert.Equal(5, List.Selected!.Number);
        Assert.Equal(3, Game.Count("Rows/Position"));

        List.Data = [];
        Game.Expect("No players yet.");
        Assert.Null(List.Selected);
    }

    [Fact]
    public void AListThatIsHiddenLetsGoOfTheRowsThatItNoLongerShows()
    {
        Open(100);
        var (rows, all) = (Rows(), List.Data!);
        List.Data = all[..3];
        Game.Advance(1);
        // Fewer data alone do not remove row objects; they go only when the list is hidden and
        // shown again, as the next steps check.
        Assert.Equal(rows, Rows());

        _root.SetActive(false);
        Game.Advance(1);
        _root.SetActive(true);
        Game.Advance(1);
        Assert.Equal(3, Rows());
        List.Data = all;
        Game.Advance(1);
        Assert.Equal((rows, rows), (Rows(), Shown.Count));

        // Counts row objects whether or not they show data, and skips children that are not rows.
        int Rows() => List.SceneObject.Children.Count(child => child.GetComponent<IRenderer<KitSheet.SamplePlayer>>() is not null);
    }

    [Fact]
    public void AListWithoutRecyclingMakesARowAFrameAndGathersTheirSignals()
    {
        var list = new UIList<string>
        {
            createListElement = parent => Kit.TableRow().Shows<string>(_ => { }).AttachTo(parent),
            Data = ["a", "b", "c"],
        };
        var heard = new List<string?>();
        Start(options => options with { EntryPoint = () => Kit.Root("Root", Kit.Page("Page").With(list)).AttachTo(null) });
        // The listener reads the selection when the signal arrives, so "d" is heard only if the
        // new data are in place before the click on the first row is reported.
        list.GetSignal<UIListElementSelectedSignal>().AddListener(_ => heard.Add(list.Selected));
        Game.Click("Row_2");
        list.Data = ["d"];
        Game.Click("Row_0");
        Assert.Equal(["c", "d"], heard);
        Assert.Single(list.SceneObject.Children);
    }

    private void Open(int players)
    {
        Start(options => options with { EntryPoint = () => Show(players) });
        Game.Advance(0.5);
    }

    private void Show(int players) => _root = Kit.Root("Root", Kit.Page("Page", KitSheet.SampleTable(players).Flex())).AttachTo(null);

    private void LeaveAndReturn(int direction)
    {
        // The list must hear the direction while it still exists, since that decides what it hands
        // on. The old root is then destroyed at once, so that it never stands beside the new one.
        _root.Broadcast<ITweenOutListener>(listener => listener.OnTweenOutStarted(direction));
        _root.DestroyImmediate();
        Show(100);
        Game.Advance(0.5);
    }
}
