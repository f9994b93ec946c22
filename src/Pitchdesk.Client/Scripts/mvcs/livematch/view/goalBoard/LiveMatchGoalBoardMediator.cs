/*
 * Connects the goal board view to the injected signals. The tile, its location and the result's
 * sound go out unchanged, while a change of the on-fire state comes in and runs the inherited
 * ForceUpdate.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>Passes the picked tile and the result's sound on.</summary>
public sealed class LiveMatchGoalBoardMediator : LiveMatchStepMediator<LiveMatchGoalBoardView>
{
    [Inject] public SelectGoalTileSignal SelectGoalTileSignal { get; set; } = null!;
    [Inject] public PlayMatchSoundSignal PlayMatchSoundSignal { get; set; } = null!;
    [Inject] public OnFireStateChangedSignal OnFireStateChangedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.SelectGoalTileSignal, SelectGoalTileSignal.Dispatch);
        Listen(View.PlayMatchSoundSignal, PlayMatchSoundSignal.Dispatch);
        Listen(OnFireStateChangedSignal, ForceUpdate);
    }
}
