/*
 * Steps through nested rounds, phases, steps and sub-steps as one flat sequence, remembering its
 * place between calls. Init sets the start, or the walk begins at 0,0,0,0; Next then yields one
 * sub-step per call until the given limit or the end of the timeline stops it.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <summary>Walks a timeline's sub-steps in order, up to a location that may differ from call to call.</summary>
public sealed class StepEnumerator(IList<Round> rounds)
{
    /// <summary>Where the search for the next sub-step begins.</summary>
    public StateLocationVO NextLocation { get; private set; } = new();

    /// <summary>The sub-step that was yielded last.</summary>
    public StateLocationVO CurrentLocation { get; private set; } = new();

    public void Init(StateLocationVO startLocation) => (NextLocation, CurrentLocation) = (startLocation, startLocation.Clone());

    public bool Next(
        StateLocationVO stateLocation,
        [NotNullWhen(true)] out Round? round,
        [NotNullWhen(true)] out Phase? phase,
        [NotNullWhen(true)] out Step? step,
        [NotNullWhen(true)] out SubStep? subStep)
    {
        // A failed search leaves NextLocation alone, so a later call with a further limit, or
        // after the timeline has grown, resumes from the same place.
        for (var at = NextLocation; at <= stateLocation && at.Round < rounds.Count;)
        {
            round = rounds[at.Round];
            phase = round.Phases.ElementAtOrDefault(at.Phase);
            step = phase?.Steps.ElementAtOrDefault(at.Step);
            subStep = step?.SubSteps?.ElementAtOrDefault(at.SubStep);
            if (phase is not null && step is not null && subStep is not null)
            {
                (CurrentLocation, NextLocation) = (at.Clone(), at.Clone());
                // Incremented on a clone, so this does not change the object passed to Init.
                NextLocation.SubStep++;
                return true;
            }

            // A missing level moves on to the next parent and restarts the levels below at 0: with
            // five sub-steps in step 2, 0,1,2,5 leads to 0,1,3,0, and if there is no step 3, on to
            // 0,2,0,0.
            at = phase is null ? new() { Round = at.Round + 1 }
                : step is null ? new() { Round = at.Round, Phase = at.Phase + 1 }
                : new() { Round = at.Round, Phase = at.Phase, Step = at.Step + 1 };
        }

        (round, phase, step, subStep) = (null, null, null, null);
        return false;
    }
}
