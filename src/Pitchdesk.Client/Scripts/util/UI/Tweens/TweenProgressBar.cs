/*
 * Sets the object's progress bars to the value at the tween's factor between start and end, so a
 * factor of 0.25 from 0 to 1 gives 0.25.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Runs the progress bars on its object between two values.</summary>
public sealed class TweenProgressBar : Tween
{
    public float start { get; set; }

    public float end { get; set; } = 1;

    /// <summary>
    /// Looked up on first use and kept, so later steps skip the search.
    /// </summary>
    private List<ProgressBar> Bars => field ??= GetComponents<ProgressBar>();

    protected override void Apply(float factor, bool isFinished)
    {
        foreach (var bar in Bars)
        {
            bar.Value = Maths.Lerp(start, end, factor);
        }
    }
}
