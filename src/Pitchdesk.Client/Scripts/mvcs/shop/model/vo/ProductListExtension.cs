using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>Picks what a shop page lists: the packs of one currency, and one product for each of its slots.</summary>
public static class ProductListExtension
{
    /// <summary>The currency packs that give the currency, from the smallest amount up.</summary>
    public static List<ProductVO> OfCurrencyType(this List<ProductVO> products, CurrencyType currency, List<ProductVO>? target = null)
    {
        target ??= [];
        target.Clear();
        target.AddRange(products.Where(product =>
            product.category == Product.Types.Category.Currency && product.GetCurrencyReward(currency) > 0));
        target.Sort((a, b) => a.GetCurrencyReward(currency).CompareTo(b.GetCurrencyReward(currency)));
        return target;
    }

    /// <summary>
    /// One product for each slot, the one of highest priority (on a tie the earlier), in the order in which the slots first appear.
    /// </summary>
    public static List<ProductVO> WithHighestPriority(this List<ProductVO> products, List<ProductVO>? target = null)
    {
        var kept = new Dictionary<string, ProductVO>();
        var slots = new List<string>();
        foreach (var product in products)
        {
            if (!kept.TryGetValue(product.slotId, out var earlier))
            {
                slots.Add(product.slotId);
                kept[product.slotId] = product;
            }
            else if (product.priority > earlier.priority)
            {
                kept[product.slotId] = product;
            }
        }

        target ??= [];
        target.Clear();
        target.AddRange(slots.Select(slot => kept[slot]));
        return target;
    }
}
