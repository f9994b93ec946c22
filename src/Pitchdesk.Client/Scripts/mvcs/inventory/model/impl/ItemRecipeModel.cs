/*
 * Stores the fusion recipes and finds them by id or by the set of items they produce. Set replaces
 * the data and rebuilds the index together, so both lookups answer from the same recipes; null
 * empties both.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using Generated.Tallis.Modules.Inventory;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.impl;

/// <summary>Keeps the recipes, indexed by what they produce.</summary>
public sealed class ItemRecipeModel : IItemRecipeModel
{
    private IReadOnlyDictionary<string, Recipe>? _data;
    private Dictionary<string, List<Recipe>> _index = [];

    public void Set(IReadOnlyDictionary<string, Recipe>? data)
    {
        _data = data;
        _index = (data?.Values ?? [])
            .GroupBy(recipe => ResultKey(recipe.ProducedItems.Keys))
            .ToDictionary(recipes => recipes.Key, recipes => recipes.ToList());
    }

    public Recipe? GetById(string recipeId) => _data?.GetValueOrDefault(recipeId);

    public List<Recipe>? SearchByResult(params IEnumerable<string> itemIds) => _index.GetValueOrDefault(ResultKey(itemIds));

    /// <summary>
    /// Sorting makes the order of the ids irrelevant: "b", "a" and "a", "b" both give "a.b.".
    /// Amounts are not part of the key.
    /// </summary>
    private static string ResultKey(IEnumerable<string> itemIds) =>
        string.Concat(itemIds.Order(StringComparer.Ordinal).Select(id => id + "."));
}
