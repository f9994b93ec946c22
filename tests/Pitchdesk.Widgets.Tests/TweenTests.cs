/*
 * Checks tweens and the curve type by their values at chosen moments. The tween tests attach a
 * component to an object, let frames of 0.02 s pass on the virtual clock, and compare the value,
 * the finish calls or the allocated bytes; the curve is evaluated directly, without frames.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Widgets.Tests.Make;

namespace Pitchdesk.Widgets.Tests;

public class TweenTests : WidgetTest
{
    /// <summary>
    /// The delay of 0.5 s comes off first: at 1.8 s, 1.3 durations have passed, which Once clamps
    /// to 1, Loop wraps to 0.3 and PingPong reflects to 0.7. Only Once finishes, and it then
    /// disables itself.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 0.2f, 0, 0)]
    [InlineData(TweenStyle.Once, 0.8f, 0.3f, 0)]
    [InlineData(TweenStyle.Once, 1.8f, 1, 1)]
    [InlineData(TweenStyle.Loop, 1.8f, 0.3f, 0)]
    [InlineData(TweenStyle.PingPong, 1.8f, 0.7f, 0)]
    public void TheFactorFollowsDelayDurationAndStyle(TweenStyle style, float seconds, float alpha, int finishes)
    {
        var finished = 0;
        var tween = new TweenAlpha { From = 0, Duration = 1, Delay = 0.5f, Style = style, OnFinished = { () => finished++ } };
        Block(1, 1, out var widget).With(tween).AttachTo(null);
        RunSeconds(seconds);
        Assert.Equal(alpha, widget.Alpha, 0.001f);
        Assert.Equal((finishes, finishes == 0), (finished, tween.Enabled));
    }

    [Fact]
    public void ATweenSentAgainMakesNoGarbage()
    {
        Block(1, 1, out var widget).AttachTo(null);
        // This first call stays outside the measurement, as it may create the component that the
        // second call reuses.
        TweenAlpha.Begin(widget.SceneObject, 0.2f, 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        TweenAlpha.Begin(widget.SceneObject, 0.2f, 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        RunSeconds(0.3f);
        Assert.Equal(1, widget.Alpha);
    }

    [Fact]
    public void ReversingGoesOnFromThePresentFactorAndAResetGoesToThatDirectionsStart()
    {
        var tween = Spawn(new TweenPosition { To = new Vector3(100, 0, 0), Duration = 1 });
        RunSeconds(0.6f);
        tween.PlayReverse();
        RunSeconds(0.2f);
        // Forward for 0.6 s reaches 60, and 0.2 s in reverse takes off 20.
        Assert.Equal(40, tween.Value.X, 0.01f);

        tween.ResetToBeginning();
        Assert.Equal(100, tween.Value.X);
    }

    [Fact]
    public void AFinishHandlerMayReplayTheTweenAndChangeTheHandlers()
    {
        var calls = new List<string>();
        var tween = TweenScale.Begin(SceneObject.Create("Item"), 0.1f, Vector3.Zero);
        // The handler changes the list while it is being called; "back" must wait for the reverse
        // run, or it would be recorded twice.
        tween.OnFinished.AddOnce(() =>
        {
            calls.Add("out");
            tween.OnFinished.Add(() => calls.Add("back"));
            tween.Restart(forward: false);
        });
        RunSeconds(1);
        Assert.Equal(["out", "back"], calls);
        Assert.Equal(Vector3.One, tween.Value);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysRefusesADuplicateAndStaysLevelOutside()
    {
        var curve = Curve.Linear;
        Assert.True(curve.AddKey(2, 0));
        Assert.False(curve.AddKey(1, 5));
        // Time 1 still gives 1, not 5, so the refused key changed nothing; -1 and 3 take the
        // values of the nearest end keys.
        Assert.Equal([0, 0.25f, 1, 0, 0], new[] { -1, 0.25f, 1, 2, 3 }.Select(curve.Evaluate));
    }
}
