/*
 * Works out the state of the manager's tasks on demand instead of storing it. SetConstants and
 * SetCollectedRewards supply the configuration and the collected types, and GetAll combines them
 * with the current triggers. Only the choice of active configurations is cached; completion is
 * evaluated afresh on each call.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.model.impl;

/// <inheritdoc cref="IManagerTaskModel"/>
public sealed class ManagerTaskModel : IManagerTaskModel
{
    private IList<ManagerTaskConfig> _con = [];
    /// <summary>
    /// Filled on first use and dropped only by SetConstants. A later change in SequenceModel alone
    /// does not rebuild it.
    /// </summary>
    private List<ManagerTaskConfig>? _activeTasks;
    private HashSet<ManagerTasks> _collectedTasks = [];
    private IList<RewardVO> _rewards = [];

    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public IModel<TutorialSequenceVO> SequenceModel { get; set; } = null!;

    private List<ManagerTaskConfig> ActiveTasks => _activeTasks ??= [.. _con.Where(IsActive)];

    public List<ManagerTaskVO> GetAll()
    {
        var tasks = ActiveTasks
            .Select(CreateTask)
            .OfType<ManagerTaskVO>()
            .OrderByDescending(task => task.priority)
            .ThenBy(task => task.type)
            .ToList();
        // The index is given after sorting and ignores completion: priorities 10, 30 and 30 become
        // 30, 30, 10 with indexes 0, 1, 2, the equal ones ordered by type.
        foreach (var (index, task) in tasks.Index())
        {
            task.index = index;
        }

        return tasks;
    }

    public bool FinalRewardCollected() => ActiveTasks.Count == 0 || TriggerModel.Any(TriggerType.ManagerTasksRewardCollected);

    public void SetConstants(IList<ManagerTaskConfig> con, IList<RewardVO> rewards) => (_con, _rewards, _activeTasks) = (con, rewards, null);

    /// <summary>
    /// Replaces the whole set; null clears it.
    /// </summary>
    public void SetCollectedRewards(IEnumerable<ManagerTask>? tasks) => _collectedTasks = [.. (tasks ?? []).Select(task => task.Type)];

    public IList<RewardVO> GetFinalReward() => _rewards;

    /// <summary>
    /// A task also needs a known tutorial sequence, since that is what a click on its row starts.
    /// </summary>
    private bool IsActive(ManagerTaskConfig config) =>
        config is { Enabled: true, Type: not ManagerTasks.UnknownTask, Condition: not null }
        && SequenceModel.ContainsId(ObjectId.FromString(config.TutorialSequenceId));

    private ManagerTaskVO? CreateTask(ManagerTaskConfig config)
    {
        var collected = _collectedTasks.Contains(config.Type);
        // A collected reward counts as completed without looking at the triggers, so collected
        // implies completed. Null from IsMet means that the condition's kind is not handled; such
        // a task is logged and GetAll leaves it out.
        if ((collected ? true : IsMet(config.Condition)) is not { } completed)
        {
            Log.Exception(new ArgumentOutOfRangeException(config.Condition.DataCase.ToString()));
            return null;
        }

        return new ManagerTaskVO
        {
            type = config.Type,
            priority = config.Priority,
            locaKey = config.LocaKey,
            tutorialSequenceId = config.TutorialSequenceId,
            rewards = config.Rewards,
            rewardDelay = config.RewardDelay,
            collected = collected,
            completed = completed,
        };
    }

    /// <summary>
    /// Single is tested through HasSingle because its enum value cannot be null, unlike the two
    /// trigger groups.
    /// </summary>
    private bool? IsMet(ManagerTaskConfig.Types.Condition condition) => condition switch
    {
        { HasSingle: true } => TriggerModel.Any(condition.Single),
        { Any: { } any } => TriggerModel.Any(any.Triggers),
        { All: { } all } => TriggerModel.All(all.Triggers),
        _ => null,
    };
}
