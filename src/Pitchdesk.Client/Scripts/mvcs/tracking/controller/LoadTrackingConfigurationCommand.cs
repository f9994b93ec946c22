/*
 * Fetches the tracking constants as a login step and stores them in two places: whole in the
 * configuration model, and as tasks with their final reward in the manager task model. The promise
 * that is awaited includes the storing, not just the request.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.util;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Loads the manager tasks' configuration. It runs after the tutorials, on which the tasks depend.</summary>
public sealed class LoadTrackingConfigurationCommand : LoginStepCommand
{
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    protected override void InternalExecute() => this.Await(TrackingService.LoadConfiguration().Then(Store));

    private void Store(TrackingConstants constants)
    {
        ConfigurationModel.TrackingConfiguration = constants;
        // The tasks go in as the server sent them. The final reward is first turned into reward
        // objects, and the booster pack and inventory item models are passed along for that
        // conversion.
        ManagerTaskModel.SetConstants(
            constants.ManagerTasks, constants.ManagerTasksFinalReward.ToRewardVOs(BoosterPackModel, InventoryItemModel));
    }
}
