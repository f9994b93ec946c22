using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Shows how much of the weight that the hand can take its cards use.</summary>
public sealed class MatchCardCapacityView : View
{
    public required UIAnimatedProgressBar progressBar { get; init; }

    public required Label label { get; init; }

    /// <summary>The bar fills with the hand's weight, so that a full bar and "3 of 3" both say that no more fits.</summary>
    public void Render(int weight, int capacity)
    {
        progressBar.SetProgressValue(capacity > 0 ? Maths.Clamp01((float)weight / capacity) : 1, animate: true);
        label.Text = VellLocalization.Format("match_card_capacity_of", weight, capacity);
    }
}
