/*
 * Changes the player in place by item type and compares him with a clone taken beforehand. That
 * one comparison catches an item type without a case, a treatment for a healthy player and a gain
 * that has no effect, so the cases need no checks of their own. Skill items are the exception and
 * check their slot first. Squads.Update calls Apply and sees to derived values and time stamps.
 */
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.LocalServer;

/// <summary>What an inventory item does to a player. An item that would do nothing is refused, so it is not wasted.</summary>
internal static class PlayerItems
{
    /// <summary>
    /// A talk gives this fixed amount; the item's own value is not read.
    /// </summary>
    private const double MoraleOfATalk = 2;

    public static void Apply(
        Item item, FieldPlayerServerModel player, IDictionary<string, ItemParameter> parameters, DateTimeOffset now)
    {
        // An item whose position is None fits every player; otherwise it must match his best
        // position.
        Refusal.Unless(
            item.ValidPosition == FieldPosition.None || item.ValidPosition == player.BestPosition, GameCode.MissingRequirement);
        var before = player.Clone();
        switch (item.Type)
        {
            case ItemType.StrengthBoost:
                Boost(player, item, now);
                break;
            case ItemType.XpBonus:
                player.AddXp((int)item.Value);
                break;
            case ItemType.XpBonusRelative:
                // Here the value is a share, not an amount: 0.5 with 300 XP in the current level
                // adds 150.
                player.AddXp((int)Math.Round(item.Value * player.XpOfCurrentLevel()));
                break;
            case ItemType.IncreaseForm:
                player.ChangeCondition(form: item.Value);
                break;
            case ItemType.IncreaseMorale:
                player.ChangeCondition(morale: item.Value);
                break;
            case ItemType.IncreaseFreshness:
                player.ChangeCondition(freshness: item.Value);
                break;
            // Without an injury this case does not match, nothing changes, and the check at the
            // end refuses the item.
            case ItemType.InjuryTreatment when player.Injury is { } injury:
                injury.DtEnd = injury.DtEnd.ToMoment().AddHours(-item.Value).ToStamp();
                // The end may now lie in the past, so expiry is run at once instead of waiting for
                // the scheduled job.
                player.DropExpired(now);
                break;
            case ItemType.WoundTreatment:
                // Held at zero: 2 wounds treated with a value of 3 leave 0, not -1.
                player.Wounds = Math.Max(0, player.Wounds - (int)item.Value);
                break;
            case ItemType.PlayerTalk:
                player.Contract.ExtensionLock = false;
                player.ChangeCondition(morale: MoraleOfATalk);
                break;
            case ItemType.NameModifier:
                player.Rename(Text(parameters, "firstName"), Text(parameters, "lastName"));
                break;
            case ItemType.Trait or ItemType.TacticSkill or ItemType.StatusPerk or ItemType.Chemistry or ItemType.CardPerk:
                // Slots unlock in their stored order. An item that fits a later slot is refused
                // until the ones before it are active.
                var next = player.SkillSlots.Entries.FirstOrDefault(slot => !slot.Active);
                Refusal.Unless(next is not null && next.GetItemId() == item.ItemId, GameCode.MissingRequirement);
                next.Active = true;
                break;
        }

        // Equality covers the whole message by value, so any changed field counts as an effect.
        Refusal.If(player.Equals(before), GameCode.MissingRequirement);
    }

    // A new boost replaces a running one.
    private static void Boost(FieldPlayerServerModel player, Item item, DateTimeOffset now)
    {
        // Must run before Strength and BoostItem change, because the old boost's data is
        // overwritten below.
        player.EndBoost();
        player.Strength += item.Value;
        player.BoostItem = new()
        {
            ItemId = item.ItemId,
            DtStart = now.ToStamp(),
            DtEnd = now.AddMilliseconds(item.DurationMs).ToStamp(),
            Boosts = { new Boost { Value = item.Value } },
        };
    }

    private static string Text(IDictionary<string, ItemParameter> parameters, string key) =>
        parameters.TryGetValue(key, out var parameter) ? parameter.StrValue : "";
}
