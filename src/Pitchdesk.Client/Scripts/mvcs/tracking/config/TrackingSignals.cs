using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.tracking.config;

/// <summary>Hands triggers to the model; <see cref="TriggersUpdatedSignal"/> follows.</summary>
public sealed class UpdateTriggersSignal : Signal<List<TriggerVO>>;

public sealed class TriggersUpdatedSignal : Signal<List<TriggerVO>>;

/// <summary>Records and reports a trigger; with the flag, only when there is none of its type yet.</summary>
public sealed class TrackTriggerSignal : Signal<TriggerData, bool>;

/// <summary>Carries the finished match that the player has just left.</summary>
public sealed class ObservePostMatchTriggersSignal : Signal<MatchVO>;

public sealed class UpdateTrackingConfigSignal : Signal<TrackingConstants>;

public sealed class TrackingConfigUpdatedSignal : Signal<IList<ManagerTaskConfig>>;

public sealed class UpdateManagerTaskRewardStatusSignal : Signal<ManagerTasksServerModel>;

public sealed class ManagerTaskRewardStatusUpdatedSignal : Signal<ManagerTasksServerModel>;

public sealed class CollectManagerTaskRewardSignal : Signal<ManagerTaskVO>;
