using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>A bar that leans towards the attacking club: by half in the build-up, fully in front of goal.</summary>
public sealed class LiveMatchPressureBarView : View, ILiveMatchSubStepView
{
    private static readonly StepSuccessConfig Config = new() { ChancePerStrengthPoint = 0.005f, ChanceRange = new() { Max = 1 } };

    private float _pressure;

    public required UiComparisonBar comparison { get; init; }

    public void Reset() => comparison.Clear();

    public void SetStep(MatchMoment moment)
    {
        var direction = moment.Step.Side == Side.UnknownSide ? 0 : moment.IsMyStep ? 1 : -1;
        _pressure = moment.Step.Type switch
        {
            StepType.ChooseAttackSide or StepType.CheckAssist or StepType.CheckAssistResult or StepType.Counter
                or StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult => direction * 0.5f,
            StepType.CheckGoalAttempt or StepType.GoalShot or StepType.GoalShotResult => direction,
            StepType.FinalWhistle or StepType.CardReveal or StepType.CheckOvertime or StepType.MatchPhaseBreak => _pressure,
            _ => 0,
        };
        comparison.SetComparison(50 + (_pressure * 50), 50 - (_pressure * 50), Config, animate: true);
    }
}
