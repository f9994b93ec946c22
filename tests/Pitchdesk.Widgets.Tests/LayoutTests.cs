/*
 * Checks the sizes and places that row, column, wrap, grid and table layouts and anchors give to
 * widgets. Each test builds a small tree with the Make helpers, shows it, changes something and
 * runs frames so that the layout catches up before the numbers are read. World coordinates have
 * their origin in the middle of the window and y grows upwards, so a widget at the origin reaches
 * equally far to both sides.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Widgets.Tests.Make;

namespace Pitchdesk.Widgets.Tests;

public class LayoutTests : WidgetTest
{
    [Fact]
    public void RowSharesSpareRoomByWeightAndReflowsWhenAChildIsHidden()
    {
        // Of 1000 units, 60 go to padding, 40 to two gaps and 300 to the block; the remaining 600
        // split 1 to 2 into 200 and 400. The height is 80 plus 60 of padding.
        var row = new RowLayout { Gap = 20, Padding = 30 };
        Show(Laid(row, 1000, out var box, Block(300, 80, out var first), Flexible(1, out var one), Flexible(2, out var two)));
        Assert.Equal((200, 400, 140), (one.Width, two.Width, box.Height));
        Assert.Equal((-470, 470), (first.WorldRect.X, two.WorldRect.XMax));

        // A hidden child gives up its gap too: 940 less one gap leaves 920, split into 306.7 and
        // 613.3 and rounded. The height falls to the padding alone, as the flexible children have
        // no content.
        first.SceneObject.SetActive(false);
        RunFrames();
        Assert.Equal((307, 613, 60), (one.Width, two.Width, box.Height));
    }

    [Fact]
    public void ATextThatWrapsPushesItsNeighboursDownThroughNestedColumns()
    {
        // The label sits one column deeper than the block, so its new height has to pass through
        // the inner column before the outer one can move the block. One line is 50 high: 50 + 10
        // gives 60, two lines give 110.
        var inner = Laid(new ColumnLayout(), 300, out _, Text("Short", out var label));
        Show(Laid(new ColumnLayout(), 300, out var outer, inner, Block(10, 10, out var below)));
        Assert.Equal(60, outer.Height);

        label.Text = "A text that takes up two lines";
        RunFrames();
        Assert.Equal(110, outer.Height);
        Assert.Equal(label.WorldRect.Y, below.WorldRect.YMax);
    }

    [Fact]
    public void AFullRowSqueezesItsWidestTextOnly()
    {
        // Forty capital Ws are far wider than the row, so the row has to take width from a child;
        // the short text keeps its printed width.
        Show(Laid(new RowLayout(), 400, out _, Text(new string('W', 40), out var wide), Text("64", out var narrow)));
        Assert.Equal(narrow.PrintedSize.X, narrow.Width);
        Assert.Equal(400, wide.Width + narrow.Width);
    }

    /// <summary>
    /// Three cells and two gaps fill 320 exactly, so the fourth starts a second line: 210. One
    /// column gives four lines, 430 high; four columns fit 430 in one line.
    /// </summary>
    [Theory]
    [InlineData(0, 210)]
    [InlineData(1, 430)]
    [InlineData(4, 100)]
    public void WrapBreaksLinesWhenFullOrAfterItsColumns(int columns, int height)
    {
        var cells = Enumerable.Range(0, 4).Select(i => Block(100, 100, out _));
        Show(Laid(new WrapLayout { Gap = 10, Columns = columns }, columns == 4 ? 430 : 320, out var wrap, [.. cells]));
        Assert.Equal(height, wrap.Height);
    }

    [Theory]
    [InlineData(9, 3, new[] { 3, 3, 3 })]
    [InlineData(10, 3, new[] { 4, 3, 3 })]
    [InlineData(5, 2, new[] { 3, 2 })]
    [InlineData(4, 1, new[] { 4 })]
    public void ABalancedWrapSpreadsItsChildrenEvenlyOverTheLinesItNeeds(int count, int lines, int[] perLine)
    {
        // The array matters: the cells are enumerated again below, and a lazy query would create
        // new blocks then instead of returning the ones shown.
        var cells = Enumerable.Range(0, count).Select(i => Block(100, 100, out _)).ToArray();
        Show(Laid(new WrapLayout { Gap = 10, Balanced = true }, 430, out var wrap, cells));
        // Four cells fit into 430, which sets the number of lines; balancing then avoids a short
        // last one. Nine cells give 3, 3, 3 instead of 4, 4, 1.
        Assert.Equal((lines * 110) - 10, wrap.Height);
        var widgets = cells.Select(cell => cell.GetComponent<Widget>()!);
        Assert.Equal(perLine, widgets.GroupBy(cell => cell.WorldRect.Y).Select(line => line.Count()));
    }

    [Fact]
    public void AnchorsApplyAtOnceWhateverThePivotAndRaiseOneSizeChange()
    {
        // The target spans -100 to 300 across and -50 to 150 up. The insets put the left edge at
        // -80, the bottom at -40 and the top at 140; the right anchor then moves to the target's
        // middle, 100.
        Show(Block(400, 200, out var target, 100, 50), Block(10, 10, out var widget));
        var changes = 0;
        widget.SizeChanged += () => changes++;
        widget.Pivot = Pivot.TopRight;
        widget.AnchorToFill(target.SceneObject, Insets.Symmetric(20, 10));
        widget.RightAnchor.Set(0.5f, 0);
        widget.UpdateAnchors();
        RunFrames();

        Assert.Equal(new Rect(-80, -40, 180, 180), widget.WorldRect);
        // With the pivot at the top right, the position is that corner. Filling and then moving
        // the right anchor must show as one size change, not two.
        Assert.Equal((new Vector3(100, 140, 0), 1), (widget.SceneObject.LocalPosition, changes));
    }

    /// <summary>
    /// The root stays 1800 units high, so a window twice as wide as high makes it 3600 wide.
    /// OnEnable picks that up when the item is switched on again, Once keeps the first 3200.
    /// </summary>
    [Theory]
    [InlineData(AnchorUpdate.EveryFrame, 3600, 3600)]
    [InlineData(AnchorUpdate.OnEnable, 3200, 3600)]
    [InlineData(AnchorUpdate.Once, 3200, 3200)]
    public void AWiderWindowReachesAnchorsByTheirUpdateMode(AnchorUpdate mode, int afterResize, int afterEnable)
    {
        var item = Block(0, 0, out var widget);
        widget.AnchorToFill();
        widget.AnchorUpdate = mode;
        Show(item);
        Screen.Resize(1800, 900);
        RunFrames();
        Assert.Equal((afterResize, 1800), (widget.Width, widget.Height));

        item.SetActive(false);
        item.SetActive(true);
        RunFrames();
        Assert.Equal(afterEnable, widget.Width);
    }

    [Fact]
    public void AnOffsetSurvivesAReflowAndSizesAreKnownAtTheStart()
    {
        var probe = new WidthAtStart();
        Show(Laid(new RowLayout(), 500, out var row, Flexible(1, out var child).With(probe)));
        Assert.Equal(500, probe.Width);

        // The offset comes on top of the place the row gives: at 700 wide the left edge is at
        // -350, and 30 more makes -320.
        child.Offset = new Vector2(30, 0);
        row.Width = 700;
        RunFrames();
        Assert.Equal(-320, child.WorldRect.X);
    }

    [Fact]
    public void GridsAndTablesPlaceActiveChildrenFromTheTopLeft()
    {
        SceneObject[] cells =
            [Block(50, 20, out _), Block(1, 1, out _).Inactive(), Block(80, 40, out _), Block(70, 10, out var last)];
        var holder = new SceneObject("Holder", cells).With(new Grid { MaxPerLine = 2, CellWidth = 100, CellHeight = 60 });
        Show(holder);
        // The inactive cell takes no place, so cells[2] is second in the first line and cells[3]
        // opens the next one.
        Assert.Equal((new Vector3(100, 0, 0), new Vector3(0, -60, 0)), (cells[2].LocalPosition, cells[3].LocalPosition));

        holder.AddComponent(new Table { Columns = 2 }).Reposition();
        // Columns take their widest cell, 70 and 80, and rows their highest, 40 and 10. The centre
        // of cells[2] is thus at 70 + 40 and -20, and the last cell hangs below -40.
        Assert.Equal((new Vector3(110, -20, 0), new Rect(0, -50, 70, 10)), (cells[2].LocalPosition, last.WorldRect));
    }

    [Theory]
    [InlineData("sibling moved")]
    [InlineData("anchor moved")]
    [InlineData("grandparent resized")]
    [InlineData("shown again after a resize")]
    public void ALayoutThatVisitsOnlyWhatChangedStillReachesEveryAnchor(string change)
    {
        var fill = Block(0, 0, out var filling);
        filling.AnchorToFill();
        var holder = Laid(new RowLayout(), 600, out var row, new SceneObject("Cell", fill).With(new Widget { Flex = 1, HeightRule = SizeRule.Fixed, Height = 100 }));
        var follower = Block(50, 50, out var following);
        following.LeftAnchor.Set(holder, 1, 10);
        Show(holder, follower);
        // Lets the layout settle first. If the holder still counted as changed, the frame after
        // the change would visit it anyway and the test would prove nothing.
        RunFrames(3);
        Assert.False(holder.HasChanged);

        switch (change)
        {
            case "sibling moved":
                holder.LocalPosition += new Vector3(40, 0, 0);
                break;
            case "anchor moved":
                following.LeftAnchor.Relative = 0.5f;
                filling.RightAnchor.Offset = -100;
                break;
            case "grandparent resized":
                row.Width = 800;
                break;
            default:
                // The resize is laid out while the filling widget is inactive, so it has to catch
                // up when it is shown again.
                fill.SetActive(false);
                row.Width = 800;
                RunFrames();
                fill.SetActive(true);
                break;
        }

        RunFrames();
        // The follower stands 10 to the right of the holder's edge, at 300 + 10 before the change.
        // Moving the holder by 40 gives 350, anchoring to its middle 10, and widening it to 800
        // gives 410.
        var (left, width) = change switch
        {
            "sibling moved" => (350, 600),
            "anchor moved" => (10, 500),
            _ => (410, 800),
        };
        Assert.Equal((left, width), ((int)following.WorldRect.X, filling.Width));
    }

    /// <summary>
    /// Records the width its widget has when OnStart runs, which shows whether the layout came
    /// first.
    /// </summary>
    private sealed class WidthAtStart : Component
    {
        public int Width { get; private set; }

        protected override void OnStart() => Width = GetComponent<Widget>()!.Width;
    }
}
