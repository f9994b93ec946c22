/*
 * Checks the behaviour of small interface pieces: bars, steppers, counters, pagers, tweens,
 * particles and video. A test builds its widget, usually through Kit, and hands it to Show, which
 * roots it in a page and runs two frames, so that it is live before the test touches it. The test
 * then acts on it by setter, click or drag, lets simulated time pass with RunSeconds or RunFrames,
 * and reads the result. The times asserted just before and just after an end are chosen around the
 * length of the animation, so a change of duration in a widget shows up here.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests;

public sealed class SmallWidgetTests : EngineTest
{
    /// <summary>
    /// The bar stands at 30 on the right when -12 is asked for. After 0.2 s the right side is part
    /// way down and the left still at 0, which shows that the two movements follow one another. The
    /// final 0.2 is 12 out of a full scale of 60.
    /// </summary>
    [Fact]
    public void ADoubleBarEmptiesTheOldSideBeforeItFillsTheNewOne()
    {
        Show(Kit.DoubleBar("Duel", out var bar));
        var (left, right) = (bar.leftProgressBar.ProgressBar, bar.rightProgressBar.ProgressBar);
        bar.Set(30, instant: true);
        bar.Set(-12, instant: false);
        RunSeconds(0.2f);
        Assert.InRange(right.Value, 0.01f, 0.49f);
        Assert.Equal(0, left.Value);

        RunSeconds(1);
        Assert.Equal((0.2f, 0, "-12"), (left.Value, right.Value, bar.positiveResultingLabel.Text));
    }

    /// <summary>
    /// The lit count is count times value, with a half going to the even neighbour: 5 × 0.5 = 2.5
    /// lights 2, 2 × 0.75 = 1.5 lights 2, and 2 × 0.25 = 0.5 lights none. A value above 1 is held
    /// to the full count, so 7 lights 5 of 5.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(2, 0.75f, 2)]
    [InlineData(2, 0.25f, 0)]
    [InlineData(5, 7, 5)]
    public void SegmentsRoundHalvesToTheEvenCount(int count, float value, int lit)
    {
        Show(Kit.SegmentBar("Stress", out var bar, count));
        bar.Value = value;
        Assert.Equal(lit, bar.segments.Count(segment => segment.ActiveSelf));
    }

    /// <summary>
    /// A value of 5 in steps of 2 is 2.5 segments, which Floor makes 2, Ceil 3 and Round 2, again
    /// the even one. The rounding changes only how many are active; six segments exist in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(UISegmentedProgressBar.RoundingMethod.Floor, 2)]
    [InlineData(UISegmentedProgressBar.RoundingMethod.Ceil, 3)]
    [InlineData(UISegmentedProgressBar.RoundingMethod.Round, 2)]
    public void ASegmentedBarHoldsAsManySegmentsAsFit(UISegmentedProgressBar.RoundingMethod rounding, int lit)
    {
        var bar = new UISegmentedProgressBar
        {
            range = (0, 10),
            step = 2,
            roundingMethod = rounding,
            segment = new Template("Segment", () => Kit.Area("Segment").Size(20)),
            Value = 5,
        };
        Show(Kit.Area("Bar").Size(185, 20).With(bar));
        Assert.Equal((6, lit), (bar.SceneObject.Children.Count, bar.SceneObject.Children.Count(child => child.ActiveSelf)));
    }

    /// <summary>
    /// The value and the bar drive each other. One click moves 100 to 200, which is (200 - 100) /
    /// 300 = 1/3 of the bar.
    /// </summary>
    [Fact]
    public void AStepperKeepsItsBarAndButtonsInStep()
    {
        Show(Kit.Stepper("Salary", out var stepper));
        stepper.SetValueRange(100, 400);
        stepper.Step = 100;
        WidgetInput.Click(stepper.plusButton.SceneObject);
        Assert.Equal((200, 1 / 3f), (stepper.GetValue(), stepper.progressBar.Value));

        // Going the other way, 0.95 of the bar is 100 + 0.95 × 300 = 385, which snaps to the
        // nearest step, 400. That is the top of the range, so plus can no longer be pressed while
        // minus can.
        stepper.progressBar.Value = 0.95f;
        Assert.Equal((400, false, true), (stepper.GetValue(), stepper.plusButton.Interactable, stepper.minusButton.Interactable));
    }

    /// <summary>
    /// The time given is checked from both sides: 0.1 s before it the label still has the colour of
    /// its direction, and 0.1 s after it the default colour is back. The fraction is cut off rather
    /// than rounded, so 102.9 ends as "102".
    /// </summary>
    [Theory]
    [InlineData(100, 102.9f, 0.25f, "102")]
    [InlineData(1000, 0, 1.6f, "0")]
    public void ACounterTakesItsTimeAndEndsOnTheWholeNumber(float from, float to, float seconds, string text)
    {
        Show(Kit.Counter("Strength", out var counter));
        counter.Tween(from, to);
        RunSeconds(seconds - 0.1f);
        Assert.Equal(to > from ? counter.increasedColor : counter.decreasedColor, counter.label.Color);

        RunSeconds(0.2f);
        Assert.Equal((text, counter.defaultColor), (counter.label.Text, counter.label.Color));
    }

    /// <summary>
    /// During the slide two labels exist, the new value first and the old one second. Once it is
    /// over a single label must remain, at offset zero, or figures would pile up with every change.
    /// </summary>
    [Fact]
    public void ASlidingFigureKeepsTheOldValueOnlyWhileItSlides()
    {
        Show(Kit.SlidingFigure("Score", out var figure).Size(200));
        figure.SetValue(1, animate: false);
        figure.SetValue(2, animate: true);
        RunFrames(2);
        Assert.Equal(["2", "1"], figure.GetComponentsInChildren<Label>().Select(label => label.Text));

        RunSeconds(1);
        Assert.Equal(Vector2.Zero, Assert.Single(figure.GetComponentsInChildren<Label>()).Offset);
    }

    /// <summary>
    /// Green is chosen by colour and then clicked twice, with a failed choice between the clicks;
    /// two reports are expected from it all. Index 5 lies beyond the two colours, so that call
    /// returns false, and the click after it must still leave exactly one swatch selected.
    /// </summary>
    [Fact]
    public void SwatchesReportEachNewChoiceOnce()
    {
        var picked = new List<Color>();
        Show(Kit.Swatches("Colours", out var selector));
        selector.OnColorElementSelected += picked.Add;
        selector.Init([Color.Red, Color.Green]);
        Assert.True(selector.Select(Color.Green));
        WidgetInput.Click(selector.table.Children[1]);
        Assert.False(selector.Select(5));
        WidgetInput.Click(selector.table.Children[1]);
        Assert.Equal([Color.Green, Color.Green], picked);
        Assert.Single(selector.GetComponentsInChildren<UIColorGridElement>(), swatch => swatch.Selected);
    }

    /// <summary>
    /// Both drags go through the same button, so the count carries over: a release after 500
    /// confirms nothing and the value falls back to 0, while a release after 5000 confirms once.
    /// The second of waiting gives the thumb time to settle before the value is read.
    /// </summary>
    [Fact]
    public void ASwipeConfirmsOnceAndOnlyAtTheEnd()
    {
        var confirmed = 0;
        Show(Kit.SwipeButton("Sign", "button_ok", out var swipe));
        swipe.OnSwipeDone += () => confirmed++;
        foreach (var (distance, expected) in new[] { (500, 0), (5000, 1) })
        {
            swipe.thumb.OnDrag(new Vector2(distance, 0));
            swipe.thumb.OnDragEnd();
            RunSeconds(1);
            Assert.Equal((expected, expected), (confirmed, swipe.GetValue()));
        }
    }

    /// <summary>
    /// The inactive page counts neither as a stop nor for the dots, which is why three dots serve
    /// four pages and B has index 1. At the last page the direction turns round instead of jumping
    /// back to A.
    /// </summary>
    [Fact]
    public void ACarouselGoesBackAndForthAndTheDotsFollow()
    {
        var pages = Kit.Pages("Pages", out var pager, Kit.Area("A"), Kit.Area("Hidden").Inactive(), Kit.Area("B"), Kit.Area("C"));
        Show(Kit.Column(0, Kit.PageDots("Dots", out var dots, 3), pages.With(new AutoScrolling { delay = 2 })).Flex());
        dots.ScrollView = pager.ScrollView;
        // One second of offset puts the checks at about 3, 5, 7 and 9 s, midway between moves that
        // come every 2 s, so that no check falls into a scroll.
        RunSeconds(1);
        foreach (var (name, dot) in new[] { ("B", 1), ("C", 2), ("B", 1), ("A", 0) })
        {
            RunSeconds(2);
            Assert.Equal((name, dot), (pager.CenteredObject!.Name, dots.indicators.FindIndex(each => each.Color == Palette.Accent)));
        }
    }

    /// <summary>
    /// Positions are counted from the centre: 0 is centred and negative lies before it. Going from
    /// page 0 to page 3 must not tell pages 1 and 2 that they are in view, while the page left
    /// behind is still told of its way out.
    /// </summary>
    [Fact]
    public void APagerTravellingSeveralPagesWakesNoneThatItOnlyCarriesPast()
    {
        var logs = Enumerable.Range(0, 4).Select(_ => new PositionLog()).ToArray();
        Show(Kit.Pages("Pages", out var pager, logs.Select((log, i) => Kit.Area($"Page{i}").With(new ScrollItemPositionProvider(), log))));
        var pages = pager.SceneObject.Children;

        pager.CenterOn(pages[3]);
        RunSeconds(2);
        // The range 1..3 leaves out its end, so these are the logs of pages 1 and 2 only.
        Assert.All(logs[1..3], log => Assert.DoesNotContain(log.Positions, ITilePositionListener.IsInView));
        Assert.Contains(logs[0].Positions, position => position is < -0.1f and > -0.9f);
        Assert.Equal(0, logs[3].Positions[^1], 0.01f);

        // The page that a travel goes to is told where it stands all the way in.
        pager.CenterOn(pages[2]);
        RunSeconds(2);
        Assert.Contains(logs[2].Positions, position => position is < -0.1f and > -0.9f);
        Assert.Equal(0, logs[2].Positions[^1], 0.01f);
    }

    // Home draws the pictures of its pages ahead, one in each still frame: each asked for once however often, in the
    // order asked, a sleeping camera's too, and none of a tile that has gone.
    [Fact]
    public void PicturesDrawnAheadComeOneAtATimeInTheOrderAskedAndOnlyWhileTheirTilesStand()
    {
        var drawn = new List<string>();
        var tiles = Enumerable.Range(0, 3).Select(i =>
        {
            var camera = SceneObject.Create($"Camera{i}").AddComponent(new Camera { Enabled = false });
            camera.Rendered += () => drawn.Add($"Tile{i}");
            return new BaseTileRenderer { Mode = BaseTileRenderer.UpdateMode.Always, TargetCamera = camera };
        }).ToArray();
        Show(Kit.Stack(tiles.Select((tile, i) => Kit.Picture($"Tile{i}", out _).Size(100).With(tile))));
        RunFrames();
        Assert.Empty(drawn);

        // Tile 2 is asked for twice but keeps its first place, and tile 0 is destroyed before its
        // turn, so the order 2, 0, 2, 1 comes down to 2, 1.
        foreach (var i in new[] { 2, 0, 2, 1 })
        {
            tiles[i].DrawAhead();
        }

        tiles[0].SceneObject.Destroy();
        // Destroy takes effect within a frame, so one has to run before the queue is asked. It
        // must draw nothing itself, as the next assertion on the list shows.
        RunFrames();
        Assert.True(BaseTileRenderer.DrawNextAhead());
        Assert.Equal(["Tile2"], drawn);
        Assert.True(BaseTileRenderer.DrawNextAhead());
        Assert.False(BaseTileRenderer.DrawNextAhead());
        Assert.Equal(["Tile2", "Tile1"], drawn);
        Assert.NotNull(tiles[1].RenderTexture);
    }

    /// <summary>
    /// The group lasts as long as its latest member: 2 s of delay and 0.5 s of duration make 2.5 s.
    /// Half of that is 1.25 s, when the early tween has reached 1 and the late one has not begun.
    /// The end is therefore absent after 2 s and present after 3 s.
    /// </summary>
    [Fact]
    public void ATweenGroupIsSampledOverItsWholeTimeAndEndsWithItsLastMember()
    {
        var (early, late) = (new TweenAlpha { From = 0, Duration = 1 }, new TweenAlpha { From = 0, Delay = 2, Duration = 0.5f });
        var (group, ends) = (new TweenGroup { tweens = [early, late] }, 0);
        group.AddOnFinished(() => ends++);
        Show(Kit.Stack(Kit.Area("Early").With(early), Kit.Area("Late").With(late)).With(group));
        group.Sample(0.5f, isFinished: false);
        Assert.Equal((1, 0), (early.Value, late.Value));

        RunSeconds(2);
        Assert.Equal(0, ends);
        RunSeconds(1);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The second request comes three frames into the first and takes its place, so only its
    /// callback runs. It runs with the tween at 0, the moment to swap the data unseen, and the
    /// tween then goes back to 1.
    /// </summary>
    [Fact]
    public void SwappingDataDropsTheEarlierCallbackAndReturnsTheTween()
    {
        var (tween, calls) = (new TweenAlpha { To = 0, Enabled = false }, new List<(string, float)>());
        Show(Kit.Area("Rows").With(tween));
        TweenUtil.TweenData(tween, forward: true, () => calls.Add(("first", tween.Value)));
        RunFrames(3);
        TweenUtil.TweenData(tween, forward: true, () => calls.Add(("second", tween.Value)));
        RunSeconds(1);
        Assert.Equal([("second", 0)], calls);
        Assert.Equal(1, tween.Value);
    }

    /// <summary>
    /// Mirroring adds the way back down, and normalising fits the whole into 0 to 1, which puts the
    /// peak at 0.5.
    /// </summary>
    [Fact]
    public void AMirroredAndNormalisedEaseIsAPulse() =>
        Assert.Equal([(0, 0), (0.5f, 1), (1, 0)], Curve.EaseInOut.Mirror().NormalizeTime().Keys.Select(key => (key.Time, key.Value)));

    /// <summary>
    /// Two widths of 100 and a gap of 20 make 220, so the row reaches from -110 to 110 around the
    /// middle.
    /// </summary>
    [Fact]
    public void CentredButtonsStandAroundTheMiddle()
    {
        Show(Kit.Area("Row", Kit.Area("A").Size(100), Kit.Area("B").Size(100)).Height(100).As(out var row));
        var buttons = row.Children.Select(child => child.GetComponent<Widget>()!).ToList();
        DynamicButtonLayout.AlignCenter(buttons, spacing: 20);
        Assert.Equal([(-110, -10), (10, 110)], buttons.Select(button => (button.WorldRect.XMin, button.WorldRect.XMax)));
    }

    /// <summary>
    /// The arguments 1 and 0.3 add up to 1.3 s, between the two checks at 1.2 and 1.5 s. All twelve
    /// landings are reported although only ten particle objects are kept afterwards.
    /// </summary>
    [Fact]
    public void OnlyTenParticlesAreKeptAfterAFlight()
    {
        var dot = new Template("Dot", () => Kit.Area("Dot").With(new LiveMatchAssistParticle()));
        var (factory, landed) = (Spawn(new UIParticleFactory { config = new UIParticleConfig(dot) }), 0);
        for (var i = 0; i < 12; i++)
        {
            factory.MoveParticleLocal(UIParticleType.LiveMatchAssist, Vector3.Zero, Vector3.One, 1, 0.3f, () => landed++);
        }

        RunSeconds(1.2f);
        Assert.Equal(0, landed);
        RunSeconds(0.3f);
        Assert.Equal((12, 10), (landed, factory.SceneObject.Children.Count));
    }

    /// <summary>
    /// Frames are drawn at half the size of the picture: 400 × 300 gives 200 × 150, and 200 × 100
    /// gives 100 × 50. The first size is still the old one because Play draws a frame at once,
    /// before SetSize. Two ends within 2.5 s show that the clip starts over by itself.
    /// </summary>
    [Fact]
    public void AVideoFollowsItsPictureLoopsAndStopsWhenItsClipFails()
    {
        var (sizes, ends, failure) = (new List<SKSize>(), 0, (string?)null);
        Show(Kit.Video("Clip", out var video).Size(400, 300));
        var player = video.GetComponent<VideoPlayer>()!;
        player.Ended += () => ends++;
        player.Failed += reason => failure = reason;
        video.Play(new VideoClip(10, 10, (_, size, _) => sizes.Add(size)));
        video.texture.SetSize(200, 100);
        RunSeconds(2.5f);
        Assert.Equal((new SKSize(200, 150), new SKSize(100, 50), 2), (sizes[0], sizes[^1], ends));

        // A painter that throws does not break the caller: Play returns, the message reaches
        // Failed and the player has stopped, all before another frame runs.
        video.Play(new VideoClip(10, 10, (_, _, _) => throw new InvalidOperationException("broken")));
        Assert.Equal(("broken", false), (failure, player.IsPlaying));
    }

    /// <summary>
    /// The painter draws only at time 0, so red that is still there after 0.35 s could only be left
    /// over from an earlier frame.
    /// </summary>
    [Fact]
    public void EveryFrameOfAVideoStartsFromClearPixels()
    {
        Show(Kit.Video("Clip", out var video).Size(400, 300));
        video.Play(new VideoClip(10, 10, (canvas, _, seconds) =>
        {
            if (seconds == 0)
            {
                canvas.Clear(SKColors.Red);
            }
        }));
        Colour(video.RenderTexture!, SKColors.Red);

        RunSeconds(0.35f);
        Colour(video.RenderTexture!, SKColor.Empty);

        static void Colour(Texture texture, SKColor colour)
        {
            using var pixels = texture.ReadPixels();
            Assert.Equal(colour, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));
        }
    }

    /// <summary>
    /// Attaching to null makes the tree a root of the scene, which brings its components to life;
    /// the two frames then let them start and be laid out. Changes that a test makes to the widget
    /// afterwards need frames of their own.
    /// </summary>
    private void Show(SceneObject item)
    {
        Kit.Root("Root", Kit.Page("Page", item)).AttachTo(null);
        RunFrames(2);
    }

    /// <summary>
    /// Keeps the positions a page is told, in order, so that a test can look at the whole journey
    /// and not just its end.
    /// </summary>
    private sealed class PositionLog : Component, ITilePositionListener
    {
        public List<float> Positions { get; } = [];

        public void UpdatePosition(float normalizedPosition) => Positions.Add(normalizedPosition);
    }
}
