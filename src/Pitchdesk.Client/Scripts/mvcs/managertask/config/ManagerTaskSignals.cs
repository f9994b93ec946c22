using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.config;

/// <summary>The manager has signed the contract, which is the reward for all tasks.</summary>
public sealed class ClaimManagerTasksRewardsSignal : Signal;

/// <summary>It is time to remind the player of the next task.</summary>
public sealed class ForceManagerTaskCheckSignal : Signal;
