/*
 * Answers the building taps that CityView reports through selectSignal. The view switches its taps
 * off before it sends the signal, so each path through OnSelectBuilding has to see to their
 * return: the refusals do it directly, the build question does it in both of its answers, and
 * OpenBuilding leaves it to the view. The other signals heard here close the open screen or
 * release the city.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Decides what a tap on a building does: wait for another construction, open its screen, or offer to build it.</summary>
public sealed class CityMediator : Mediator<CityView>
{
    private const string BuildFactor = "build_factor";

    private readonly CurrencyFormatter _cf = new();

    [Inject] public MenuChangeStartedSignal MenuChangStartedSignal { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> BuildingInstanceModel { get; set; } = null!;
    [Inject] public CreateBuildingInstanceSignal CreateBuildingInstanceSignal { get; set; } = null!;
    [Inject] public BuildingNewMajorLevelReachedSignal BuildingNewMajorLevelReachedSignal { get; set; } = null!;
    [Inject] public OpenMatchSignal OpenMatchSignal { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;

    public void OnSelectBuilding(BuildingType buildingType)
    {
        var levels = buildingModel.GetByType(buildingType);
        foreach (var instance in BuildingInstanceModel.GetAll())
        {
            // Only a construction of another type blocks the tap. While the stadium is being
            // built, tapping the stadium goes on, but tapping the academy shows the message.
            if (instance.isRunning && instance.building.type != buildingType)
            {
                UiMessageFactory.ShowDefaultErrorMessage(
                    VellLocalization.Format("error_message_wait_for_other_building_to_finish", BuildingUtil.GetName(instance.building.type)),
                    BuildingUtil.GetName(buildingType));
                View.TapsEnabled = true;
                return;
            }
        }

        // The first level stands for the whole type: an instance on it means the type is built and
        // has a screen to open.
        if (levels.FirstOrDefault()?.instance is not null)
        {
            View.OpenBuilding(buildingType);
            return;
        }

        // Building starts at the level with the lowest displayLevel. A type without levels, or any
        // result but null from ValidateRequirements, ends the tap with no message.
        var first = levels.OrderBy(level => level.displayLevel).FirstOrDefault();
        if (first is null || buildingModel.ValidateRequirements(first) is not null)
        {
            View.TapsEnabled = true;
            return;
        }

        AskToBuild(first);
    }

    protected override void OnRegister()
    {
        Listen(MenuChangStartedSignal, _ => View.OnClose());
        Listen(BuildingNewMajorLevelReachedSignal, _ => View.OnClose());
        Listen(View.selectSignal, OnSelectBuilding);
        // ReleaseEnvironment closes the open screen itself before it destroys the city, so no
        // separate OnClose is needed.
        Listen(OpenMatchSignal, _ => View.ReleaseEnvironment());
    }

    private void AskToBuild(BuildingVO building)
    {
        var cost = building.upgradeCost?.Amount ?? 0;
        var price = _cf.Format(cost);
        // Affects only the price text, as the building sent on confirmation is the same. The old
        // price stays between [s] tags with the new one after it. Without a build_factor the
        // factor is 1, and the cast drops fractions: 0.5 on a cost of 5 shows 2.
        if (SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.BuildingBonanza, GameTimer.Now) is { effects.Count: > 0 } bonanza)
        {
            var factor = bonanza.effects.GetValueOrDefault(BuildFactor, 1);
            price = string.Format("[s]{0}[/s] {1}", price, _cf.Format((long)(factor * cost)));
        }

        var typeName = $"{building.type}".ToLowerInvariant();
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format(
                "decision_message_message_create_building",
                BuildingUtil.GetName(building.type),
                _cf.Format(building.runningCost?.Amount ?? 0),
                price,
                VellLocalization.FormatParams(
                    $"property_building_type_description_{typeName}", [new("value", BuildingUtil.GetBuildingEffectValue(building))])),
            VellLocalization.Get("decision_header_message_create_building"),
            () =>
            {
                // Taps come back before the signal goes out, so the city is usable again without
                // waiting for the building to be created.
                View.TapsEnabled = true;
                CreateBuildingInstanceSignal.Dispatch(building);
            },
            () => View.TapsEnabled = true);
    }
}
