/*
 * Supplies the signs over the city's buildings with their level and with the checks and prices
 * they ask for. Registration first hands each sign its callbacks, then fills them all, and an
 * updated building instance fills them again. A fill finds a sign's building type through the
 * district above it in the scene and gives sign and district the same level.
 */
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Gives every sign its building's representative level, as the status overlay does its elements, and the prices.</summary>
public sealed class BuildingSignsMediator : Mediator<BuildingSignsView>
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAdsService AdsService { get; set; } = null!;

    protected override void OnRegister()
    {
        foreach (var sign in View.Signs)
        {
            // The callbacks are set before the first Fill, so they are in place when a sign
            // receives its data. They query the service and models when called, so they need no
            // renewal on later fills.
            sign.AdReady = AdsService.IsRewardedAdReady;
            sign.hasMissingRequirement = BuildingModel.ValidateRequirements;
            sign.CalculatePrice = level => BuildingUtil.CalculatePrice(level, InstanceModel.GetAll(), ConfigurationModel.GameConfiguration);
        }

        Fill();
        Listen(BuildingInstanceUpdatedSignal, (_, _) => Fill());
    }

    private void Fill()
    {
        foreach (var sign in View.Signs)
        {
            // A sign with no district above it has no type to look up and keeps its present data.
            if (sign.GetComponentInParent<BuildingDistrict>() is { } district)
            {
                // First takes the leading level in the model's own order and throws if the type
                // has no levels.
                sign.Data = district.Data = BuildingModel.GetByType(district.type).First();
                // The production display takes the instance, not the level, and is found even
                // while inactive. With no instance it receives null.
                sign.GetComponentInChildren<BuildingStatus3DStaffRenderer>(includeInactive: true)?.Data = district.Data?.instance;
            }
        }
    }
}
