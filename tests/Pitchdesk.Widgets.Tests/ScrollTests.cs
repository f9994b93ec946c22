/*
 * Checks how a scrolled panel reacts to code, drags and the wheel, and how paging settles on a
 * child. The tests build a scroller and show it under a root, which runs its first frame, then
 * send input and step a virtual clock by 0.02 s a frame. The result is read mainly from the
 * panel's ClipOffset, whose Y goes negative as the content moves up.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Widgets.Tests.Make;

namespace Pitchdesk.Widgets.Tests;

public class ScrollTests : WidgetTest
{
    [Fact]
    public void ScrollingMovesViewAndClipOppositeWaysAndHidesWhatIsOutside()
    {
        var rows = Rows(10);
        Show(Scroller(ScrollMovement.Vertical, out var view, rows));
        var (window, local, moves) = (view.Panel.WorldRect, rows[0].LocalPosition, 0);
        view.Panel.ClipMoved += _ => moves++;

        view.MoveRelative(new Vector2(0, 150));
        // The view object moves by +150 and the clip by -150, so the two cancel out and the window
        // stays put in the world.
        Assert.Equal((1, -150, 150), (moves, view.Panel.ClipOffset.Y, view.SceneObject.LocalPosition.Y));
        RunFrames();
        // An amount of 0.25 means that 150 of 600 units of travel are used.
        Assert.Equal((window, local, 0.25f), (view.Panel.WorldRect, rows[0].LocalPosition, view.Amount.Y));
        Assert.Null(WidgetScene.HitTest(WidgetScene.WorldToScreen(CenterOf(rows[0]))));
    }

    [Fact]
    public void DraggingARowCancelsItsClickAndCoastsOn()
    {
        var (rows, clicks) = (Rows(50), 0);
        Show(Scroller(ScrollMovement.Vertical, out var view, rows));
        WidgetInput.Clicked += _ => clicks++;
        Pull(CenterOf(rows[3]), new Vector2(0, 200));
        // While the button is held the content follows the pointer one to one; the range after
        // release therefore proves at least 100 units of coasting.
        Assert.Equal(-200, view.Panel.ClipOffset.Y, 0.1f);

        Release();
        RunSeconds(3);
        Assert.Equal((0, false), (clicks, view.IsMoving));
        Assert.InRange(view.Panel.ClipOffset.Y, -600, -300);
    }

    [Fact]
    public void OverscrollResistsAndSpringsBack()
    {
        Show(Scroller(ScrollMovement.Vertical, out var view, Rows(10)));
        Pull(Vector2.Zero, new Vector2(0, -200));
        // Past the edge, a pull of 200 may move the clip by 100 at most.
        Assert.InRange(view.Panel.ClipOffset.Y, 20, 100);

        Release();
        RunSeconds(1);
        Assert.Equal(0, view.Panel.ClipOffset.Y, 0.01f);
    }

    [Fact]
    public void TheWheelStopsAtTheLastSpacerAndShrinkingContentPullsTheViewBack()
    {
        var holder = Block(400, 0, out _).Add(Block(100, 1000, out var spacer, 0, -500));
        Show(Scroller(ScrollMovement.Vertical, out var view, holder));
        MoveTo(Vector2.Zero);
        Send(new InputEvent.WheelTurned(new Vector2(0, -20)));
        RunSeconds(1);
        // The spacer's 1000 units less the 400 of travel-free window leave 600, however far the
        // wheel asks to go.
        Assert.Equal(-600, view.Panel.ClipOffset.Y, 0.01f);

        spacer.SceneObject.SetActive(false);
        RunFrames();
        Assert.Equal(0, view.Panel.ClipOffset.Y, 0.01f);
    }

    [Fact]
    public void TurningTheWheelOverRowsThatPassUnderThePointerMakesNoGarbage()
    {
        Show(Scroller(ScrollMovement.Vertical, out var view, Rows(30)));
        MoveTo(Vector2.Zero);
        // Three single notches and one of three back sum to zero, so both turns start from the
        // same offset and cross the same rows.
        InputEvent[] notches = [.. Enumerable.Repeat(new InputEvent.WheelTurned(new Vector2(0, -1)), 3), new InputEvent.WheelTurned(new Vector2(0, 3))];
        var hovered = new HashSet<SceneObject>();
        void Turn()
        {
            foreach (var notch in notches)
            {
                Input.Send(notch);
                for (var frame = 0; frame < 30; frame++)
                {
                    RunFrames();
                    _ = hovered.Add(WidgetInput.Hovered!);
                }
            }
        }

        // The first turn fills the set and any lazily made state, so that only repeated work is
        // measured.
        Turn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Turn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(hovered.Count > 5, $"{hovered.Count} rows passed under the pointer");
        Assert.Equal(0, view.Panel.ClipOffset.Y, 0.5f);
    }

    [Fact]
    public void PagesAnnounceTheFirstOneTakeSidewaysDragsFromAListAndStayCentredOnResize()
    {
        var events = new List<string>();
        SceneObject[] pages = [Scroller(ScrollMovement.Vertical, out var list, Rows(10)), Flexible(1, out _), Flexible(1, out _)];
        // The handlers are attached before Show, since page 0 is announced without any input.
        var pager = Scroller(ScrollMovement.Horizontal, out var view, pages).AddComponent(new CenterOnChild());
        pager.Centered += page => events.Add($"page {page.SiblingIndex}");
        pager.Finished += () => events.Add("there");
        Show(pager.SceneObject);

        // The drag starts over the vertical list but is mostly sideways, so the pager must take it
        // and the list stay at zero.
        Pull(Vector2.Zero, new Vector2(-180, 20));
        Release();
        RunSeconds(1);
        Assert.Equal(["page 0", "there", "page 1", "there"], events);
        Assert.Equal(Vector2.Zero, list.Panel.ClipOffset);

        view.Panel.Width = 900;
        RunFrames();
        Assert.Equal(0, CenterOf(pages[1]).X, 0.01f);
    }
}
