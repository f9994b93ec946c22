/*
 * On creation, takes one signed shift from AdjustNotchMargin and adds it sideways to those ends of
 * the sibling tween that are switched on.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves the ends of its object's anchor tween clear of the display's cut-out.</summary>
public sealed class TweenAnchorNotchAdjuster : Component
{
    public required AdjustNotchMargin adjustNotchMargin { get; init; }

    public bool adjustStart { get; init; }

    public bool adjustEnd { get; init; }

    /// <summary>
    /// With a safe area of 40 and 15 here, the ends move by 25; from 40 upwards they stay put.
    /// </summary>
    public int offsetIfNotch { get; init; }

    protected override void OnCreate()
    {
        var (tween, shift) = (this.Sibling<TweenAnchor>(), adjustNotchMargin.GetShift(offsetIfNotch));
        tween.start = tween.start.ShiftedSideways(adjustStart ? shift : 0);
        tween.end = tween.end.ShiftedSideways(adjustEnd ? shift : 0);
    }
}
