/*
 * Checks when a step handed to ThreeDPhase runs within a frame. A routine records the step and its
 * own continuation with frame number and phase, for frames that are drawn and frames that aren't.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class ThreeDPhaseTests : EngineTest
{
    [Theory]
    [InlineData(true, "3D")]
    [InlineData(false, "end of frame")]
    public void AStepRunsOnceAfterTheUpdateAndItsRoutineGoesOnInTheNextFrame(bool isDrawn, string phaseOfStep)
    {
        var phase = "";
        List<(string What, int Frame, string Phase)> events = [];
        Spawn(new Host()).StartRoutine(Steps());
        RunPhasedFrames(4, isDrawn, next => phase = next);

        var step = events[0].Frame;
        // Comparing the whole list also proves that the step ran just once.
        Assert.Equal([("step", step, phaseOfStep), ("after", step + 1, "update")], events);

        IEnumerator Steps()
        {
            // Puts the request off until the phased frames are running, as the routine is started
            // before them.
            yield return null;
            yield return ThreeDPhase.Run(() => events.Add(("step", Time.FrameCount, phase)));
            events.Add(("after", Time.FrameCount, phase));
        }
    }

    private sealed class Host : Component;
}
