/*
 * Decides synchronously whether the injected building may be upgraded. Passing means doing
 * nothing; each broken rule ends in Fail, so a sequence can stop before the upgrade. Execute looks
 * for a next level, then for the parts, then for the level rules, and the player hears only of the
 * first obstacle.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Stops an upgrade that breaks a rule of the city, and tells the player which.</summary>
public sealed class ValidateBuildingUpgradeCommand : Command
{
    /// <summary>
    /// How many major levels a building may be ahead of the city's lowest one.
    /// </summary>
    private const int MaxMajorLevelLead = 1;

    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        // The top level fails without a message, unlike the other cases.
        if (Instance.building.NextLevel is not { } next)
        {
            Fail();
        }
        else if (LacksParts(next))
        {
            Refuse(
                VellLocalization.Get("dialog_body_not_enough_building_parts"),
                VellLocalization.Get("dialog_headline_not_enough_building_parts"));
        }
        else if (FindBrokenLevelRule(next) is { } message)
        {
            Refuse(message);
        }
    }

    /// <summary>
    /// A count of 0 or less means that the level needs no parts, so the inventory is not asked.
    /// </summary>
    private bool LacksParts(BuildingVO next) => next.upgradeRequirementItemCount > 0
        && !InventoryModel.HasItemsInInventory(
            PlayerModel.MyPlayer.id, [KeyValuePair.Create(next.upgradeRequirementItemId, next.upgradeRequirementItemCount)]);

    /// <summary>
    /// Returns the message for the first broken rule, or null when all of them hold.
    /// </summary>
    private string? FindBrokenLevelRule(BuildingVO next)
    {
        var type = Instance.building.type;
        var levels = InstanceModel.GetAll().ConvertAll(instance => instance.building);
        // MinBy gives null for an empty list, so a city without buildings is refused here.
        if (levels.MinBy(level => level.major) is not { } lowest)
        {
            return VellLocalization.Get("dialog_body_no_buildings");
        }

        // A building may reach the first step of the headquarters' major level, and no further.
        var headquarters = levels.Find(level => level.type == BuildingType.Headquarter);
        // With headquarters at major 3, another building may go to 3.0 but not to 3.1. Without
        // headquarters it may not be upgraded at all; the headquarters themselves are exempt.
        if (type != BuildingType.Headquarter && (headquarters is null || next.IsAtLeast(headquarters.major, 1)))
        {
            return VellLocalization.Get("dialog_body_hq_level_low");
        }

        // The lowest building may be the one being upgraded. If it stands at major 2, a next level
        // of major 3 passes and one of major 4 is refused.
        if (next.major > lowest.major + MaxMajorLevelLead)
        {
            return VellLocalization.Format("dialog_body_major_level_distance_body_template", BuildingUtil.GetName(lowest.type));
        }

        return BuildingModel.ValidateRequirements(next) is { } unmet
            ? VellLocalization.Format("dialog_body_building_requirement_missed", BuildingUtil.GetName(unmet.type), BuildingUtil.GetName(type))
            : null;
    }

    private void Refuse(string message, string? headline = null)
    {
        UiMessageFactory.ShowDefaultErrorMessage(message, headline);
        Fail();
    }
}
