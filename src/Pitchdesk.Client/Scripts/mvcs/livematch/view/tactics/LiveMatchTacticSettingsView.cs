using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>Both clubs' tactics. During the break a click on an own option moves it on to its next value.</summary>
public sealed class LiveMatchTacticSettingsView : View, ILiveMatchSubStepView
{
    public required IReadOnlyList<UILiveMatchTacticSetting> settings { get; init; }

    public Signal<MatchTactic> nextTacticOptionSignal { get; } = new();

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
            var isAwaited = moment.Step.Type == StepType.ChooseUserActionResult
                && moment.Step.SubSteps!.Skip(moment.Location.SubStep + 1).Any(Reveals);
            setting.Render(setting.tactic, isAwaited ? null : club.tacticOptions);
            setting.SetActiveState(Reveals(moment.SubStep));
            setting.button?.Interactable = moment.Step.Type == StepType.ChooseUserAction;

            bool Reveals(SubStep beat) => beat.Type == setting.tactic.Reveal && (beat.Side == moment.MySide) == setting.isMine;
        }
    }

    protected override void OnCreate()
    {
        foreach (var setting in settings)
        {
            setting.button?.OnClick.Add(() => nextTacticOptionSignal.Dispatch(setting.tactic));
        }
    }
}
