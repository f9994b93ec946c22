/*
 * Combines nested rules by asking validatorProvider for the validator of each.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds when all its rules do.</summary>
public sealed class AndProductValidator(Func<Rule, IProductValidator> validatorProvider) : IProductValidator
{
    /// <summary>
    /// Stops at the first rule that fails; an empty list holds.
    /// </summary>
    public bool ValidateRule(Rule r, ProductVO p, long now) =>
        r.And.Rules.All(rule => validatorProvider(rule).ValidateRule(rule, p, now));

    /// <summary>
    /// Starts from all time and narrows it rule by rule, so an empty list stays unlimited.
    /// </summary>
    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now) => r.And.Rules
        .Aggregate(
            TimeWindow.Always(), (window, rule) => window.Restrict(validatorProvider(rule).GetValidTimeWindow(rule, p, now)));
}
