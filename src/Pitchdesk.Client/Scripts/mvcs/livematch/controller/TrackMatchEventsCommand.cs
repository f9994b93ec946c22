/*
 * Maps the current step and sub-step to a trigger type and dispatches it unless the trigger model
 * already has one of that type. Trigger decides by the type of the step and hands the opening of
 * the match over to OpeningTrigger, which decides by the sub-step. A null from either means that
 * there is nothing to report.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Reports the first time that the player sees each kind of moment in a match.</summary>
public sealed class TrackMatchEventsCommand : Command
{
    [Inject] public Step Step { get; set; } = null!;
    [Inject] public SubStep SubStep { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    /// <summary>
    /// A goal shot result counts only at its MoveBall sub-step; its other sub-steps fall through to
    /// null.
    /// </summary>
    private TriggerType? Trigger => Step.Type switch
    {
        StepType.MatchStart => OpeningTrigger,
        StepType.CheckMidfield => TriggerType.LiveMatchSeenMidfieldComparison,
        StepType.CheckAssist => TriggerType.LiveMatchSeenAssistComparison,
        StepType.Counter => TriggerType.LiveMatchSeenCounter,
        StepType.CheckGoalAttempt => TriggerType.LiveMatchSeenGoalAttempt,
        StepType.GoalShotResult when SubStep.Type == SubStepType.MoveBall => TriggerType.LiveMatchSeenUpdatePlayerValues,
        StepType.MatchPhaseBreak => TriggerType.LiveMatchSeenGameStoppedDueToCounterFail,
        StepType.CheckAttackAttempt => TriggerType.LiveMatchSeenAttackAttemptComparison,
        StepType.ChooseUserAction => TriggerType.LiveMatchSeenHalfTime,
        _ => null,
    };

    /// <summary>
    /// The ranges depend on the numeric order of SubStepType, so a value inserted between their
    /// ends is matched too. The order of the arms matters as well: RevealTacticEffort on the own
    /// side is caught by the range above and reported as own tactics, and only for the other side
    /// does it reach the arm for the opponent's. The opponent's earlier tactic reveals, such as
    /// RevealTacticMentality, give null.
    /// </summary>
    private TriggerType? OpeningTrigger => SubStep.Type switch
    {
        SubStepType.SquadDynamicComparison => TriggerType.LiveMatchSeenTeamDynamicsComparison,
        SubStepType.Kickoff => TriggerType.LiveMatchSeenKickoff,
        >= SubStepType.SkillComparisonPace and <= SubStepType.SkillComparisonPhysical => TriggerType.LiveMatchSeenSkillsComparison,
        >= SubStepType.RevealTacticMentality and <= SubStepType.RevealTacticEffort
            when SubStep.Side == LiveMatchModel.GetSideByClub(ClubModel.MyClub) => TriggerType.LiveMatchSeenOwnTactics,
        SubStepType.RevealTacticEffort => TriggerType.LiveMatchSeenOppTactics,
        _ => null,
    };

    public override void Execute()
    {
        // Most moments were seen long ago; asking first spares every step a command of its own.
        if (Trigger is { } type && !TriggerModel.Any(type))
        {
            TrackTriggerSignal.Dispatch(new TriggerData { Type = type }, true);
        }
    }
}
