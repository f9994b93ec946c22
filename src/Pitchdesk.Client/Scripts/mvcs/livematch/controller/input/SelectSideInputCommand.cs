/*
 * Puts the chosen lane into the match input and keeps the current step in line with the request:
 * the input joins the step before sending and leaves it on an error.
 */
using Generated.Tallis.Modules.Lineup;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Chooses the lane of the next attack.</summary>
public sealed class SelectSideInputCommand : AMatchInputCommand
{
    [Inject] public AttackLane Lane { get; set; }

    protected override bool Validate()
    {
        if (Step is null)
        {
            Log.Error("could not find step");
        }

        return Step is not null;
    }

    protected override void UpdateInput(MatchInput input) => input.AttackLane = new() { AttackLane = Lane };

    /// <summary>
    /// Relies on Validate having turned down a missing step.
    /// </summary>
    protected override void BeforeSend() => Step!.Inputs.Add(Input);

    protected override void OnError() => Step!.Inputs.Remove(Input);
}
