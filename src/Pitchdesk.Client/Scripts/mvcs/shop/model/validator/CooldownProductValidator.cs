using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds again a while after the last purchase of the product, or of the products that the rule names.</summary>
public sealed class CooldownProductValidator(IReadOnlyList<VerifiedPurchaseVO> recentPurchases) : IProductValidator
{
    public bool ValidateRule(Rule r, ProductVO p, long now) => GetValidTimeWindow(r, p, now).IsInWindow(now);

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now)
    {
        IList<string> watched = r.Cooldown.ProductIds.Count > 0 ? r.Cooldown.ProductIds : [p.id];
        var end = recentPurchases.Where(purchase => watched.Contains(purchase.productId))
            .Max(purchase => (long?)purchase.when + r.Cooldown.CooldownMillis);
        return new TimeWindow(end > now ? end : null, null);
    }
}
