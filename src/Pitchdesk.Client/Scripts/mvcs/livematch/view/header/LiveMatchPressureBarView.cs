/*
 * Turns the side and type of the current step into one signed pressure and shows it as two
 * opposite shares of a comparison bar. SetStep asks GetPressure for the value and the manner of
 * moving, clamps the value, keeps it and passes both shares on. The kept value is what neutral
 * steps such as a card reveal return, so GetPressure depends on the SetStep calls before it.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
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
        var (pressure, instant) = GetPressure(moment);
        _pressure = Math.Clamp(pressure, -1, 1);
        // The shares add up to 100: a pressure of 0.5 gives 75 and 25, and -1 gives 0 and 100.
        comparison.SetComparison(50 + (_pressure * 50), 50 - (_pressure * 50), Config, animate: !instant);
    }

    /// <summary>From -1, the opponent at the player's goal, to 1, the player at theirs. A reset to the middle is instant.</summary>
    public (float Pressure, bool Instant) GetPressure(MatchMoment moment)
    {
        // Without a side there is no direction to lean, so the bar glides back to the middle.
        if (moment.Step.Side == Side.UnknownSide)
        {
            return (0, false);
        }

        var direction = moment.IsMyStep ? 1 : -1;
        switch (moment.Step.Type)
        {
            case StepType.MatchStart or StepType.KickOff or StepType.CheckMidfield or StepType.CheckMidfieldResult:
            // This range goes by the enum's numeric order, so a step type numbered between the two
            // falls in it too.
            case >= StepType.CheckRandomEvent and <= StepType.PrepStart:
                return (0, true);
            case StepType.ChooseAttackSide or StepType.CheckAssist or StepType.CheckAssistResult or StepType.Counter
                or StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult:
                return (direction * 0.5f, false);
            case StepType.CheckGoalAttempt or StepType.GoalShot or StepType.GoalShotResult:
                return (direction, false);
            case StepType.FinalWhistle or StepType.CardReveal or StepType.CheckOvertime or StepType.MatchPhaseBreak:
                return (_pressure, false);
            default:
                Log.Warning($"The pressure bar does not know the step type {moment.Step.Type}");
                return (0, true);
        }
    }
}
