/*
 * Decides whether an item can be used on a player and, if not, which message keys explain it. Of
 * picks a rule by item type; most rules go through Check, which asks RunningBoost first and only
 * then whether the item would have any effect. ConsumeFieldPlayerItemCommand shows the result as a
 * toast.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.command;

/// <summary>Why an item cannot be used on a player.</summary>
public sealed record ItemRefusal(string BodyKey, string HeadlineKey = ItemRefusal.Failed)
{
    /// <summary>
    /// Also the headline for requests that fail on the server; it must stay a constant to serve as
    /// the parameter's default.
    /// </summary>
    public const string Failed = "toast_item_activation_failed_headline";

    private const string InTraining = "toast_training_error_already_in_training_body";

    /// <summary>Null when the item can be used.</summary>
    public static ItemRefusal? Of(InventoryItemInstanceVO copy, FieldPlayerVO player, int maxLevel)
    {
        var isInjured = player.IsInjured(GameTimer.Now);
        // Order matters: the skill arm tests the filter, not the type, so it only sees types that
        // no arm above has taken. It checks the slot at index activeSkillSlots, so a value of 2
        // reads the third entry, and an index past the end passes null.
        return copy.item.type switch
        {
            ItemType.StrengthBoost or ItemType.XpBonus or ItemType.XpBonusRelative =>
                Check(player.level < maxLevel, WithHeadline("toast_cannot_apply_item_fp_max_level_reached")),
            ItemType.InjuryTreatment => Check(isInjured, WithHeadline("toast_cannot_apply_treatment_to_healthy_player")),
            ItemType.WoundTreatment => Check(
                isInjured && (player.wounds > 0 || player.injury!.levelsLost > 0),
                WithHeadline("toast_cannot_apply_treatment_to_healthy_player")),
            ItemType.IncreaseFreshness => Check(player.freshnes < FieldPlayerVO.MAX_FRESHNES, new("toast_max_freshness_reached_body")),
            ItemType.IncreaseMorale => Check(player.moral < FieldPlayerVO.MAX_MORAL, new("toast_max_morale_reached_body")),
            ItemType.IncreaseForm => Check(player.form < FieldPlayerVO.MAX_FORM, new("toast_max_form_reached_body")),
            ItemType.NameModifier => RunningBoost(copy.item, player),
            ItemType.PlayerTalk => player.wontExtendCurrentContract ? null : WithHeadline("toast_cannot_apply_player_talk"),
            _ when copy.item.filter == InventoryItemFilter.skill =>
                InventoryUtil.IsSkillValidForSlot(copy, player.skillSlots.ElementAtOrDefault(player.activeSkillSlots)?.slot)
                    ? null
                    : new("toast_wrong_item"),
            _ => new("toast_invalid_item"),
        };

        // A running boost outranks the other reason, so a player at the top level with an active
        // boost gets the boost message for a timed item.
        ItemRefusal? Check(bool isUseful, ItemRefusal otherwise) => RunningBoost(copy.item, player) ?? (isUseful ? null : otherwise);
    }

    /// <summary>
    /// The key "toast_wrong", for example, becomes "toast_wrong_body" and "toast_wrong_headline",
    /// so both texts must exist.
    /// </summary>
    private static ItemRefusal WithHeadline(string key) => new($"{key}_body", $"{key}_headline");

    /// <summary>
    /// Only items with a duration can clash. Without a boost the comparison with null is false, and
    /// a boost that ends exactly now counts as over, so both give null.
    /// </summary>
    private static ItemRefusal? RunningBoost(InventoryItemVO item, FieldPlayerVO player) =>
        item.duration == 0 || !(player.boostItem?.endTime > GameTimer.Now) ? null
        : item.type is ItemType.XpBonus or ItemType.XpBonusRelative ? new(InTraining, InTraining)
        : new("toast_strength_boost_is_still_active");
}
