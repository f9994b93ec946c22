/*
 * Sends an on-fire input for a goal shot and enters it in the step only when the server has
 * accepted it. Listeners are signalled after success and after failure alike.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Spends the on-fire bonus on the current shot.</summary>
public sealed class ActivateOnFireCommand : AMatchInputCommand
{
    [Inject] public OnFireStateChangedSignal OnFireStateChangedSignal { get; set; } = null!;

    /// <summary>
    /// A missing step gives null here and is refused as well, so the methods that run later can
    /// rely on Step.
    /// </summary>
    protected override bool Validate() => Step?.Type == StepType.GoalShot || Refuse("dialog_live_match_failed_to_light_fire_body");

    protected override void UpdateInput(MatchInput input) => input.OnFireInput = new();

    protected override void OnSuccess(CommitMatchInputResult result)
    {
        Step!.Inputs.Add(Input);
        OnFireStateChangedSignal.Dispatch();
    }

    protected override void OnError()
    {
        Step!.Inputs.Remove(Input);
        OnFireStateChangedSignal.Dispatch();
    }
}
