using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;

namespace Orvex.VELL.Services.Tracking;

/// <summary>Loads and reports triggers, and loads and collects the manager tasks that they complete.</summary>
public interface ITrackingService
{
    IPromise<List<TriggerVO>> LoadTriggers();

    IPromise Track(TriggerData triggerData);

    IPromise<TrackingConstants> LoadConfiguration();

    IPromise<ManagerTasksServerModel> LoadManagerTaskRewardStatus();

    IPromise CollectManagerTaskRewards(ManagerTasks type);
}
