using com.brambleworks.pitchdesk.mvcs.livematch.view;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using Side = Generated.Tallis.Modules.Livematch.Side;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// Plays the momentum bar along with the match: it fades in with the play and out at the whistles, aims at the next shot
/// on goal and follows the ball.
/// </summary>
public sealed class LiveMatchPressureSequence : View, ILiveMatchSubStepView
{
    private const float FadeSeconds = 0.4f;

    private bool _isShown;
    private object? _aim;
    private Side _owner;

    public required LiveMatchPressureBar3D bar { get; init; }

    public void Reset()
    {
        (_isShown, _aim, _owner) = (false, null, Side.UnknownSide);
        bar.SetBarVisible(false);
    }

    public void SetStep(MatchMoment moment)
    {
        bar.meshRenderer.Material.SetFloat(PressureBarArt.HomeOnRightName, moment.MySide == Side.Guest ? 1 : 0);
        var isPlaying = moment.Phase.Type == PhaseType.Match
            && moment.Step.Type is not (StepType.MatchStart or StepType.FinalWhistle or StepType.PenaltyShootout);
        if (!isPlaying)
        {
            Show(false);
            return;
        }

        // Aimed before it fades in: a frozen bar would not start to wander.
        var chance = NextChance(moment);
        if (!ReferenceEquals((object?)chance ?? moment.Phase, _aim))
        {
            _aim = (object?)chance ?? moment.Phase;
            bar.SetTarget(chance?.Side switch { Side.Home => true, Side.Guest => false, _ => null }, (chance ?? moment.Phase.Steps[^1]).DtStart.InMs());
        }

        Show(true);

        if (moment.State.possession is Side.Home or Side.Guest && moment.State.possession != _owner)
        {
            _owner = moment.State.possession;
            bar.SetBallOwner(_owner == Side.Home, hard: false);
        }
    }

    private void Show(bool isShown)
    {
        if (isShown != _isShown)
        {
            _isShown = isShown;
            bar.FadeBarInOutDuringSequence(isShown, 0, FadeSeconds);
        }
    }

    // The shot that this phase leads to, if it has one still to come.
    private static Step? NextChance(MatchMoment moment) => moment.Phase.Steps
        .Skip(moment.Location.Step)
        .FirstOrDefault(step => step.Type is StepType.CheckGoalAttempt or StepType.GoalShot);
}
