using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;

/// <summary>How much of the scout report's window is left, as a bar that runs from full to empty.</summary>
public sealed class ScoutReportPreviewRenderer : Component, IRenderer<AssistantOfferVO>
{
    private Routine? _progress;

    public required ProgressBar progressBar { get; init; }

    public AssistantOfferVO? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(value is not null);
            if (value is not null && SceneObject.ActiveInHierarchy)
            {
                Restart();
            }
        }
    }

    /// <summary>The share of the window still to come, or none when the bar stops: no report, bought, not begun or over.</summary>
    public static float? Remaining(AssistantOfferVO? report, long now) =>
        report is null || report.IsBought || now < report.startTime || report.endTime < now
            ? null
            : (float)(report.endTime - now) / Math.Max(1, report.endTime - report.startTime);

    protected override void OnEnable()
    {
        if (Data is not null)
        {
            Restart();
        }
    }

    private void Restart()
    {
        StopRoutine(_progress);
        _progress = StartRoutine(Progress());
    }

    private IEnumerator Progress()
    {
        while (Remaining(Data, GameTimer.Now) is { } left)
        {
            progressBar.Value = left;
            yield return Wait.Seconds(1);
        }
    }
}
