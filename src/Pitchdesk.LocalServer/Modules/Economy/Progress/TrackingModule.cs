/*
 * Decides what a client may add to its own triggers, and publishes the state that follows from
 * them. A reported trigger must pass a size check and a list of permitted types before Triggers
 * stores it. A request for a task's reward goes straight to ManagerTasks, which does its own
 * checking.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Tracking;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Takes the client's reports of what the manager has seen, and shows him his triggers and tasks.</summary>
public sealed class TrackingModule(Backend backend) : ServerModule(backend, ModuleType.Tracking)
{
    private const int MaxPayloadLength = 64;

    protected override void Register()
    {
        Handle<AddTriggerRequest>(ClientRequestType.AddTrigger, AddTrigger);
        Handle<CollectManagerTaskRewardRequest>(
            ClientRequestType.CollectManagerTaskReward,
            (accountId, request) => Get<ManagerTasks>().CollectReward(accountId, request.Type));
        Constants(ModelType.Constants, () => TaskRules.Current.ToConstants());
        Model(ModelType.Trigger, Get<Triggers>().Of);
        Model(ModelType.ManagerTask, Get<ManagerTasks>().Collected);
    }

    /// <summary>What only the client can know. Everything else the server records itself, when it happens.</summary>
    private static bool IsReportedByClient(TriggerType type) => type
        is TriggerType.SquadContextVisited or TriggerType.FinanceScreenVisited or TriggerType.FirstTrainingCampSeen
        or TriggerType.CheckNextOpponentLineup or TriggerType.LineupFirstTimeChanged or TriggerType.TrainingFirstPlayerPlaced
        or TriggerType.FieldPlayerListedForSale or TriggerType.TeamDynamicsRaised or TriggerType.LowBudgetForecast
        or TriggerType.OnFireStatusFirstReached or TriggerType.GameRated
        or >= TriggerType.LiveMatchSeenTeamDynamicsComparison and <= TriggerType.LiveMatchSeenAttackAttemptComparison;

    private void AddTrigger(string accountId, AddTriggerRequest request)
    {
        // The pattern also fails on null data, so the lines below can read it. A payload of 64
        // characters passes, one of 65 is refused.
        Refusal.Unless(request.Data is { StrPayload.Length: <= MaxPayloadLength }, GameCode.ArgumentError);
        // Recorded triggers complete tasks, so without this check a client could earn rewards by
        // reporting types that the server records itself.
        Refusal.Unless(IsReportedByClient(request.Data.Type), GameCode.ArgumentError);
        // Reporting a type again is accepted without effect, not refused.
        Get<Triggers>().Record(accountId, request.Data);
    }
}
