/*
 * Joins two sources, the step updates and the ready signal, into the two flags that a subclass
 * turns into visible controls through Show. A step update reads readiness from the step's recorded
 * inputs, while the signal brings a change between two updates. Both work out the break in the
 * same way, through IsBreak.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

/// <summary>Base of the half-time inputs: they are offered during the break, until the player has declared that he is ready.</summary>
public abstract class HalfTimeInputMediator<TView> : LiveMatchStepMediator<TView> where TView : class
{
    [Inject] public UserReadyStatusChangedSignal UserReadyStatusChangedSignal { get; set; } = null!;
    [Inject] public LiveMatchMenuOpened LiveMatchMenuOpened { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(UserReadyStatusChangedSignal, OnReadyChanged);
        Show(isBreak: false, isReady: false);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment) =>
        Show(IsBreak(moment), moment.Step.Inputs.HasInput(moment.MySide, InputType.Ready));

    protected abstract void Show(bool isBreak, bool isReady);

    /// <summary>
    /// The sub-steps that open and close the break do not count, so the inputs appear after the
    /// first and go with the last.
    /// </summary>
    private static bool IsBreak(MatchMoment moment) =>
        moment is
        {
            Step.Type: StepType.ChooseUserAction,
            SubStep.Type: not (SubStepType.HalfTimeInputStart or SubStepType.HalfTimeInputEnd)
        };

    private void OnReadyChanged(bool isReady, StateLocationVO location)
    {
        // A signal for a place in the match before the current moment is stale and is dropped, as
        // is one that comes before any moment.
        if (Moment is { } moment && moment.Location <= location)
        {
            Show(IsBreak(moment), isReady);
        }
    }
}
