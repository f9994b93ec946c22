/*
 * Setting Data fixes the row's opacity by whether the entry's purchaseTime has passed, and
 * OnUpdate then keeps the progress bar current through Progress. The bar shows only while a
 * scouting runs on an entry that is not yet sold. A null entry hides the bar and leaves the rest
 * of the row as it was.
 */
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>Fades a sold row, and shows how far a running scouting has come.</summary>
public sealed class DraftListStateRenderer : Component, IRenderer<DraftPlayerEntryVO>
{
    private const float SoldAlpha = 0.5f;

    private Widget? _rect;

    public required SceneObject disabled { get; init; }
    public required ProgressBar progress { get; init; }

    public DraftPlayerEntryVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                progress.SceneObject.SetActive(false);
                return;
            }

            _rect ??= GetComponent<Widget>();
            disabled.SetActive(false);
            if (GameTimer.Now < value.purchaseTime)
            {
                _rect?.Alpha = 1;
                Progress();
            }
            else
            {
                _rect?.Alpha = SoldAlpha;
            }
        }
    }

    protected override void OnUpdate() => Progress();

    private void Progress()
    {
        var now = GameTimer.Now;
        var running = Data?.instance is { } run && now < run.endTime && GameTimer.Now < Data.purchaseTime;
        progress.SceneObject.SetActive(running);
        if (running && Data!.instance is { } shown)
        {
            // The cast makes this a float division: start 100, end 160 and now 115 give 15 / 60 =
            // 0.25. Math.Max keeps the divisor from being zero.
            progress.Value = (float)(now - shown.startTime) / Math.Max(1, shown.endTime - shown.startTime);
        }
    }
}
