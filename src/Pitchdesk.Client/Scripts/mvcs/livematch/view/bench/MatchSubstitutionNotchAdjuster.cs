/*
 * Shifts the end points of both substitution slides by the safe-area margin, once, on creation.
 * The two go opposite ways: a margin of 40 moves the out-slide's end by 40 and the in-slide's by
 * -40.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Keeps the substitution panel's slides clear of a cut-out at the display's edge.</summary>
public sealed class MatchSubstitutionNotchAdjuster : Component
{
    public required AdjustNotchMargin adjustNotchMargin { get; init; }

    public required TweenAnchor subsOutTween { get; init; }

    public required TweenAnchor subsInTween { get; init; }

    protected override void OnCreate()
    {
        var margin = adjustNotchMargin.GetSafeArea();
        subsOutTween.end = subsOutTween.end.ShiftedSideways(margin);
        subsInTween.end = subsInTween.end.ShiftedSideways(-margin);
    }
}
