/*
 * Picks an advert by comparing the club's budget and coins with fixed thresholds, then checks in
 * the advert history whether that currency is resting.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.impl;

/// <inheritdoc cref="IOfferAdModel"/>
public sealed class OfferAdModel : IOfferAdModel
{
    public const long RETIRE_DURATION = 4 * TimeSpan.MillisecondsPerDay;
    public const long REMAIN_DURATION = 12 * TimeSpan.MillisecondsPerHour;
    public const long CURRENCY_1_THRESHOLD = 3_000_000;
    public const long CURRENCY_2_THRESHOLD = 1_000;

    private List<OfferAdVO>? _pastOffers;

    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    public void SetOfferAddHistory(List<OfferAdVO> pastOffers) => _pastOffers = pastOffers;

    /// <summary>
    /// Budget comes first; coins are considered when budget is sufficient or its advert is resting.
    /// </summary>
    public OfferAdVO? EvaluateNeeds() =>
        (BudgetModel.GetCurrentBudget() < CURRENCY_1_THRESHOLD ? IfDue(CurrencyType.Budget) : null)
        ?? (BudgetModel.GetCurrentCoins() < CURRENCY_2_THRESHOLD ? IfDue(CurrencyType.Coins) : null);

    private OfferAdVO? IfDue(CurrencyType currency)
    {
        var advert = _pastOffers?.GetOrAdd(currency);
        // Seen 5 hours ago, an advert still shows; at 20 hours it rests; after 5 days it returns.
        // One never seen has no age and shows at once.
        return GameTimer.Now - advert?.seen is > REMAIN_DURATION and < RETIRE_DURATION ? null : advert;
    }
}
