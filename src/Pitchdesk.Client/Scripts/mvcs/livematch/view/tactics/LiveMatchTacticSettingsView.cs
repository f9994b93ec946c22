/*
 * Draws a list of tactic settings for both clubs and turns clicks into a signal that carries the
 * tactic. SetStep runs at each moment: it picks the club, withholds a value that is still to be
 * revealed, lights the setting that the current sub-step reveals, and enables the buttons only
 * while the user may choose.
 */
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>Both clubs' tactics. During the break a click on an own option moves it on to its next value.</summary>
public sealed class LiveMatchTacticSettingsView : View, ILiveMatchSubStepView
{
    public required IReadOnlyList<UILiveMatchTacticSetting> settings { get; init; }

    public Signal<MatchTactic> nextTacticOptionSignal { get; } = new();

    /// <summary>
    /// Null options are drawn as a dash, and the buttons stay off until a step allows them.
    /// </summary>
    public void Reset()
    {
        foreach (var setting in settings)
        {
            setting.Render(setting.tactic, null);
            setting.button?.Interactable = false;
        }
    }

    public void SetStep(MatchMoment moment)
    {
        foreach (var setting in settings)
        {
            var club = setting.isMine ? moment.Mine : moment.Theirs;
            // While the choices are being revealed, a setting shows a dash until its own sub-step.
            // If that is sub-step 4, it is blank up to 3 and shows its value from 4 on.
            var isAwaited = moment.Step.Type == StepType.ChooseUserActionResult && IsRevealedLater(setting, moment);
            setting.Render(setting.tactic, isAwaited ? null : club.tacticOptions);
            setting.SetActiveState(Reveals(setting, moment.SubStep, moment));
            setting.button?.Interactable = moment.Step.Type == StepType.ChooseUserAction;
        }
    }

    // In plain loops, without closures: the settings are shown again at every step.
    private static bool IsRevealedLater(UILiveMatchTacticSetting setting, MatchMoment moment)
    {
        // Reached only for ChooseUserActionResult, whose sub-steps must be present. The search
        // starts after the current one, so a reveal happening now no longer counts as awaited.
        var beats = moment.Step.SubSteps!;
        for (var index = moment.Location.SubStep + 1; index < beats.Length; index++)
        {
            if (Reveals(setting, beats[index], moment))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A side other than MySide matches the opponent's settings.
    /// </summary>
    private static bool Reveals(UILiveMatchTacticSetting setting, SubStep beat, MatchMoment moment) =>
        beat.Type == setting.tactic.Reveal && (beat.Side == moment.MySide) == setting.isMine;

    protected override void OnCreate()
    {
        foreach (var setting in settings)
        {
            // The loop variable is new in each round, so each button sends the tactic of its own
            // setting.
            setting.button?.OnClick.Add(() => nextTacticOptionSignal.Dispatch(setting.tactic));
        }
    }
}
