/*
 * Sends the chosen tile as a shot or a save and enters it in the goal shot step before the server
 * has answered. The entry is taken out again if the request fails.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Picks the tile of the goal to shoot at or, in defence, to guard.</summary>
public sealed class SelectGoalTileCommand : AMatchInputCommand
{
    [Inject] public int GoalTileIndex { get; set; }
    [Inject] public GoalTileSelectedSignal GoalTileSelectedSignal { get; set; } = null!;

    protected override bool Validate() =>
        Step?.Type == StepType.GoalShot || Refuse("dialog_live_match_failed_to_select_goal_tile_body");

    protected override void UpdateInput(MatchInput input)
    {
        // The side of the step is the one that shoots. If the player is Home and the step belongs
        // to Guest, tile 4 goes out as GoalSaveInput.
        if (Step!.Side == MySide)
        {
            input.GoalShotInput = new() { Location = GoalTileIndex };
        }
        else
        {
            input.GoalSaveInput = new() { Location = GoalTileIndex };
        }
    }

    protected override void BeforeSend()
    {
        // UpdateInput has filled the input by now, and it is in the step before the signal, so a
        // listener that reads the step finds the choice.
        Step!.Inputs.Add(Input);
        GoalTileSelectedSignal.Dispatch(Input, StateLocation);
    }

    protected override void OnError() => Step!.Inputs.Remove(Input);
}
