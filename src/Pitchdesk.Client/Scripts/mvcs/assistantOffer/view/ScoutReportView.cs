using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>The scout report: a card for each offered player, filled one after the other, and the time the offer has left.</summary>
public sealed class ScoutReportView : View, IRenderer<AssistantOfferVO>, ITweenInListener
{
    public const string TimerKey = "scout_report_time_left";

    private const float FillStep = 0.1f;

    private Routine? _countdown;
    private Routine? _filling;
    private bool _hasSlidIn;

    public required Label timerLabel { get; init; }
    public required ScoutReportFieldPlayerProfileRenderer[] fieldPlayerProfileRenderers { get; init; }

    /// <summary>Asks to leave the screen.</summary>
    public Signal closeSignal { get; } = new();

    public AssistantOfferVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            StopRoutine(_filling);
            _filling = StartRoutine(Fill(value));
            StopRoutine(_countdown);
            _countdown = StartRoutine(Countdown(value));
        }
    }

    // A card is hidden until it is filled, so one filled after the slide-in did not hear of its end: it is told then.
    public void OnTweenInFinished() => _hasSlidIn = true;

    /// <summary>The time left in whole hours, minutes and seconds; a day and more reads as over 24 hours.</summary>
    public static string FormatRemaining(long milliseconds)
    {
        var left = TimeSpan.FromMilliseconds(milliseconds);
        return $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    private IEnumerator Fill(AssistantOfferVO report)
    {
        if (report.metaData is not { Count: > 0 } offers)
        {
            Log.Error("no meta data in scout report");
            Array.ForEach(fieldPlayerProfileRenderers, card => card.SceneObject.SetActive(false));
            yield break;
        }

        if (fieldPlayerProfileRenderers.Length == 0)
        {
            Log.Error("no profile renderers defined");
            yield break;
        }

        // The cards share a row, so a lone card takes the whole width once the others are hidden.
        var shown = Math.Min(fieldPlayerProfileRenderers.Length, offers.Count);
        for (var i = shown; i < fieldPlayerProfileRenderers.Length; i++)
        {
            fieldPlayerProfileRenderers[i].SceneObject.SetActive(false);
        }

        for (var i = 0; i < shown; i++)
        {
            yield return Wait.Seconds(FillStep);
            var card = fieldPlayerProfileRenderers[i];
            card.Data = offers[i].fieldPlayer;
            card.FieldPlayerIndex = i;
            card.pricingRenderer.Data = offers[i];
            card.explanation.Data = offers[i];
            if (_hasSlidIn)
            {
                card.fieldPlayerProfileView.OnTweenInFinished();
            }
        }
    }

    private IEnumerator Countdown(AssistantOfferVO report)
    {
        while (true)
        {
            var remaining = report.endTime - GameTimer.Now;
            if (remaining <= 0)
            {
                closeSignal.Dispatch();
                yield break;
            }

            WidgetUtils.LocalizeLabel(timerLabel, TimerKey, FormatRemaining(remaining));
            yield return Wait.Seconds(1);
        }
    }
}
