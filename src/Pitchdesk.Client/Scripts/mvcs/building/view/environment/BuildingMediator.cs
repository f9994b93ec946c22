using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Shows the level that the player's building has reached, and takes the building down while the city is hidden.</summary>
public sealed class BuildingMediator : Mediator<BuildingView>
{
    private BuildingVO? _shownLevel;

    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public UpdateBuildingColorsSignal updateColors { get; set; } = null!;

    public void OnBuildingInstanceUpdated(BuildingInstanceVO? instance, BuildingUpdate update)
    {
        var model = View.Model;
        if (instance is not null && View.Shows(instance))
        {
            View.Data = instance;

            // A finished upgrade must show at once, not only the next time that the city is shown.
            if (_shownLevel is not null && instance.building != _shownLevel)
            {
                View.ReRender();
            }

            _shownLevel = instance.building;
        }

        // A model put up anew takes the club's colours too.
        if (View.buildingSlot == BuildingType.Matches || View.Model != model)
        {
            updateColors.Dispatch();
        }
    }

    public void OnShowCity() => OnBuildingInstanceUpdated(FindInstance(), default);

    public void OnHideCity() => View.DestroyBuildings();

    protected override void OnRegister()
    {
        if (FindInstance() is { } instance)
        {
            OnBuildingInstanceUpdated(instance, default);
        }
        else
        {
            View.Data = null;
        }

        Listen(BuildingInstanceUpdatedSignal, OnBuildingInstanceUpdated);
    }

    private BuildingInstanceVO? FindInstance() => InstanceModel.GetAll().Find(View.Shows);
}
