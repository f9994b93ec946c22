/*
 * Checks which budget pack RecommendedCurrencyPackMediator.Covering picks for a forecast balance,
 * whatever the order of the packs.
 */
using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace Pitchdesk.Client.Tests.Dealings;

public class BudgetPackTests
{
    // The pack that covers a shortfall gives more than it; without one, the largest pack is the best there is.
    [Theory]
    [InlineData(-3_000_000, "2 5 10", "5")]
    [InlineData(-3_000_000, "1 2", "2")]
    [InlineData(-3_000_000, "3 4", "4")]
    [InlineData(0, "8 1 3", "1")]
    [InlineData(-5_000_000, "0 20 8", "8")]
    [InlineData(-1, "", null)]
    public void TheRecommendedPackCoversTheShortfall(long forecast, string millions, string? chosen)
    {
        // Each number serves as the id and, in millions, as the reward. For a forecast of
        // -3,000,000, packs 3 and 4 give 4, because exactly covering the shortfall is not enough.
        // No packs give null.
        var packs = millions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(amount => new ProductVO
        {
            id = amount,
            rewards = [new ProtoReward { Currency = new() { Currency = CurrencyType.Budget, Amount = long.Parse(amount) * 1_000_000 } }],
        }).ToList();

        Assert.Equal(chosen, RecommendedCurrencyPackMediator.Covering(packs, forecast)?.id.ToString());
    }
}
