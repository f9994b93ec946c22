using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Shows how much weight the hand can still take.</summary>
public sealed class MatchCardCapacityView : View
{
    public required UIAnimatedProgressBar progressBar { get; init; }

    public required Label label { get; init; }

    public void Render(int weight, int capacity)
    {
        progressBar.SetProgressValue(capacity > 0 ? 1 - Maths.Clamp01((float)weight / capacity) : 0, animate: true);
        label.Text = $"{VellLocalization.Get("match_card_capacity")} {capacity - weight}";
    }
}
