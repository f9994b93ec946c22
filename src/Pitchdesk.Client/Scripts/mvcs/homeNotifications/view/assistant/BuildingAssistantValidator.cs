/*
 * Hints at a possible building upgrade while no building has an end time still ahead.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class BuildingAssistantValidator() : AssistantValidator("asistent_message_missing_building_upgrade")
{
    [Inject] public IModel<BuildingInstanceVO> Buildings { get; set; } = null!;

    public override bool IsValid()
    {
        var city = Buildings.GetAll();
        // An empty list passes the first test but fails the second, so a city without buildings
        // gives no hint.
        return city.TrueForAll(instance => instance.endTime <= GameTimer.Now) && city.Exists(instance => instance.building?.upgrades.Count > 0);
    }
}
