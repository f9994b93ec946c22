/*
 * Maps a step to its display group by type alone where that is enough, and by the sub-step for the
 * two step types that can carry several kinds of news.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

/// <summary>Sorts the steps of a match into the few groups that the player is shown.</summary>
public static partial class MatchStepUtil
{
    /// <summary>
    /// UpdatePlayerValues with an InjuryReveal gives Injuries, and with a FreshnessChange it gives
    /// FreshnessLoss, whereas ChooseUserAction gives Substitution whatever its sub-step. The
    /// sub-step may be null: those two types then give None, as does a null step or a type that is
    /// not listed.
    /// </summary>
    public static StepGroup GetStepGroup(Step? s, SubStep? ss) => s?.Type switch
    {
        StepType.CheckMidfield or StepType.CheckMidfieldResult => StepGroup.Midfield,
        StepType.ChooseAttackSide or StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult => StepGroup.PickASide,
        StepType.CheckAssist or StepType.CheckAssistResult or StepType.Counter => StepGroup.Assist,
        StepType.CheckGoalAttempt or StepType.GoalShot or StepType.GoalShotResult => StepGroup.Goal,
        StepType.FinalWhistle or StepType.CheckOvertime => StepGroup.Goal,
        StepType.CheckRandomEvent or StepType.CheckRandomEventResult or StepType.PrepStart => StepGroup.Injuries,
        StepType.ChooseUserAction => StepGroup.Substitution,
        StepType.UpdatePlayerValues or StepType.ChooseUserActionResult => ss?.Type switch
        {
            SubStepType.InjuryReveal => StepGroup.Injuries,
            SubStepType.Substitution or SubStepType.SubstitutionReveal => StepGroup.Substitution,
            SubStepType.StrengthChange => StepGroup.StrengthLoss,
            SubStepType.FreshnessChange => StepGroup.FreshnessLoss,
            SubStepType.GoalInput => StepGroup.Goal,
            _ => StepGroup.None,
        },
        _ => StepGroup.None,
    };
}
