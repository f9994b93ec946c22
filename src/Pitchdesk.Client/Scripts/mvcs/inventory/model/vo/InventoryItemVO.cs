using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Types;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>One item definition of the catalogue, shared by every copy, reward and screen that refers to its id.</summary>
public sealed class InventoryItemVO : BaseVO, ICloneable
{
    public float value { get; set; }
    public bool consumable { get; set; }
    public int stars { get; set; }
    public Costs? sellValue { get; set; }
    public int maxCount { get; set; }
    public ItemType type { get; set; }
    public CardFx cardFx { get; set; }
    public CardAppearance cardAppearance { get; set; }
    public string contextTutorialId { get; set; } = "";
    public string asset { get; set; } = "";

    /// <summary>How long the effect lasts, in milliseconds; 0 for an item without duration.</summary>
    public int duration { get; set; }

    public bool canBeRedrawn { get; set; }
    public int uses { get; set; }
    public MatchEffect? matchEffect { get; set; }
    public int sortOrder { get; set; }
    public FieldPosition validPosition { get; set; }
    public FieldPosition validPositionTarget { get; set; }
    public BuildingType validBuildingType { get; set; }

    /// <summary>What the item yields, such as a staff member's production.</summary>
    public List<RewardVO>? rewards { get; set; }

    public bool stackable => maxCount != 1;

    /// <summary>What one copy sells for in coins; 0 when it sells for anything else.</summary>
    public int sellPrice => sellValue is { Currency: CurrencyType.Coins } ? (int)sellValue.Amount : 0;

    public InventoryItemFilter filter => type switch
    {
        ItemType.StrengthBoost or ItemType.XpBonus or ItemType.InjuryTreatment or ItemType.IncreaseFreshness
            or ItemType.IncreaseMorale or ItemType.IncreaseForm or ItemType.XpBonusRelative or ItemType.Training
            or ItemType.WoundTreatment => InventoryItemFilter.boost,
        ItemType.Trait or ItemType.TacticSkill or ItemType.StatusPerk or ItemType.Chemistry
            or ItemType.CardPerk => InventoryItemFilter.skill,
        ItemType.MatchCard => InventoryItemFilter.tactic,
        ItemType.Staff => InventoryItemFilter.staff,
        ItemType.BuildingPart => InventoryItemFilter.buildingPart,
        ItemType.FieldPlayer => InventoryItemFilter.none,
        _ => InventoryItemFilter.misc,
    };

    /// <summary>A copy for a field player's slots, which need no uses, match effect, building or rewards.</summary>
    public InventoryItemVO Clone()
    {
        var clone = (InventoryItemVO)MemberwiseClone();
        clone.uses = 0;
        clone.matchEffect = null;
        clone.validBuildingType = BuildingType.None;
        clone.rewards = null;
        return clone;
    }

    object ICloneable.Clone() => Clone();
}
