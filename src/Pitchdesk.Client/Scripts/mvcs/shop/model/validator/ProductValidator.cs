using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>
/// Tells from a product's rules whether it may be offered, and for how long. A rule that cannot be judged throws.
/// </summary>
public sealed class ProductValidator(
    Func<Rule, IProductValidator> validatorProvider, IReadOnlyList<ProductInteractionVO> interactions)
{
    /// <summary>The named products, and those that carry one of the tags.</summary>
    public static HashSet<string> JoinProductIds(
        IEnumerable<string> productIds, IEnumerable<string> tags, IEnumerable<ProductVO> allProducts) =>
    [
        .. allProducts
            .Where(product => tags.Any(name => EnumUtil.TryParse(name, out ProductTag tag) && product.tags.Contains(tag)))
            .Select(product => product.id.ToString()),
        .. productIds,
    ];

    public bool ValidateRules(ProductVO p, long now) =>
        p.enabled && p.rules.All(rule => validatorProvider(rule).ValidateRule(rule, p, now));

    /// <summary>The manager's personal offer period while it runs, else the time that the rules allow.</summary>
    public TimeWindow GetValidTimeWindow(ProductVO p, long now)
    {
        if (!p.enabled)
        {
            return TimeWindow.Never();
        }

        return FirstSeen(p) is { } seen && now < seen + p.validDuration
            ? new TimeWindow(seen, seen + p.validDuration)
            : RulesWindow(p, now);
    }

    /// <summary>When the present offer period began; null if the product has yet to be reported as seen.</summary>
    public long? GetValidFirstSeen(ProductVO p, long now)
    {
        if (!p.enabled)
        {
            return 0;
        }

        return FirstSeen(p) is { } seen && (now < seen + p.validDuration || RulesWindow(p, now).IsInWindow(seen)) ? seen : null;
    }

    private long? FirstSeen(ProductVO p) =>
        p.validDuration > 0 ? interactions.FirstOrDefault(interaction => interaction.Product == p)?.FistSeen : null;

    private TimeWindow RulesWindow(ProductVO p, long now) =>
        p.rules.Aggregate(
            TimeWindow.Always(), (window, rule) => window.Restrict(validatorProvider(rule).GetValidTimeWindow(rule, p, now)));
}
