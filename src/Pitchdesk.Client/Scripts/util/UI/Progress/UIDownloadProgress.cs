/*
 * Polls a download provider once per frame from a routine and copies its progress to a bar and a
 * text, each of which may be absent. A new call to SetProgress replaces the watch in progress, and
 * the routine ends by itself once the provider reports that it is done.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A bar and a text that follow a download until it is done.</summary>
public sealed class UIDownloadProgress : Component
{
    private const string TemplateKey = "download_info_template";

    public ProgressBar? ProgressBar { get; init; }

    public Label? ProgressLabel { get; init; }

    public void SetProgress(IDownloadProgressProvider progressProvider)
    {
        // While the object is inactive the call is dropped, not kept for later, and a routine
        // already started is left alone.
        if (SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
            StartRoutine(Watch(progressProvider));
        }
    }

    private IEnumerator Watch(IDownloadProgressProvider download)
    {
        var template = VellLocalization.Has(TemplateKey) ? VellLocalization.Get(TemplateKey)! : "Downloading additional {0} MB of {1} MB";
        while (!download.IsDone())
        {
            download.GetProgress(out var total, out var current);
            ProgressBar?.Value = download.GetProgress();
            ProgressLabel?.Text = string.Format(template, $"{current:0.00}", $"{total:0.00}");
            yield return Wait.NextFrame;
        }
    }
}
