/*
 * Hands the tasks and the final reward of the injected tracking constants to the manager task
 * model, then dispatches TrackingConfigUpdatedSignal with the same tasks. It leaves the
 * configuration model alone; SetTrackingConstantsCommand writes the constants there.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Pitchdesk.Mvcs;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Replaces the manager tasks with those of pushed tracking constants.</summary>
public sealed class ResetManagerTaskModelCommand : Command
{
    [Inject] public TrackingConstants Constants { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;
    [Inject] public TrackingConfigUpdatedSignal TrackingConfigUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        ManagerTaskModel.SetConstants(
            Constants.ManagerTasks, Constants.ManagerTasksFinalReward.ToRewardVOs(BoosterPackModel, InventoryItemModel));
        // Dispatched after SetConstants, so that a listener that reads the manager task model
        // finds the new tasks there. The signal carries the tasks only, without the final reward.
        TrackingConfigUpdatedSignal.Dispatch(Constants.ManagerTasks);
    }
}
