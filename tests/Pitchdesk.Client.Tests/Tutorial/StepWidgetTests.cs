/*
 * Places a 200 by 100 Target in a scrolling list, adds the cover and the pointer from the step
 * templates under the same root, and drives them with SetCover and PointTo. The cover tests
 * compare the drawn hole with what a hit test returns inside and just outside the control. The
 * pointer tests read the ends of its position tween. Both widgets look controls up by name and
 * keep looking for a missing one for some frames before they log an error, so the frame counts in
 * the tests are part of what is checked.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>The cover, the hand and the text box of a tutorial step, on a real interface.</summary>
public sealed class StepWidgetTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly UICover _cover;
    private readonly UIDynamicPointer _pointer;
    private readonly Widget _target;

    public StepWidgetTests()
    {
        _root = SceneObject.Create("Root").With(new WidgetRoot());
        // Target has to sit inside a ScrollView, because the scroll test looks for one among its
        // parents.
        var list = Kit.Scroll("List", out _, 0, Kit.Area("Target").Size(200, 100)).Size(800, 400).Pin(Pivot.Center);
        list.AttachTo(_root);
        _target = Scenes.Find("Target")!.GetComponent<Widget>()!;
        TutorialStepTemplates.Cover(header: null, out _cover).AttachTo(_root);
        TutorialStepTemplates.Pointer(out _pointer).AttachTo(_root);
        RunFrames(2);
        _cover.SceneObject.SetActive(true);
    }

    private Vector2 Inside => _target.WorldRect.Center;

    /// <summary>
    /// Four units past the right edge at mid height, close enough to show that the open touch area
    /// ends with the control.
    /// </summary>
    private Vector2 JustOutside => new(_target.WorldRect.XMax + 4, _target.WorldRect.Center.Y);

    /// <summary>
    /// The hit test works in screen coordinates, so the world point is converted first. The cover
    /// blocks only when it is itself the object hit.
    /// </summary>
    private bool Blocks(Vector2 world) => WidgetScene.HitTest(WidgetScene.WorldToScreen(world)) == _cover.SceneObject;

    /// <summary>
    /// A star reveals everything, so nothing is dimmed and touches are stopped only when
    /// interaction is forbidden. A null path opens no hole and blocks everywhere, even with
    /// interaction allowed. A named path opens a hole that lets touches through only when
    /// interaction is allowed.
    /// </summary>
    public static TheoryData<string?, bool, bool, bool, bool> Covers => new()
    {
        // path, interaction allowed, dims, blocks inside the hole, blocks outside
        { "*", true, false, false, false },
        { "*", false, false, true, true },
        { null, true, true, true, true },
        { "Target", true, true, false, true },
        { "Target", false, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_cover_dims_and_blocks_as_its_record_says(string? path, bool allowInteraction, bool dims, bool blocksInside, bool blocksOutside)
    {
        _cover.SetCover(new CoverVO { revealedPath = path, allowInteraction = allowInteraction });
        RunFrames();

        Assert.Equal(dims, _cover.sprite.Enabled);
        Assert.Equal(blocksInside, Blocks(Inside));
        Assert.Equal(blocksOutside, Blocks(JustOutside));
    }

    [Fact]
    public void The_hole_is_drawn_larger_than_the_touch_area_by_the_offset()
    {
        _cover.SetCover(new CoverVO { revealedPath = "Target", offset = new Vector2(0.02f, 0.05f) });

        // X holds the hole's centre as a share of the screen, Z and W its half width and half
        // height with the offset added. A control 200 wide on a screen 2,000 wide gives 0.05, and
        // the offset of 0.02 makes it 0.07.
        var hole = _cover.sprite.PositionAndSize;
        var relative = _target.ScreenRect;
        Assert.Equal(relative.Center.X / Screen.Width, hole.X, 3);
        Assert.Equal((relative.Width / 2 / Screen.Width) + 0.02f, hole.Z, 3);
        Assert.Equal((relative.Height / 2 / Screen.Height) + 0.05f, hole.W, 3);
        Assert.False(_cover.sprite.CoverAll);
    }

    [Fact]
    public void A_control_that_turns_up_within_five_frames_is_revealed_then_and_a_later_one_never()
    {
        // An inactive control counts as not there yet. It stays away for two frames and is then
        // activated, which is within the five frames that the cover keeps looking.
        SceneObject.Create("Late", _root).With(new Widget()).SetActive(false);
        _cover.SetCover(new CoverVO { revealedPath = "Late" });
        RunFrames(2);
        var late = _root.FindChild("Late")!;
        late.GetComponent<Widget>()!.SetRect(-500, -500, 100, 100);
        late.SetActive(true);
        RunFrames(2);
        Assert.True(_cover.SelectionArea.Contains(late.GetComponent<Widget>()!.WorldRect.Center));

        _cover.SetCover(new CoverVO { revealedPath = "Never" });
        // Eight frames outlast the search. The single error that follows names only this path, so
        // the late control above was found without one.
        RunFrames(8);
        Assert.Contains("Tried to highlight non-existent game object. Path = Never", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scroll_views_around_the_hole_stop_while_the_cover_is_up_and_come_back_as_they_were(bool onBefore)
    {
        // Starting from both states shows that Hide puts back the remembered value. With a view
        // that was already off, simply enabling it would fail.
        var around = _target.GetComponentInParent<ScrollView>()!;
        around.Interactable = onBefore;

        _cover.SetCover(new CoverVO { revealedPath = "Target" });
        Assert.False(around.Interactable);
        _cover.Hide();
        Assert.Equal(onBefore, around.Interactable);
    }

    /// <summary>
    /// Y grows upwards, so the top of the 200 by 100 rectangle is 100. CenterLeft and CenterRight
    /// lie a quarter of the width in from the edges, at 50 and 150, and not on the edges
    /// themselves.
    /// </summary>
    public static TheoryData<PointerTargetPivot, float, float> Pivots => new()
    {
        { PointerTargetPivot.TopLeft, 0, 100 },
        { PointerTargetPivot.Top, 100, 100 },
        { PointerTargetPivot.BottomRight, 200, 0 },
        { PointerTargetPivot.Center, 100, 50 },
        { PointerTargetPivot.CenterLeft, 50, 50 },
        { PointerTargetPivot.CenterRight, 150, 50 },
    };

    [Theory]
    [MemberData(nameof(Pivots))]
    public void The_hand_points_at_the_pivot_of_its_control(PointerTargetPivot pivot, float x, float y)
    {
        var point = UIDynamicPointer.PivotOf(new Rect(0, 0, 200, 100), pivot);
        Assert.Equal(new Vector2(x, y), point);
    }

    [Fact]
    public void With_three_targets_the_hand_swipes_between_the_first_two_and_waits_a_while_for_a_missing_one()
    {
        SceneObject.Create("Other", _root).With(new Widget()).GetComponent<Widget>()!.SetRect(600, 300, 100, 100);
        RunFrames();

        // The third target plays no part: the tween runs from Target to Other, whose rectangle at
        // 600, 300 with sides of 100 has its centre at 650, 350.
        _pointer.PointTo(new PointerVO { targets = [new("Target"), new("Other"), new("Target")], tweenDuration = 2 });
        var tween = _pointer.GetComponent<TweenPosition>()!;
        Assert.True(_pointer.SceneObject.ActiveSelf);
        Assert.Equal(Inside, tween.From.AsVector2());
        Assert.Equal(new Vector2(650, 350), tween.To.AsVector2());
        Assert.Equal(2, tween.Duration);

        // A list that opens with its step brings the control a little later: the hand shows once it is there.
        _pointer.PointTo(new PointerVO { targets = [new("Target"), new("Late")] });
        Assert.False(_pointer.sprite.SceneObject.ActiveSelf);
        RunFrames();
        SceneObject.Create("Late", _root).With(new Widget()).GetComponent<Widget>()!.SetRect(0, 0, 100, 100);
        RunFrames(2);
        Assert.True(_pointer.sprite.SceneObject.ActiveSelf);
        // The tween fetched after the first PointTo is read again, so pointing anew changes the
        // ends of the same component. The new control's centre is 50, 50.
        Assert.Equal(new Vector2(50, 50), tween.To.AsVector2());
        Assert.Empty(TakeLogged(LogLevel.Error));

        // A hand that follows its controls hides while one is away, however long, and shows again when it is back.
        var late = Scenes.Find("Late")!;
        _pointer.PointTo(new PointerVO { targets = [new("Target"), new("Late")], anchorOnUpdate = true });
        late.SetActive(false);
        // Longer than the 300 frames after which the hand further down has given up, so with
        // anchorOnUpdate the absence of a control is no error.
        RunFrames(400);
        Assert.False(_pointer.sprite.SceneObject.ActiveSelf);
        late.SetActive(true);
        RunFrames(2);
        Assert.True(_pointer.sprite.SceneObject.ActiveSelf);
        Assert.Empty(TakeLogged(LogLevel.Error));

        // Giving up goes further than hiding the sprite: the pointer's whole object is switched
        // off, Shown becomes null and one error names the missing control.
        _pointer.PointTo(new PointerVO { targets = [new("Target"), new("Gone")] });
        RunFrames(300);
        Assert.False(_pointer.SceneObject.ActiveSelf);
        Assert.Null(_pointer.Shown);
        Assert.Contains("Gone", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }
}
