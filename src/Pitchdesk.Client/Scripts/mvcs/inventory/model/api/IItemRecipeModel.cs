using Generated.Tallis.Modules.Inventory;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.api;

/// <summary>The recipes by which items are fused.</summary>
public interface IItemRecipeModel
{
    void Set(IReadOnlyDictionary<string, Recipe>? data);

    Recipe? GetById(string recipeId);

    /// <summary>The recipes that produce exactly these items, or null when there is none.</summary>
    List<Recipe>? SearchByResult(params IEnumerable<string> itemIds);
}
