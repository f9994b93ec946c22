/*
 * Feeds the header with the instance of the building whose screen is open. It shows the current
 * type on registering, switches when the slot changes and takes over updates of that same
 * building.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

public sealed class BuildingInstanceHeaderMediator : Mediator<BuildingInstanceHeaderView>
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingSlotChangedSignal BuildingSlotChangedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Show(BuildingModel.currentType);
        Listen(BuildingSlotChangedSignal, Show);
        Listen(BuildingInstanceUpdatedSignal, (instance, _) =>
        {
            // Updates arrive for other buildings of the city too; without this check they would
            // replace the header's building.
            if (instance.building?.type == BuildingModel.currentType)
            {
                View.Data = instance;
            }
        });
    }

    /// <summary>
    /// When no instance has the type, Find gives null and the header hides its contents.
    /// </summary>
    private void Show(BuildingType type) => View.Data = InstanceModel.GetAll().Find(instance => instance.building?.type == type);
}
