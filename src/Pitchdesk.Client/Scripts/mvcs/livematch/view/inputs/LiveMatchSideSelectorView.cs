/*
 * Offers the lane buttons while the player's attack awaits a choice, and otherwise marks lanes.
 * SetStep keeps the location and derives what to show from the step's inputs or the match state. A
 * click goes through SetSide, which shows the choice at once and then sends it with that location.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

/// <summary>The buttons for the lane of the own attack, and a mark on the lane of whoever has the ball.</summary>
public sealed class LiveMatchSideSelectorView : View, ILiveMatchStepView
{
    private StateLocationVO? _location;

    /// <summary>The order of the buttons and of the marks, seen from the attacking side.</summary>
    public static IReadOnlyList<AttackLane> Lanes { get; } = [AttackLane.LeftLane, AttackLane.CenterLane, AttackLane.RightLane];

    /// <summary>
    /// This list and both lists of marks are read by the index of Lanes, so each needs at least
    /// three entries in that order.
    /// </summary>
    public required IReadOnlyList<Button> buttons { get; init; }

    public required IReadOnlyList<SceneObject> myChosenLanes { get; init; }

    public required IReadOnlyList<SceneObject> opponentChosenLanes { get; init; }

    public Signal<AttackLane, StateLocationVO> SendInputSignal { get; } = new();

    public void Reset() => Show(offersChoice: false, null, null);

    public void SetStep(MatchMoment moment)
    {
        _location = moment.Location;
        if (moment.Step.Type == StepType.ChooseAttackSide)
        {
            // The player's latest input with a lane counts, and once there is one the buttons stay
            // hidden.
            var chosen = moment.Step.Inputs.LastOrDefault(input => input.Side == moment.MySide && input.AttackLane is not null);
            Show(chosen is null && moment.IsMyStep, chosen?.AttackLane.AttackLane, null);
            return;
        }

        var (holder, lane) = (moment.State.possession, moment.State.lane);
        // The sides are numbered with opposite signs, so the negated own side is the opponent. A
        // holder that is neither leaves the lanes unmarked.
        Show(offersChoice: false, holder == moment.MySide ? lane : null, (int)holder == -(int)moment.MySide ? lane : null);
    }

    public void SetSide(AttackLane lane)
    {
        Show(offersChoice: false, lane, null);
        // The location comes from SetStep, which must have run before a lane is chosen.
        SendInputSignal.Dispatch(lane, _location!);
    }

    protected override void OnCreate()
    {
        foreach (var (button, lane) in buttons.Zip(Lanes))
        {
            button.OnClick.Add(() => SetSide(lane));
        }
    }

    private void Show(bool offersChoice, AttackLane? mine, AttackLane? theirs)
    {
        // A null lane equals none of the three, so it clears that row of marks.
        foreach (var (index, lane) in Lanes.Index())
        {
            buttons[index].SceneObject.SetActive(offersChoice);
            myChosenLanes[index].SetActive(lane == mine);
            opponentChosenLanes[index].SetActive(lane == theirs);
        }
    }
}
