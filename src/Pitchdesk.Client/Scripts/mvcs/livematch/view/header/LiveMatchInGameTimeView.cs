using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>The match clock. Across each phase it runs from the present minute to the phase's last.</summary>
public sealed class LiveMatchInGameTimeView : View
{
    private (float From, float To, long Start, long Duration) _run;

    // The clock shows whole seconds, so its text is made only when the second it shows changes, not in every frame.
    private int _shownSecond = -1;

    public required Label time { get; init; }

    public static string Format(float minutes) => $"{(int)minutes}:{Math.Min(59, (int)MathF.Round(minutes % 1 * 60)):D2}";

    public void Hide() => time.Alpha = 0;

    public void TweenInGameTime(float from, float to, long durationMs)
    {
        time.Alpha = 1;
        _run = (Math.Min(from, to), to, GameTimer.Now, durationMs);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var progress = _run.Duration < 1 ? 1 : Math.Clamp((float)(GameTimer.Now - _run.Start) / _run.Duration, 0, 1);
        var minutes = float.Lerp(_run.From, _run.To, progress);
        var second = ((int)minutes * 60) + Math.Min(59, (int)MathF.Round(minutes % 1 * 60));
        if (second != _shownSecond)
        {
            _shownSecond = second;
            time.Text = Format(minutes);
        }
    }
}

/// <summary>Works out how far the clock has to run in the current phase.</summary>
public sealed class LiveMatchInGameTimeMediator : LiveMatchStepMediator<LiveMatchInGameTimeView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        View.Hide();
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        if (LiveMatchModel.Calculation is not { } calculation || moment.Step.Type is StepType.MatchStart or StepType.FinalWhistle
            or StepType.PenaltyShootout or StepType.ChooseUserAction or StepType.ChooseUserActionResult)
        {
            View.Hide();
            return;
        }

        var (now, phaseEnd) = (LiveMatchTimer.Instance!.GetTime(), moment.Phase.Steps[^1].DtEnd.InMs());
        View.TweenInGameTime(MinuteAt(now), MinuteAt(phaseEnd), phaseEnd - now);

        float MinuteAt(long time) => LiveMatchUtil.GetInGameTime(time, moment.Constants.MinRounds, calculation.Timeline);
    }
}
