/*
 * Remembers the location of the latest goal shot and sends it along when the player presses the
 * on-fire button. A change of the on-fire state or a selected tile calls the view's UpdateState,
 * which hides the buttons of both sides.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>Lights the player's fire for the shot being shown, and puts the buttons away once the shot has been decided.</summary>
public sealed class GoalBoardOnFireMediator : LiveMatchStepMediator<GoalBoardOnFireView>
{
    /// <summary>
    /// Null until the first matching moment. Other moments leave it as it is.
    /// </summary>
    private StateLocationVO? _location;

    [Inject] public ActivateOnFireSignal ActivateOnFireSignal { get; set; } = null!;
    [Inject] public OnFireStateChangedSignal OnFireStateChangedSignal { get; set; } = null!;
    [Inject] public GoalTileSelectedSignal GoalTileSelectedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.myOnFire.OnFireSignal, OnEnableFire);
        Listen(OnFireStateChangedSignal, View.UpdateState);
        Listen(GoalTileSelectedSignal, (_, _) => View.UpdateState());
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        // All three conditions must hold: a goal shot or its result, a known side, and one of the
        // listed beats.
        if (moment.Step.Type is StepType.GoalShot or StepType.GoalShotResult && moment.Step.Side != Side.UnknownSide
            && moment.SubStep.Type is SubStepType.GoalInput or SubStepType.OffenseOnFire or SubStepType.DefenseOnFire
                or SubStepType.GoalReveal or SubStepType.GoalRevealIntro)
        {
            _location = moment.Location;
        }

        base.OnMatchStepUpdate(moment);
    }

    private void OnEnableFire()
    {
        // A press before any matching moment is logged and sends nothing.
        if (_location is null)
        {
            Log.Error("Failed to Activate On Fire");
            return;
        }

        ActivateOnFireSignal.Dispatch(_location);
    }
}
