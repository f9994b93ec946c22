/*
 * Sends a ready input for the current step and signals the player as ready before the server has
 * answered. Success enters the input in the step; failure signals the status again as not ready,
 * for the same location.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Ends the player's half-time break.</summary>
public sealed class DeclareUserReadyCommand : AMatchInputCommand
{
    [Inject] public UserReadyStatusChangedSignal UserReadyStatusChangedSignal { get; set; } = null!;

    /// <summary>
    /// Refuse shows the message and returns false, so Step is present in all that runs afterwards.
    /// </summary>
    protected override bool Validate() => Step is not null || Refuse("dialog_live_match_failed_to_mark_user_ready_body");

    protected override void UpdateInput(MatchInput input) => input.Ready = new();

    protected override void BeforeSend() => UserReadyStatusChangedSignal.Dispatch(true, StateLocation);

    protected override void OnSuccess(CommitMatchInputResult result) => Step!.Inputs.Add(Input);

    protected override void OnError()
    {
        // Only OnSuccess adds the input, so after a rejected request there is no entry to take
        // out.
        Step!.Inputs.Remove(Input);
        UserReadyStatusChangedSignal.Dispatch(false, StateLocation);
    }
}
