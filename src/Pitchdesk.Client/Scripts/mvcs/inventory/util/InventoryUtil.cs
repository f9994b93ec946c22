/*
 * Builds the localization keys for items, item types, packs and filters, and answers the questions
 * that decide how an item is drawn and which stacks a target accepts. FilterStackedItems and
 * GetNotOwnedItems complement each other: the first narrows stacks by type and target, and the
 * second takes owned stacks that are already filtered and yields a placeholder for each suitable
 * catalogue item missing from them. The class keeps no state of its own.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.inventory.util;

/// <summary>Text keys, card shapes and stack filters that the inventory's screens and commands share.</summary>
public static class InventoryUtil
{
    /// <summary>
    /// Item 12 with key name gives inventory_item_12_name. ItemTexts builds its name keys here too,
    /// so a changed pattern must still match the localization entries.
    /// </summary>
    public static string GetLocaKeyByItemId(string itemId, string key) => $"inventory_item_{itemId}_{key}";

    public static string GetLocaKey(InventoryItemVO item, string key) => GetLocaKeyByItemId(item.id, key);

    /// <summary>
    /// Holds the type in place of an id, so items of one type share the text.
    /// </summary>
    public static string GetLocaKey(ItemType itemType, string key) => $"inventory_item_{SnakeCase(itemType)}_{key}_template";

    public static string GetLocaKey(BoosterPackVO pack, string key) => $"booster_pack_{pack.id}_{key}";

    public static void LocalizeLabel(Label label, InventoryItemFilter filter) =>
        WidgetUtils.LocalizeLabel(label, $"inventory_item_filter_{SnakeCase(filter)}");

    public static void LocalizeName(Label label, BoosterPackVO pack) => WidgetUtils.LocalizeLabel(label, GetLocaKey(pack, "name"));

    /// <summary>
    /// With a null mesh the assignment is skipped, and the lookup and line breaking on its right
    /// are not run. Upper case is applied before BreakText, so the breaks are worked out on the
    /// text that is shown.
    /// </summary>
    public static void LocalizeName(TextMesh? mesh, BoosterPackVO pack, float width) =>
        mesh?.Text = TextRenderHelper.Instance.BreakText(
            VellLocalization.Get(GetLocaKey(pack, "name")).ToUpperInvariant(), mesh, width);

    /// <summary>In whole hours.</summary>
    public static string LocalizeDuration(InventoryItemVO item) => $"{item.duration / TimeSpan.MillisecondsPerHour}";

    public static bool HasHexShape(InventoryItemVO item) => item.type is ItemType.Staff or ItemType.BuildingPart;

    /// <summary>
    /// Shares no type with HasHexShape, but some types, such as MatchCard, are in neither, so a
    /// false from one does not imply a true from the other.
    /// </summary>
    public static bool HasCircleShape(InventoryItemVO item) =>
        item.type is ItemType.XpBonus or ItemType.Trait or ItemType.NameModifier
        or ItemType.InjuryTreatment or ItemType.StatusPerk or ItemType.Chemistry or ItemType.IncreaseFreshness
        or ItemType.IncreaseMorale or ItemType.IncreaseForm or ItemType.CardPerk or ItemType.WoundTreatment;

    /// <summary>A tactic skill's id ends in its weight, which the card shows when it is above 1.</summary>
    public static bool HasCount(InventoryItemVO item) => item.type == ItemType.TacticSkill && !item.id.ToString().EndsWith('1');

    /// <summary>
    /// Takes the second segment of the asset path: a/b/c gives b. A null item, or a path with no
    /// slash, gives Start1.
    /// </summary>
    public static string GetLogoName(InventoryItemVO? item) => item?.asset.Split('/') is [_, var name, ..] ? name : "Start1";

    public static int GetPackAmount(InventoryVO? inventory) => inventory?.packs.Count ?? 0;

    public static bool IsSkillValidForSlot(InventoryItemInstanceVO itemInstanceVo, SkillSlot? skill) =>
        itemInstanceVo.item.id.oid == skill?.GetItemId();

    /// <summary>
    /// The stacks of the given types that fit the target: the very skill that a slot asks for, or a building's own staff.
    /// </summary>
    public static List<List<InventoryItemInstanceVO>> FilterStackedItems(
        IEnumerable<List<InventoryItemInstanceVO>> items, ICollection<ItemType> types, SkillSlot? skill, BuildingType buildingType) =>
    [
        .. items.Where(stack => stack is [var copy, ..] && types.Contains(copy.item.type)
            && (copy.item.filter == InventoryItemFilter.skill ? IsSkillValidForSlot(copy, skill) : Suits(copy.item, buildingType))),
    ];

    /// <summary>A placeholder stack for each catalogue item of which the manager has none.</summary>
    public static List<List<InventoryItemInstanceVO>> GetNotOwnedItems(
        List<List<InventoryItemInstanceVO>> ownedFilteredItems,
        IEnumerable<List<InventoryItemVO>> allFilteredItems,
        BuildingType buildingType) =>
    [
        .. allFilteredItems.SelectMany(stack => stack.Take(1))
            .Where(item => !string.IsNullOrWhiteSpace(item.id) && Suits(item, buildingType))
            .Where(item => !ownedFilteredItems.Exists(stack => stack[0].item.id == item.id))
            .Select(item => new List<InventoryItemInstanceVO> { new() { item = item, owned = false } }),
    ];

    /// <summary>
    /// Placeholders from GetNotOwnedItems carry owned = false, so a list made up of them still
    /// counts as nothing owned, as do null and empty lists.
    /// </summary>
    public static bool NoItemsOwned(IEnumerable<List<InventoryItemInstanceVO>>? items) =>
        items is null || !items.Any(stack => stack.Exists(copy => copy.owned));

    /// <summary>
    /// BuildingType.None as the target means no restriction; otherwise the item must name that very
    /// building.
    /// </summary>
    private static bool Suits(InventoryItemVO item, BuildingType building) =>
        building == BuildingType.None || building == item.validBuildingType;

    private static string SnakeCase(Enum value) => StringUtil.CamelCaseToUnderScore(value.ToString());
}
