using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>The base of the sliders that fill by the clock, at a set moment of a pre-match page.</summary>
public abstract class PreviewSlider(int page) : Component
{
    private const float MillisecondsPerSecond = 1000;

    public required ProgressBar slider { get; init; }

    /// <summary>The seconds after its page's turn at which it starts.</summary>
    public float startTime { get; init; }

    /// <summary>The seconds of its turn; it fills during the first half.</summary>
    public float duration { get; init; }

    public int scrollChildIndex { get; init; } = page;

    protected MatchVO? Match { get; set; }

    /// <summary>The seconds since it started; negative before.</summary>
    protected float Elapsed => Match is null
        ? float.NegativeInfinity
        : (GameTimer.Now - Match.startTime + LiveMatchUtil.GetPreMatchScreenForerun(
            scrollChildIndex, LiveMatchUtil.GetIntervalsByMatchType(Match)))
            / MillisecondsPerSecond - startTime;

    protected float Weight => Maths.Clamp01(Elapsed / (duration / 2));
}
