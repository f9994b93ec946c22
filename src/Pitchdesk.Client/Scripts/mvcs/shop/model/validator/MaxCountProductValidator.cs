/*
 * Limits how often products may be bought by counting the recorded purchases that match the rule.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds until a product, or a group of products, has been bought a number of times.</summary>
public sealed class MaxCountProductValidator(
    IReadOnlyList<VerifiedPurchaseVO> recentPurchases, IReadOnlyList<ProductVO> allProducts)
    : IProductValidator
{
    public bool ValidateRule(Rule r, ProductVO p, long now)
    {
        var limit = r.MaxCount;
        // When neither ids nor tags yield a product, the offered product itself is counted.
        var counted = ProductValidator.JoinProductIds(limit.ProductIds, limit.Tags, allProducts) is { Count: > 0 } ids
            ? ids
            : [p.id];
        // With an amount of 1, no purchase holds and one fails. A time frame is tested against the
        // purchase's own time, not against now.
        return limit.Amount > recentPurchases.Count(purchase => counted.Contains(purchase.productId)
            && (limit.TimeWindow is null || TimeFrameProductValidator.Holds(limit.TimeWindow, purchase.when)));
    }

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now)
    {
        if (ValidateRule(r, p, now))
        {
            return TimeWindow.Always();
        }

        // The limit is reached, so a repeating frame skips to its next occurrence; without a frame
        // the offer does not return.
        return r.MaxCount.TimeWindow is { } frame
            ? TimeFrameProductValidator.WindowOf(frame, now, forceInvalid: true)
            : TimeWindow.Never();
    }
}
