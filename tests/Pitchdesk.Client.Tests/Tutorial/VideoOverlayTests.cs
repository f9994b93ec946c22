/*
 * Plays a clip through the overlay and checks how breakpoints are turned into segments and when
 * playback pauses between them. Overlay builds the picture, the continue button and the view, each
 * test supplies breakpoints and lets time pass, and then reads Paused and CurrentSegment. A
 * breakpoint at frame 120 is reached after 1.2 seconds of play, and the waiting times are chosen
 * around that.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using BreakPoint = com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial.VideoTutorialOverlayView.BreakPoint;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>A tutorial clip of 400 frames at 100 a second, cut at its breakpoints.</summary>
public sealed class VideoOverlayTests : EngineTest
{
    private static readonly VideoClip Clip = new(400, 100, (_, _, _) => { });

    private VideoTutorialOverlayView Overlay(params BreakPoint?[] points)
    {
        var root = SceneObject.Create("Root").With(new WidgetRoot());
        var picture = SceneObject.Create("Picture", root).With(new Picture()).GetComponent<Picture>()!;
        picture.SetSize(320, 180);
        var proceed = SceneObject.Create("Continue", root).With(new Button(), new Widget()).GetComponent<Button>()!;
        // Without a start delay the seconds in the tests count from the start of play.
        var view = new VideoTutorialOverlayView { videoClip = Clip, breakPoints = points, _uiTexture = picture, _continueButton = proceed, startDelay = 0 };
        SceneObject.Create("Video", root).AddComponent(view);
        RunFrames();
        return view;
    }

    [Fact]
    public void Breakpoints_cut_the_clip_into_segments_from_frame_0_and_the_last_runs_on_by_itself()
    {
        // Out of order and with a null on purpose: the null is dropped and the rest sorted to 50,
        // 120 and 300. The first segment still begins at 0, each ends one frame before the next,
        // and the last reports AutoContinue although its breakpoint did not ask for it.
        var view = Overlay(new BreakPoint(300, []), new BreakPoint(50, []), new BreakPoint(120, [], autoContinue: true), null);

        Assert.Equal([(0ul, 119ul, false), (120ul, 299ul, true), (300ul, 400ul, true)], view.Segments.Select(segment => (segment.StartFrame, segment.EndFrame, segment.AutoContinue)));
        // A negative frame belongs to no segment and gives -1, while one beyond the end counts to
        // the last.
        Assert.Equal([-1, 0, 0, 1, 2, 2], new long[] { -1, 0, 119, 120, 300, 5000 }.Select(view.GetBreakPoint));
    }

    [Fact]
    public void A_segment_that_waits_for_the_player_pauses_at_its_end_until_continue()
    {
        var shown = SceneObject.Create("Shown");
        var view = Overlay(new BreakPoint(0, [shown]), new BreakPoint(120, []));
        RunSeconds(0.3f);
        Assert.True(shown.ActiveSelf);

        RunSeconds(1.5f);
        Assert.True(view.Paused);
        Assert.Equal(0, view.CurrentSegment);
        Assert.True(view._continueButton.SceneObject.ActiveSelf);

        view.OnContinueClick();
        RunSeconds(0.5f);
        Assert.False(view.Paused);
        Assert.Equal(1, view.CurrentSegment);
        // The object belongs to the first breakpoint, so it goes once the second segment is
        // running.
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void A_segment_that_continues_by_itself_after_a_wait_pauses_that_long()
    {
        // The segment ends at 1.2 seconds and the wait lasts until about 3.2, so the checks at 1.5
        // and 3 seconds find a pause and the one at 4 does not.
        var view = Overlay(new BreakPoint(0, [], autoContinue: true, waitBeforeContinue: 2), new BreakPoint(120, []));
        RunSeconds(1.5f);
        Assert.True(view.Paused);

        RunSeconds(1.5f);
        Assert.True(view.Paused);
        RunSeconds(1);
        Assert.False(view.Paused);
        Assert.False(view._continueButton.SceneObject.ActiveSelf);
    }
}
