/*
 * Checks how long routines wait, in which frame they resume and what ends them. Routines are
 * started on a Plain component that the constructor spawns for each test, and frames are then run
 * by hand while Time.FrameCount measures the cost. Frames supplies a routine of a known length,
 * used both as a thing to wait for and as one that outlasts the test.
 */
using System.Collections;

namespace Pitchdesk.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Plain _owner;

    public RoutineTests() => _owner = Spawn(new Plain());

    [Theory]
    [InlineData("frame", 1)]
    [InlineData("end of frame", 1)]
    [InlineData("no seconds", 1)]
    [InlineData("scaled seconds", 10)]
    [InlineData("real seconds", 5)]
    [InlineData("empty steps", 0)]
    [InlineData("nested steps", 2)]
    [InlineData("finished routine", 0)]
    [InlineData("running routine", 2)]
    [InlineData("true condition", 0)]
    [InlineData("condition", 3)]
    [InlineData("resource", 1)]
    public void AWaitCostsExactlyItsFrames(string wait, int frames)
    {
        // At half speed the two kinds of seconds differ: with frames of 0.02 seconds, 0.1 real
        // seconds take 5 frames and 0.1 scaled seconds take 10.
        Time.Scale = 0.5f;
        Resources.Register("Note", () => "text");

        IEnumerator Steps()
        {
            yield return wait switch
            {
                "end of frame" => Wait.EndOfFrame,
                "no seconds" => Wait.Seconds(0),
                "scaled seconds" => Wait.Seconds(0.1f),
                "real seconds" => Wait.RealSeconds(0.1f),
                "empty steps" => Frames(0),
                "nested steps" => Frames(2),
                "finished routine" => _owner.StartRoutine(Frames(0)),
                "running routine" => _owner.StartRoutine(Frames(2)),
                "true condition" => Wait.Until(() => true),
                "condition" => Wait.While(() => Time.FrameCount < 3),
                "resource" => Resources.LoadAsync<string>("Note"),
                _ => null,
            };
        }

        var routine = _owner.StartRoutine(Steps());
        // A wait that costs nothing ends within StartRoutine, so the loop body never runs and the
        // count stays 0. The limit of 20 keeps a stuck wait from hanging the test.
        while (routine.IsRunning && Time.FrameCount < 20)
        {
            RunFrames();
        }

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void ARoutineBegunInAnUpdateReachesThatFramesEndButNotItsRoutinePhase()
    {
        var frames = new List<int>();

        IEnumerator Steps(Wait? wait)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }

        // Both routines begin during frame 1. The second resumes at the end of that frame and the
        // first in frame 2, which gives [1, 2] although they were started the other way round.
        Spawn(new Probe("", [])).On["start"] = self =>
        {
            self.StartRoutine(Steps(Wait.NextFrame));
            self.StartRoutine(Steps(Wait.EndOfFrame));
        };
        RunFrames(3);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void ARoutineSurvivesDisablingButNotDeactivation()
    {
        var child = Spawn(new Plain(), _owner.SceneObject);
        var routine = child.StartRoutine(Frames(100));

        child.Enabled = false;
        RunFrames();
        Assert.True(routine.IsRunning);

        _owner.SceneObject.SetActive(false);
        // A routine started while its object is inactive does not run, and activating the object
        // again does not revive the earlier one.
        Assert.False(child.StartRoutine(Frames(100)).IsRunning);
        _owner.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AStoppedOrFailedRoutineReleasesWhoeverWaitsForIt()
    {
        static IEnumerator Failing()
        {
            yield return null;
            throw new FormatException();
        }

        var stopped = _owner.StartRoutine(Frames(100));
        // The waiter steps through the array, waiting for the stopped routine and then for the
        // failing one, which throws when it resumes after its one-frame wait.
        var waiter = _owner.StartRoutine(new[] { stopped, _owner.StartRoutine(Failing()) }.GetEnumerator());
        stopped.Stop();
        RunFrames(2);

        Assert.False(waiter.IsRunning);
        Assert.IsType<FormatException>(Assert.Single(TakeLogged(LogLevel.Exception)).Exception);
    }

    /// <summary>
    /// An array of nulls serves as the steps, and each null costs one frame; with a count of 0 the
    /// routine ends at once.
    /// </summary>
    private static IEnumerator Frames(int count) => new Wait?[count].GetEnumerator();
}
