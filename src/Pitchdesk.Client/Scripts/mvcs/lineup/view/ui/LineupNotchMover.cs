using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>Moves its widget sideways by as much as a notch of the display reaches over its margin.</summary>
public sealed class LineupNotchMover : Component
{
    public enum Side
    {
        Left,
        Right,
    }

    public required AdjustNotchMargin adjustNotchMargin { get; init; }

    public bool adjustAnchors { get; init; } = true;

    /// <summary>The room that the widget already leaves.</summary>
    public int offsetIfNotch { get; init; }

    public Side side { get; init; }

    protected override void OnCreate()
    {
        var notch = side == Side.Right ? adjustNotchMargin.GetRightNotch() : adjustNotchMargin.GetLeftNotch();
        var shift = Math.Max(0, notch - offsetIfNotch) * (side == Side.Right ? -1 : 1);
        if (adjustAnchors)
        {
            var rect = GetComponent<Widget>()!;
            AnchorTweenTarget.Of(rect).ShiftedSideways(shift).ApplyTo(rect);
        }
        else
        {
            SceneObject.LocalPosition += new Vector3(shift, 0, 0);
        }
    }
}
