/*
 * Chooses the line length once, on creation, so a later resize doesn't change it; a ratio equal to
 * the threshold counts as above, and without a grid nothing happens.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives its grid longer lines in a very wide window.</summary>
public sealed class UIGridMaxPerLineByAspectRatio : Component
{
    public float ratioThreshold { get; init; } = 2;

    public int maxPerLineBelowThreshold { get; init; } = 3;

    public int maxPerLineAboveThreshold { get; init; } = 4;

    protected override void OnCreate() =>
        GetComponent<Grid>()?.MaxPerLine =
            ratioThreshold > Screen.Width / Screen.Height ? maxPerLineBelowThreshold : maxPerLineAboveThreshold;
}
