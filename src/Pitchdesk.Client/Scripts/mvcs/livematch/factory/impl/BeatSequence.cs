using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;

/// <summary>Lays out the beats of one step, each starting where the one before has ended.</summary>
internal sealed class BeatSequence(Step step, Side defaultSide)
{
    private long _time = step.DtStart?.InMs() ?? 0;

    public List<SubStep> Beats { get; } = [];

    public long StepEnd { get; } = step.DtEnd.InMs();

    public BeatSequence Add(SubStepType type, long duration, IList<MatchEvent>? events = null, Side? side = null)
    {
        Beats.Add(
            new SubStep { Type = type, tStart = _time, tEnd = _time += duration, Events = events, Side = side ?? defaultSide });
        return this;
    }

    /// <summary>Adds a beat that lasts until the step's end.</summary>
    public List<SubStep> EndWith(SubStepType type, IList<MatchEvent>? events = null, Side? side = null) =>
        Add(type, StepEnd - _time, events, side).Beats;

    /// <summary>Shortens or lengthens the last beat.</summary>
    public void StretchTo(long time) => _time = Beats.Count > 0 ? Beats[^1].tEnd = time : time;
}
