/*
 * Shows a notice naming the building and its level, then passes the news on as a building update.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Tells the player that a construction has ended.</summary>
public sealed class BuildingInstanceFinishedCommand : Command
{
    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var level = Instance.building;
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Format("info_message_building_instance_finished", BuildingUtil.GetName(level.type), BuildingUtil.GetLevelName(level)),
            VellLocalization.Get("toast_building_headline"));
        // Time running out, not an action of the player, ended the construction, so upgraded is
        // false while upgradeFinished marks the new level.
        BuildingInstanceUpdatedSignal.Dispatch(Instance, new BuildingUpdate(upgraded: false, upgradeFinished: true));
    }
}
