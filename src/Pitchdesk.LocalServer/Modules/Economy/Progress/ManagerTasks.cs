/*
 * Pays the manager's task rewards by checking them against the triggers recorded for his account.
 * Whether a task is done is not stored but worked out from Triggers at each call; the document
 * here holds only the task rewards already collected, while the final reward is marked by a
 * trigger of its own. Both paying methods run their checks first, then note the payment, then
 * grant it, so a repeated request is refused.
 */
using Generated.Tallis.Modules.Tracking;
using GameCode = Generated.Tallis.Errors.Code;
using TaskType = Generated.Tallis.Modules.Tracking.ManagerTasks;

namespace Pitchdesk.LocalServer;

/// <summary>Pays for the manager's tasks: each once it is done, and the contract once all are.</summary>
public sealed class ManagerTasks(Backend backend) : ServerService(backend)
{
    private readonly Documents<ManagerTasksServerModel> _collected = backend.Documents<ManagerTasksServerModel>("manager-tasks");

    private static IEnumerable<TaskRules.Entry> Enabled => TaskRules.Current.Tasks.Where(task => task.Enabled);

    private Triggers Triggers => Get<Triggers>();

    public ManagerTasksServerModel Collected(string accountId) =>
        _collected.GetOrAdd(accountId, () => new() { AccountId = accountId });

    public void CollectReward(string accountId, TaskType type)
    {
        // A disabled task is refused as not found, even if its triggers are recorded.
        var task = Enabled.FirstOrDefault(task => task.Type == type) ?? throw new Refusal(GameCode.NotFound);
        var collected = Collected(accountId).Tasks;
        Refusal.If(collected.Any(other => other.Type == type), GameCode.AlreadyProcessed);
        Refusal.Unless(IsDone(accountId, task), GameCode.MissingRequirement);
        collected.Add(new ManagerTask { Type = type, DtRewardCollected = Now.ToStamp() });
        Get<Rewards>().Grant(accountId, Goods.Parse(task.Goods), task.Name);
    }

    public void ClaimFinalReward(string accountId)
    {
        Refusal.If(Triggers.Has(accountId, TriggerType.ManagerTasksRewardCollected), GameCode.AlreadyProcessed);
        // Asks whether the enabled tasks are done, not whether their rewards were collected, so
        // the contract may be claimed before them.
        Refusal.Unless(Enabled.All(task => IsDone(accountId, task)), GameCode.MissingRequirement);
        Triggers.Record(accountId, TriggerType.ManagerTasksRewardCollected);
        Get<Rewards>().Grant(accountId, Goods.Parse(TaskRules.Current.FinalReward), "manager_contract");
    }

    /// <summary>
    /// Without a trigger in AnyOf a task cannot be done, and while enabled it would hold back the
    /// contract.
    /// </summary>
    private bool IsDone(string accountId, TaskRules.Entry task) => task.AnyOf.Any(trigger => Triggers.Has(accountId, trigger));
}
