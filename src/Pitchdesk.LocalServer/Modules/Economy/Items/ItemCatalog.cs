/*
 * Turns the data files' short entries into the full item, pack and recipe objects that clients
 * receive and the other item classes look up. It all happens in the static initialisers, so a
 * change to the data files has no effect on a catalogue already built. Get and GetPack are the
 * lookups for ids that come with a request, as they refuse unknown ones.
 */
using Generated.Tallis.Modules.Inventory;
using BuildingType = Generated.Tallis.Modules.Building.BuildingType;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using ProbableReward = Generated.Tallis.Modules.Reward.ProbableReward;

namespace Pitchdesk.LocalServer;

/// <summary>Every item, pack and recipe of the game, built once from the data files. Shared: change none.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// Static initialisers run from top to bottom, and the order matters: ToItem reads Rules,
    /// ToDrops reads Items, and Constants needs both. Moved up, Constants would find them null.
    /// </summary>
    private static readonly InventoryRules Rules = InventoryRules.Current;
    private static readonly List<Item> Items = [.. DataFiles.Load<Entry[]>("items").Select(ToItem)];
    private static readonly Dictionary<string, Item> ItemsById = Items.ToDictionary(item => item.ItemId);

    /// <summary>
    /// Each fusion line is a chain whose neighbours are paired: a, b, c gives one recipe from a to
    /// b and one from b to c. An item may be the product of only one recipe, since the recipe id is
    /// made from it and a duplicate key throws.
    /// </summary>
    public static ConstantsServerModel Constants { get; } = new()
    {
        Items = { Items },
        Packs = { Rules.Packs.ToDictionary(pack => pack.Key, pack => ToPack(pack.Key, pack.Value)) },
        PackRules = new PackRules { RedrawMaxCount = Rules.MaxRedraws },
        Recipes = { Rules.Fusions.SelectMany(line => line.Zip(line.Skip(1), ToRecipe)).ToDictionary(recipe => recipe.RecipeId) },
        PackShopConfig = Rules.PackShop,
    };

    /// <summary>Looks an item up, and refuses the request as NOT_FOUND if there is none.</summary>
    public static Item Get(string itemId) =>
        ItemsById.GetValueOrDefault(itemId) ?? throw new Refusal(GameCode.NotFound, $"no item {itemId}");

    public static PackDefinition GetPack(string packId) =>
        Constants.Packs.GetValueOrDefault(packId) ?? throw new Refusal(GameCode.NotFound, $"no pack {packId}");

    /// <summary>
    /// The index is the entry's place in the data file, so the file's order is the sort order.
    /// </summary>
    private static Item ToItem(Entry entry, int index)
    {
        // A match card is owned once and for good: the deck rests on it.
        var isCard = entry.Type == ItemType.MatchCard;
        var isPlayer = entry.Type == ItemType.FieldPlayer;
        var isSkill = entry.Type is ItemType.TacticSkill or ItemType.Trait or ItemType.StatusPerk
            or ItemType.Chemistry or ItemType.CardPerk;
        // The duration is an int of milliseconds, which has room for 596 whole hours. Cards and
        // players get no sell price. The card skin is the star count less one, so one star gives
        // the enum's value 0.
        var item = new Item
        {
            ItemId = entry.Id,
            Type = entry.Type,
            Stars = entry.Stars,
            Value = entry.Value,
            DurationMs = (int)TimeSpan.FromHours(entry.Hours).TotalMilliseconds,
            ValidBuildingType = entry.Building,
            Asset = isSkill ? $"Skills/skill_{entry.Id}" : entry.Id,
            SortOrder = index,
            MaxCount = isCard ? 1 : Rules.MaxCopies,
            Consumable = !isCard,
            SellPrice = isCard || isPlayer ? null : Price.Coins(Rules.CoinsByStars[entry.Stars]),
            CannotRedraw = isPlayer,
            CardSkin = (CardAppearance)(entry.Stars - 1),
        };
        item.CardFx = item.CardSkin == CardAppearance.Elite ? CardFx.RareCardFx : CardFx.Default;
        // The listed goods form one bundle with probability 1. Without any, the item's reward list
        // stays empty.
        if (entry.Rewards is not null)
        {
            item.Rewards.Add(new ProbableReward { Probability = 1, Rewards = { Goods.Parse(entry.Rewards) } });
        }

        return item;
    }

    /// <summary>
    /// Each outer array is one slot. Its groups are merged into a single list of drops, so their
    /// weights compete within that slot only.
    /// </summary>
    private static PackDefinition ToPack(string id, InventoryRules.DropGroup[][] slots) => new()
    {
        PackDefinitionId = id,
        Type = id,
        Slots = { slots.Select(groups => new Slot { Drops = { groups.SelectMany(ToDrops) } }) },
    };

    /// <summary>
    /// Splits the group's weight evenly: a weight of 60 over 3 matching items gives each 20. If
    /// none match, nothing is yielded and no division takes place.
    /// </summary>
    private static IEnumerable<Drop> ToDrops(InventoryRules.DropGroup group)
    {
        var items = Items.FindAll(item => item.Stars == group.Stars && group.Types.Contains(item.Type));
        return items.Select(item => new Drop { ItemId = item.ItemId, DropRate = group.Weight / items.Count });
    }

    private static Recipe ToRecipe(string ingredient, string product) => new()
    {
        RecipeId = $"fuse_{product}",
        RequiredItems = { [ingredient] = Rules.CopiesPerFusion },
        ProducedItems = { [product] = 1 },
    };

    private sealed record Entry(
        string Id, ItemType Type, int Stars, float Value, int Hours, BuildingType Building, string[]? Rewards);
}
