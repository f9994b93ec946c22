/*
 * Draws the total as whole per cent and switches on the icon of the highest threshold at or below
 * it. The view asks for data through its signal when notified, and the answer comes back through
 * Render.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>The dynamics as a small badge: whole per cent, and the icon of the highest threshold reached.</summary>
public sealed class SquadDynamicsValueView : View, INotifyOnCenterListener
{
    public Signal requireDataSignal { get; } = new();

    public Label? label { get; init; }

    public IReadOnlyList<Threshold> thresholds { get; init; } = [];

    public void Render(float total)
    {
        // The cast cuts off the fraction: 0.349 becomes 34, which does not reach a threshold of
        // 35.
        var percent = (int)(total * 100);
        // With no threshold reached, MaxBy gives null, so the loop below hides every icon.
        var reached = thresholds.Where(threshold => threshold.value <= percent).MaxBy(threshold => threshold.value);
        label?.Text = $"{percent}";
        foreach (var threshold in thresholds)
        {
            threshold.icon.TrySetActive(threshold == reached);
        }
    }

    public void OnNotify() => requireDataSignal.Dispatch();

    public void OnLeft()
    {
    }

    public sealed record Threshold(int value, Widget icon);
}
