/*
 * Chooses a target for the ball from the step, its sub-step and its events, and tweens it there.
 * SetStep sorts the cases, FollowResult and FollowShot read how a duel or shot ended, and MoveTo
 * turns a player id into a point at his feet. All movement ends in FlyTo, which ignores a target
 * the ball already has. Two fields carry over between calls: whether the last shot scored, and
 * which shot has already been sent into a net.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view3d;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>The ball: it hops to the player who has it, into the goal, and back to the centre spot.</summary>
public sealed class LiveMatchBallPositionView : View, ILiveMatchSubStepView
{
    /// <summary>
    /// Offset from a player's place to the ball. For the opponent MoveTo mirrors it in X, so a
    /// player at (200, 50) has the ball at (304, -62) if he is the player's own and at (96, -62) if
    /// not.
    /// </summary>
    private static readonly Vector3 AtOwnFeet = new(104, -112, 0);

    private bool _hadGoal;
    private Step? _shotIntoNet;

    public required LiveMatchSimpleLineupView lineupSlots { get; init; }
    public required TweenBallPosition tween { get; init; }

    /// <summary>The nets of the goals that the player's club and its opponent attack, which a goal ripples.</summary>
    public GoalNetRenderer? netAttacked { get; init; }
    public GoalNetRenderer? netDefended { get; init; }

    public void Reset() => SceneObject.SetActive(false);

    public void SetStep(MatchMoment moment)
    {
        if (moment.Phase.Type != PhaseType.Match)
        {
            Reset();
            return;
        }

        var step = moment.Step;
        var haveBall = moment.State.possession == moment.MySide;
        var isMoving = moment.SubStep.Type == SubStepType.MoveBall;
        switch (step.Type)
        {
            case StepType.MatchStart or StepType.FinalWhistle or StepType.PenaltyShootout:
                Reset();
                break;
            case StepType.KickOff or StepType.CheckMidfield or StepType.ChooseAttackSide or StepType.CheckOvertime:
                // After a goal the ball appears on the centre spot without flying back from the
                // net. The flag is then used up, so later returns are animated.
                FlyTo(Vector3.Zero, animated: !_hadGoal);
                _hadGoal = false;
                break;
            case StepType.CheckMidfieldResult:
                MoveTo(moment.Playmaker, haveBall);
                break;
            case StepType.CheckAssist or StepType.CheckAttackAttempt:
                MoveTo(moment.PlayerIn(MatchRoles.Attacker), haveBall);
                break;
            // The guard covers both types, so the ball rests where it is until the sub-step that
            // moves it.
            case StepType.CheckAssistResult or StepType.CheckAttackAttemptResult when isMoving:
                FollowResult(moment);
                break;
            case StepType.Counter:
                var lostPass = moment.StepsSoFar.Select(earlier => earlier.Events.FilterEvent(EventCase.Assist)).FirstOrDefault(pass => pass is not null);
                MoveTo(lostPass?.Assist.DefenderId, moment.IsMyStep);
                break;
            case StepType.GoalShot:
            // The guard belongs to this label alone: a goal shot moves the ball in any sub-step.
            case StepType.CheckGoalAttempt when isMoving:
                MoveTo(moment.PlayerIn(MatchRoles.Defender), !haveBall);
                break;
            case StepType.GoalShotResult when isMoving:
                FlyTo(Vector3.Zero);
                break;
            // The move sub-step is taken by the case above, so this one sees only the others.
            case StepType.GoalShotResult when moment.SubStep.Type != SubStepType.Noop:
                FollowShot(moment);
                break;
        }
    }

    private void FollowResult(MatchMoment moment)
    {
        var result = moment.Step.Events.FilterEvent([EventCase.Assist, EventCase.AttackAttempt]);
        // A failed attack attempt sends the ball to the centre spot, and a failed pass to the
        // defender who won it. Anything else counts as success and leads to the attacker or the
        // pass's target.
        if (result?.AttackAttempt is { Success: false })
        {
            FlyTo(Vector3.Zero);
        }
        else if (result?.Assist is { Success: false } lost)
        {
            MoveTo(lost.DefenderId, !moment.IsMyStep);
        }
        else
        {
            MoveTo(result?.AttackAttempt?.AttackerId ?? moment.PlayerIn(MatchRoles.Target), moment.IsMyStep);
        }
    }

    private void FollowShot(MatchMoment moment)
    {
        _hadGoal = moment.Step.Events.FilterEvent(EventCase.Goal) is not null;
        if (_hadGoal && (moment.IsMyStep ? netAttacked : netDefended) is { } net)
        {
            IntoNet(moment.Step, net);
        }
        else if (_hadGoal)
        {
            FlyTo(new Vector3((moment.IsMyStep ? 1 : -1) * ((PitchGeometry.Width / 2) - PitchGeometry.Margin), 0, 0));
        }
        else
        {
            // Without a goal the ball goes to the keeper of the side that did not shoot. If he
            // cannot be found, MoveTo hides it.
            MoveTo(moment.State.GetOtherBySide(moment.Step.Side).lineup.GoalkeeperSlot()?.fieldPlayer?.id, !moment.IsMyStep);
        }
    }

    // Once a shot: the ball flies to a point in the net, which ripples as it lands.
    private void IntoNet(Step shot, GoalNetRenderer net)
    {
        // One step can arrive several times with different sub-steps. Comparing the step by
        // reference keeps a repeat from choosing a new point and rippling the net again.
        if (ReferenceEquals(shot, _shotIntoNet))
        {
            return;
        }

        _shotIntoNet = shot;
        // The net answers in world space, but the tween works in the space of the ball's parent.
        // The depth is then dropped to keep the ball in the plane of the pitch.
        var point = SceneObject.Parent!.InverseTransformPoint(net.GetValidTarget(success: true, out var uv));
        FlyTo(point with { Z = 0 });
        StartRoutine(Strike(net, uv));
    }

    private IEnumerator Strike(GoalNetRenderer net, Vector2 uv)
    {
        // Waits as long as the flight lasts, so the ripple meets the ball.
        yield return Wait.Seconds(tween.Duration);
        net.RenderImpact(uv, 1);
    }

    private void MoveTo(string? playerId, bool mySquad)
    {
        if (lineupSlots.PlaceOf(playerId) is { } place)
        {
            FlyTo(place + (mySquad ? AtOwnFeet : AtOwnFeet with { X = -AtOwnFeet.X }));
        }
        else
        {
            Reset();
        }
    }

    private void FlyTo(Vector3 target, bool animated = true)
    {
        // Restarting for the same target would break off a flight that is still under way.
        if (SceneObject.ActiveSelf && tween.To == target)
        {
            return;
        }

        // A hidden ball has no meaningful start, so it appears at its target. This must be read
        // before the ball is activated below.
        tween.From = animated && SceneObject.ActiveSelf ? SceneObject.LocalPosition : target;
        tween.To = target;
        SceneObject.SetActive(true);
        tween.Restart();
    }
}
