/*
 * Shows the scoring chance of the shooting side as a percentage. SetStep hides the panel outside
 * goal shots, and otherwise derives a chance from the beat: the duel during input, certainty once
 * a side is on fire. UpdateState hides both on-fire buttons and also runs with every new reading.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>The shooter's chance beside the goal board. A side that is on fire makes it certain.</summary>
public sealed class GoalBoardOnFireView : View, ILiveMatchSubStepView
{
    private const float ChancePerBonusTile = 0.1f;

    public required Label chancesValue { get; init; }
    public required Label bonusValue { get; init; }
    public required SceneObject flame { get; init; }
    public required UIGoalBoardOnFire myOnFire { get; init; }
    public required UIGoalBoardOnFire opponentOnFire { get; init; }

    public void Reset()
    {
        // Hidden through alpha, so the object itself stays active.
        GetComponent<Widget>()!.Alpha = 0;
        myOnFire.SetState(false, false, false, false, false);
        opponentOnFire.SetState(false, false, false, false, false);
    }

    /// <summary>After a tile has been picked, or the fire has been lit, the buttons have done their work.</summary>
    public void UpdateState()
    {
        myOnFire.TrySetActive(false);
        opponentOnFire.TrySetActive(false);
    }

    public void SetStep(MatchMoment moment)
    {
        if (moment.Step.Type is not (StepType.GoalShot or StepType.GoalShotResult))
        {
            Reset();
            return;
        }

        // The duel gives the player's own chance, so it is turned round when the opponent shoots:
        // 0.7 becomes 0.3. Defence on fire means 0. Other beats give null and leave the last
        // reading in place.
        float? chance = moment.SubStep.Type switch
        {
            SubStepType.GoalInput when moment.Duel is { } attempt && Duel.Of(moment, attempt).MyChance is var mine =>
                moment.IsMyStep ? mine : 1 - mine,
            SubStepType.OffenseOnFire => 1,
            SubStepType.DefenseOnFire => 0,
            _ => null,
        };
        if (chance is not null)
        {
            UpdateState();
            // Two bonus tiles give 0.2, shown as +20%; none leaves the label empty.
            var bonus = moment.State.GetBySide(moment.Step.Side).competitor.BonusGoalTiles * ChancePerBonusTile;
            GetComponent<Widget>()!.Alpha = 1;
            chancesValue.Text = $"{MathF.Round(chance.Value * 100)}%";
            bonusValue.Text = bonus > 0 ? $"+{MathF.Round(bonus * 100)}%" : "";
            flame.SetActive(moment.SubStep.Type != SubStepType.GoalInput);
        }
    }
}
