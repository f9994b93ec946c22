using System.Text.Json;
using Generated.Tallis.Modules.Tracking;
using TaskType = Generated.Tallis.Modules.Tracking.ManagerTasks;

namespace Pitchdesk.LocalServer;

/// <summary>The manager's tasks, and the reward for signing the contract once all are done.</summary>
public sealed record TaskRules(string[] FinalReward, float RewardDelaySeconds, TaskRules.Entry[] Tasks)
{
    public static TaskRules Current => DataFiles.Load<TaskRules>("manager-tasks");

    public ConstantsServerModel ToConstants() => new()
    {
        ManagerTasksFinalReward = { Goods.Parse(FinalReward) },
        ManagerTasks =
        {
            Tasks.Select((task, index) => new ManagerTaskConfig
            {
                Type = task.Type,
                Enabled = task.Enabled,
                Priority = Tasks.Length - index,
                LocaKey = task.Name,
                TutorialSequenceId = task.Name,
                Condition = new() { Any = new() { Triggers = { task.AnyOf } } },
                Rewards = { Goods.Parse(task.Goods) },
                RewardDelay = RewardDelaySeconds,
            }),
        },
    };

    /// <param name="AnyOf">One of these triggers completes the task.</param>
    public sealed record Entry(TaskType Type, TriggerType[] AnyOf, string[] Goods, bool Enabled = true)
    {
        /// <summary>The key of the task's text, and the name of its tutorial sequence.</summary>
        public string Name => $"manager_task_{JsonNamingPolicy.SnakeCaseLower.ConvertName(Type.ToString())}";
    }
}
