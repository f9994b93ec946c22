/*
 * Works out the scoring chance of the attacking side and places it above the defending goalkeeper.
 * SetStep hides the view outside goal attempts; otherwise it takes the chance from the duel, turns
 * it to the attacker's side and adds a bonus for earlier saves.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>The chance of a goal, shown at the threatened goalkeeper during an attempt.</summary>
public sealed class LiveMatchGoalChanceView : View, ILiveMatchSubStepView
{
    private const float ChancePerSave = 0.1f;
    private const float MaxExtraTiles = 6;
    private static readonly Vector3 AboveKeeper = new(0, 220, 0);

    public required UIAnimatedValueLabel goalChance { get; init; }

    /// <summary>What the goalkeeper's earlier saves have added to the chance.</summary>
    public required ProgressBar xgBar { get; init; }

    public void Reset() => SceneObject.SetActive(false);

    public void SetStep(MatchMoment moment)
    {
        SceneObject.SetActive(moment.Step.Type == StepType.CheckGoalAttempt);
        if (!SceneObject.ActiveSelf)
        {
            return;
        }

        var myChance = Duel.Of(moment, moment.Step).MyChance;
        var defender = moment.State.GetOtherBySide(moment.Step.Side);
        // Only saves beyond the threshold count: 5 saves at a threshold of 3 give 2 extra tiles, 3
        // or fewer give none.
        var extraTiles = moment.Constants.GoalSaveDebuff is { BonusTilesPerSaveOverThreshold: > 0 } debuff
            ? Math.Max(0, defender.competitor.SavedGoals - debuff.Threshold)
            : 0;
        // If my chance is 0.4 in the opponent's attempt, theirs is 0.6, and 2 extra tiles make it
        // 0.8. The clamp keeps the result from 10 to 90 percent.
        var chance = Math.Clamp((moment.IsMyStep ? myChance : 1 - myChance) + (extraTiles * ChancePerSave), 0.1f, 0.9f);
        var keeper = defender.lineup.GoalkeeperSlot()?.formationSlot.matchPosition ?? default;
        // The goalkeeper is mine exactly when the step is not.
        SceneObject.LocalPosition = PitchGeometry.ToLocal(keeper, isMine: !moment.IsMyStep) + AboveKeeper;
        goalChance.SetValue((int)MathF.Round(chance * 100), true);
        xgBar.Value = extraTiles / MaxExtraTiles;
        xgBar.SceneObject.SetActive(extraTiles > 0);
    }
}
