/*
 * Picks one inventory item for a player, either that of the running boost or that of the first
 * active tactic skill, through a common abstract method that may return null when there is nothing
 * to show.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Chooses the item that is shown on a player's card while it is dragged.</summary>
public abstract class FieldPlayerItemDisplayer : Component
{
    public abstract InventoryItemVO? GetDisplayItem(FieldPlayerVO fp);
}

public sealed class StrengthBoostDisplayer : FieldPlayerItemDisplayer
{
    public override InventoryItemVO? GetDisplayItem(FieldPlayerVO fp) => FieldPlayerUtil.GetActiveBoost(fp)?.item;
}

public sealed class TeamSkillDisplayer : FieldPlayerItemDisplayer
{
    /// <summary>
    /// Static, so it can be called without a displayer; no player or no active skill gives null.
    /// </summary>
    public static InventoryItemVO? FirstActiveSkill(FieldPlayerVO? fp) =>
        fp is null ? null : FieldPlayerUtil.GetTacticSkills(fp).Find(entry => entry.isActive)?.skill.item;

    public override InventoryItemVO? GetDisplayItem(FieldPlayerVO fp) => FirstActiveSkill(fp);
}
