/*
 * Chooses one text key per moment and writes its translation to the label. A playable card comes
 * first, then the type of the step, then the preparation phase for steps not listed.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>Names what is being played, and asks for the player's move while he has one.</summary>
public sealed class LiveMatchStepTypeView : View, ILiveMatchSubStepView
{
    public required Label label { get; init; }

    public void Reset() => label.Text = "";

    public void SetStep(MatchMoment moment)
    {
        // The hand can hold empty places, so its length is not enough: at least one card must be
        // there, and none may have been played yet.
        var canPlayCard = LiveMatchUtil.CanPlayCard(moment.SubStep) && moment.Mine.playedCard is null && moment.Mine.hand.Any(card => card is not null);
        // A check and its result share one key, so the label does not change between them.
        var key = canPlayCard ? "match_step_play_card" : moment.Step.Type switch
        {
            StepType.CardReveal => "match_step_cards_played",
            StepType.CheckMidfield or StepType.CheckMidfieldResult => KeyOf(StepType.CheckMidfield),
            StepType.CheckAssist or StepType.CheckAssistResult => KeyOf(StepType.CheckAssist),
            StepType.CheckGoalAttempt or StepType.GoalShot or StepType.GoalShotResult => KeyOf(StepType.CheckGoalAttempt),
            StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult => KeyOf(StepType.CheckAttackAttempt),
            StepType.ChooseAttackSide => moment.IsMyStep ? KeyOf(moment.Step.Type) : "match_step_opponent_chooses_side",
            StepType.Counter or StepType.MatchStart or StepType.KickOff or StepType.PenaltyShootout or StepType.FinalWhistle =>
                KeyOf(moment.Step.Type),
            _ => moment.Phase.Type == PhaseType.Prep ? "match_step_half_time" : null,
        };
        // Without a key the label keeps the text of the previous moment.
        label.Text = key is null ? label.Text : VellLocalization.Get(key);
    }

    /// <summary>
    /// The enum name is part of the text key, so renaming a step type changes the key that is
    /// looked up.
    /// </summary>
    private static string KeyOf(StepType type) => $"match_step_type_{type.ToString().CamelCaseToUnderScore()}";
}
