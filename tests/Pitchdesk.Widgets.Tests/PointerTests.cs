/*
 * Checks which object the pointer hits and what clicks, toggles and drags do with it. The tests
 * show a few blocks, send pointer input through helpers such as Press, Pull, Release and Click,
 * and compare what the callbacks noted in a local list or counter. The drag tests put rows in a
 * scroller and look into the root's drag layer between the pull and the release, as that is where
 * a carried object hangs.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Widgets.Tests.Make;

namespace Pitchdesk.Widgets.Tests;

public class PointerTests : WidgetTest
{
    [Fact]
    public void HitsFollowOrderDepthAlphaSwitchesAndTheWidgetsOwnCheck()
    {
        var back = Block(100, 100, out var backWidget).With(new HitArea(), out var backArea);
        var front = Block(100, 100, out var frontWidget).With(new HitArea());
        // Both blocks cover the same spot, and the later one wins while depths are equal. The
        // steps build on each other: each change is made on top of those before it.
        Show(back, Block(0, 0, out var parent).Add(front));
        (Action Change, SceneObject? Hit)[] steps =
        [
            (() => { }, front),
            (() => backWidget.Depth = 5, back),
            (() => parent.Depth = 6, front),
            (() => parent.Alpha = 0, back),
            (() => backArea.Enabled = false, null),
            (() => parent.Alpha = 1, front),
            (() => frontWidget.HitCheck = point => point.X > 10, null),
        ];
        foreach (var (change, hit) in steps)
        {
            change();
            // The hit test is asked only after a frame, so that changed depths and alphas have
            // reached the widgets.
            RunFrames();
            // The middle of the window is world x 0, so the last check, which wants more than 10,
            // turns the hit down.
            Assert.Same(hit, WidgetScene.HitTest(Screen.Size / 2));
        }
    }

    [Fact]
    public void AClickNeedsAUsableButtonInputSwitchedOnAndAReleaseOnTheSpot()
    {
        var heard = new List<string>();
        Show(Block(100, 100, out _).With(new Button { OnClick = { () => heard.Add("button") } }, out var button));
        WidgetInput.Clicked += _ => heard.Add("global");
        // The full click is heard by the global listener first and by the button second.
        Press(Vector2.Zero);
        Assert.Equal((ControlState.Pressed, CursorShape.Hand), (button.State, Input.Cursor));
        Release();

        // Released 300 units away, outside the button, this counts as no click for either
        // listener.
        Pull(Vector2.Zero, new Vector2(300, 0));
        Release();
        // Input switched off silences both listeners. With input on and the button not
        // interactable, the global one alone hears the click, which is the last entry expected.
        WidgetInput.Enabled = false;
        Click(Vector2.Zero);
        (WidgetInput.Enabled, button.Interactable) = (true, false);
        Click(Vector2.Zero);
        Assert.Equal(["global", "button", "global"], heard);
    }

    // The button that takes the clicked one's place stands under the pointer: the second click of a quick double click
    // passes it by, a click a moment later reaches it, and so does a quick second click on a button that stayed.
    [Fact]
    public void AButtonThatAppearsUnderTheClickTakesNoClickForAMoment()
    {
        var heard = new List<string>();
        var next = Block(100, 100, out _).With(new Button { OnClick = { () => heard.Add("next") } });
        // Made before its button, because the handler has to refer to this object to hide it.
        var first = Block(100, 100, out _);
        first.With(new Button
        {
            OnClick =
            {
                () =>
                {
                    heard.Add("first");
                    first.SetActive(false);
                    next.SetActive(true);
                },
            },
        });
        next.SetActive(false);
        var stays = Block(100, 100, out _, 300).With(new Button { OnClick = { () => heard.Add("stays") } });
        Show(new SceneObject("Buttons", first, next, stays));

        // The first click swaps the buttons, the second falls on the new one too early and is
        // lost. After the settling time the third arrives, and the button that stayed takes both
        // of its quick clicks.
        Click(Vector2.Zero);
        Click(Vector2.Zero);
        RunSeconds(WidgetInput.SettlingSeconds);
        Click(Vector2.Zero);
        Click(new Vector2(300, 0));
        Click(new Vector2(300, 0));
        Assert.Equal(["first", "next", "stays", "stays"], heard);
    }

    [Fact]
    public void ExclusiveTogglesKeepOneOnAcrossTheirGroupAndCanBeSetSilently()
    {
        var changes = 0;
        Toggle Exclusive() => new() { IsExclusive = true, OnChange = { () => changes++ } };
        // One toggle sits a level deeper, so the group has to find its members below its direct
        // children.
        var nested = new SceneObject("Nested", Block(50, 50, out _, 100).With(Exclusive(), out var second));
        Show(new SceneObject("Group", Block(50, 50, out _).With(Exclusive(), out var first), nested).With(new ToggleGroup()));

        // The silent set adds nothing to the count. The first click turns one toggle on and the
        // other off, two changes; the second click leaves the chosen one on and changes nothing.
        first.Set(true, notify: false);
        Click(second.SceneObject);
        Click(second.SceneObject);
        Assert.Equal((false, true, 2), (first.Value, second.Value, changes));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADraggedItemEscapesItsListAndEndsInTheContainerOrAtHome(bool copies, bool reachesTarget)
    {
        var parents = new List<SceneObject?>();
        // The copy brings its own recorder, so its parent is noted on release just as a moved
        // row's would be.
        var template = new Template("Copy", () => Block(40, 40, out _).With(new HitArea(), new Recorder(parents)));
        var rows = Rows(8);
        var item =
            rows[1].AddComponent(new Recorder(parents) { Restriction = Axis.Horizontal, CopyTemplate = copies ? template : null });
        var list = Scroller(ScrollMovement.Vertical, out _, rows);
        var target = Block(200, 200, out _, 1000, 50).With(new HitArea(), new DragDropContainer());
        var root = Show(list, target).GetComponent<WidgetRoot>()!;

        // The second row's centre is at height 50, level with the target. A pull of 1000 ends in
        // the target's middle, one of 600 in the empty space between list and target.
        Pull(CenterOf(rows[1]), new Vector2(reachesTarget ? 1000 : 600, 0));
        var carried = Assert.Single(root.DragLayer.Children);
        Assert.Equal((WidgetInput.WorldPosition, !copies), (CenterOf(carried), carried == rows[1]));

        Release();
        // One entry means one release was handled. With copies it is the copy that reaches the
        // target, while the row itself stays second in the list.
        Assert.Equal([reachesTarget ? target : list], parents);
        // A copy is gone after the release, but a moved row lives on in its new place or back at
        // home.
        Assert.Equal((copies, false), (carried.IsDestroyed, item.IsDragging));
        Assert.Equal(copies || !reachesTarget, list.Children[1] == rows[1]);
    }

    [Fact]
    public void ACarriedCopyGoesWithTheScreenOfItsOriginal()
    {
        var parents = new List<SceneObject?>();
        var template = new Template("Copy", () => Block(40, 40, out _).With(new HitArea()));
        var rows = Rows(8);
        rows[1].AddComponent(new Recorder(parents) { Restriction = Axis.Horizontal, CopyTemplate = template });
        var list = Scroller(ScrollMovement.Vertical, out _, rows);
        var root = Show(list).GetComponent<WidgetRoot>()!;
        Pull(CenterOf(rows[1]), new Vector2(600, 0));
        var carried = Assert.Single(root.DragLayer.Children);

        // Hiding the list takes the original off the screen in the middle of the drag. The next
        // pointer move must find the copy gone, and the release after it must reach no recorder.
        list.SetActive(false);
        Send(new InputEvent.PointerMoved(Input.PointerPosition + new Vector2(10, 0)));

        Assert.True(carried.IsDestroyed);
        Release();
        Assert.Empty(parents);
    }

    [Fact]
    public void APullAcrossTheRestrictionScrollsInsteadOfPickingUp()
    {
        var rows = Rows(8);
        var item = rows[1].AddComponent(new DragDropItem { Restriction = Axis.Horizontal });
        Show(Scroller(ScrollMovement.Vertical, out var view, rows));
        // The item can be picked up by a horizontal pull only, so this vertical one goes to the
        // list around it.
        Pull(CenterOf(rows[1]), new Vector2(0, 100));
        Assert.Equal((false, true), (item.IsDragging, view.IsDragging));
    }

    private sealed class Recorder(List<SceneObject?> parents) : DragDropItem
    {
        protected override void OnDragDropRelease(SceneObject? surface)
        {
            // The base call settles where the item goes, so the parent is read after it; before
            // it, the item would still hang in the drag layer.
            base.OnDragDropRelease(surface);
            parents.Add(SceneObject.Parent);
        }
    }
}
