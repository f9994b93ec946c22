/*
 * Combines alternative rules by asking validatorProvider for the validator of each.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds when one of its rules does.</summary>
public sealed class OrProductValidator(Func<Rule, IProductValidator> validatorProvider) : IProductValidator
{
    /// <summary>
    /// Stops at the first rule that holds; an empty list fails.
    /// </summary>
    public bool ValidateRule(Rule r, ProductVO p, long now) =>
        r.Or.Rules.Any(rule => validatorProvider(rule).ValidateRule(rule, p, now));

    /// <summary>
    /// Starts from no time and widens it rule by rule, so an empty list stays empty.
    /// </summary>
    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now) => r.Or.Rules
        .Aggregate(TimeWindow.Never(), (window, rule) => window.Expand(validatorProvider(rule).GetValidTimeWindow(rule, p, now)));
}
