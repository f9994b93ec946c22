/*
 * Resolves timeline indexes to steps and sub-steps, and files an added event in two lists, the
 * step's and the sub-step's. Adding and removing go through TryGetStepByLocation, while the
 * gathering methods walk the sub-steps with a StepEnumerator. A null calculation counts as an
 * empty timeline.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.util;

/// <summary>Finds steps and events in a timeline by their location.</summary>
public static class CalculationExtension
{
    /// <summary>
    /// An index outside its list, at any level, gives null and so false; SubStep plays no part
    /// here.
    /// </summary>
    public static bool TryGetStepByLocation(this Calculation? calc, StateLocationVO location, [NotNullWhen(true)] out Step? step)
    {
        step = calc?.Timeline.ElementAtOrDefault(location.Round)?.Phases.ElementAtOrDefault(
            location.Phase)?.Steps.ElementAtOrDefault(location.Step);
        return step is not null;
    }

    public static bool TryAddEventAtLocation(this Calculation? calc, StateLocationVO location, MatchEvent ev)
    {
        // Both targets are resolved before anything is added, so a missing sub-step leaves the
        // step's list untouched too.
        if (!calc.TryGetStepByLocation(location, out var step)
            || step.SubSteps?.ElementAtOrDefault(location.SubStep) is not { } subStep)
        {
            return false;
        }

        step.Events.Add(ev);
        (subStep.Events ??= []).Add(ev);
        return true;
    }

    /// <summary>
    /// The step's list is tried first; if the event is not in it, the sub-step's list is left as it
    /// is.
    /// </summary>
    public static bool TryRemoveEventAtLocation(this Calculation? calc, StateLocationVO location, MatchEvent ev) =>
        calc.TryGetStepByLocation(location, out var step)
        && step.SubSteps?.ElementAtOrDefault(location.SubStep)?.Events is { } events
        && step.Events.Remove(ev)
        && events.Remove(ev);

    /// <summary>The events of all sub-steps up to and including the location's.</summary>
    public static List<MatchEvent> GetAllEvents(this Calculation? calc, StateLocationVO? location)
    {
        List<MatchEvent> events = [];
        // A new enumerator starts at 0,0,0,0, so each call gathers from the beginning again; a
        // null location gives an empty list.
        var steps = new StepEnumerator(calc?.Timeline ?? []);
        while (location is not null && steps.Next(location, out _, out _, out _, out var subStep))
        {
            events.AddRange(subStep.Events ?? []);
        }

        return events;
    }

    public static List<MatchEvent> GetAllCriticalEvents(this Calculation? calc, StateLocationVO? location) =>
        calc.GetAllEvents(location).FindAll(ev => ev.IsCritical());
}
