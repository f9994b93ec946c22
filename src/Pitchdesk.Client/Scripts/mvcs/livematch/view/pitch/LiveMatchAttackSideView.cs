/*
 * Places one club's arrow from its tactic options and fades it in, or fades it out when there are
 * none. During the revealing steps SetStep leaves the arrow as it is until the sub-step for its
 * own club comes. The mediator runs the same update again when the tactics change.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using PreferredSide = Generated.Tallis.Modules.Tactics.PreferredSide;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>The arrow on the lane that one club prefers to attack on.</summary>
public sealed class LiveMatchAttackSideView : View, ILiveMatchSubStepView
{
    private const float Duration = 0.3f;
    private const float ShownAlpha = 0.22f;

    /// <summary>
    /// Set with the first placing and not cleared by Reset. Until then the arrow is put in place
    /// without sliding, and does not wait in the step with the action results.
    /// </summary>
    private bool _isPlaced;

    public required bool isMySide { get; init; }
    public required Widget arrow { get; init; }

    public void Reset() => arrow.Alpha = 0;

    public void SetStep(MatchMoment moment)
    {
        if ((isMySide ? moment.Mine : moment.Theirs).tacticOptions is not { } options)
        {
            TweenAlpha.Begin(arrow.SceneObject, Duration, 0);
            return;
        }

        // In the steps that reveal tactics one by one, the arrow waits for its turn.
        var waits = moment.Step.Type == StepType.MatchStart || (_isPlaced && moment.Step.Type == StepType.ChooseUserActionResult);
        // The comparison reads from left to right: is the sub-step the player's, and does that
        // differ from this arrow's club? The opponent's arrow therefore skips the player's reveal,
        // and the other way round.
        if (waits && (moment.SubStep.Type != SubStepType.RevealTacticSide || moment.SubStep.Side == moment.MySide != isMySide))
        {
            return;
        }

        var across = options.AttackSide switch
        {
            PreferredSide.Left => PitchGeometry.LaneOffset,
            PreferredSide.Right => -PitchGeometry.LaneOffset,
            _ => 0,
        };
        // The opponent's place is the player's turned by half a circle about the centre, so its
        // left lane lies at minus a quarter of the width and minus the lane offset.
        var place = new Vector3(PitchGeometry.Width / 4f, across, 0) * (isMySide ? 1 : -1);
        TweenPosition.Begin(arrow.SceneObject, _isPlaced ? Duration : 0, place);
        TweenAlpha.Begin(arrow.SceneObject, Duration, ShownAlpha);
        _isPlaced = true;
    }
}

/// <summary>Moves the arrow as soon as the player changes his tactics.</summary>
public sealed class LiveMatchAttackSideMediator : LiveMatchStepMediator<LiveMatchAttackSideView>
{
    [Inject] public LiveMatchTacticsUpdatedSignal LiveMatchTacticsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(LiveMatchTacticsUpdatedSignal, ForceUpdate);
    }
}
