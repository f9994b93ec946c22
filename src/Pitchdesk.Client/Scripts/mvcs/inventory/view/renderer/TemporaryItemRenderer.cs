/*
 * Shows or hides the item when its data is set, then compares its end time with the game clock on
 * each update, to redraw the ring and text or to hide itself and tell the host.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>An item that works for a while: its icon, and a ring that empties as the time runs out.</summary>
public sealed class TemporaryItemRenderer : Cell<TemporaryItemVO>
{
    public required SimpleInventoryItemIconRenderer iconRenderer { get; init; }
    public required ProgressBar radialProgressBar { get; init; }
    public Label? timeLeft { get; init; }
    public Action? FinishedCallback { get; set; }

    protected override void UpdateData()
    {
        SceneObject.SetActive(Data?.item is not null);
        iconRenderer.Data = Data?.item;
    }

    protected override void OnUpdate()
    {
        if (Data is null)
        {
            return;
        }

        // At exactly the end time the ring is still drawn, at 0; the item ends only after that.
        if (Data.endTime < GameTimer.Now)
        {
            SceneObject.SetActive(false);
            FinishedCallback?.Invoke();
            return;
        }

        // The share of time left: start 100, end 200 and now 150 give 0.5. Max avoids dividing by
        // zero when start and end are equal.
        radialProgressBar.Value = (float)(Data.endTime - GameTimer.Now) / Math.Max(1, Data.endTime - Data.startTime);
        timeLeft?.Text = DurationFormatter.FormatHoursMinutesLeft(Data.endTime, shortFormat: true);
    }
}
