using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A signed value on two bars that grow from a common middle. A change of sign empties the old side first.</summary>
public sealed class UIDoubleProgressBar : Component
{
    public required UIAnimatedProgressBar rightProgressBar { get; init; }

    public required UIAnimatedProgressBar leftProgressBar { get; init; }

    /// <summary>Stands over the right bar, and so shows the negative values that leave that bar empty.</summary>
    public required Label positiveResultingLabel { get; init; }

    /// <summary>Stands over the left bar, and shows values from 0 up.</summary>
    public required Label negativeResultingLabel { get; init; }

    public float maxValue { get; set; } = 60;

    public void Set(float val, bool instant)
    {
        var fraction = Math.Abs(val / maxValue);
        var (filled, emptied) = val >= 0 ? (rightProgressBar, leftProgressBar) : (leftProgressBar, rightProgressBar);
        var (shown, hidden) = val >= 0 ? (negativeResultingLabel, positiveResultingLabel) : (positiveResultingLabel, negativeResultingLabel);
        (shown.Enabled, hidden.Enabled) = (true, false);
        shown.Text = $"{Maths.FloorToInt(val)}";

        if (instant || Maths.Approximately(emptied.ProgressBar.Value, 0))
        {
            emptied.SetProgressValue(0, animate: false);
            filled.SetProgressValue(fraction, !instant, delay: 0);
        }
        else
        {
            emptied.SetProgressValue(0, animate: true, delay: 0, () => filled.SetProgressValue(fraction, animate: true, delay: 0));
        }
    }
}
