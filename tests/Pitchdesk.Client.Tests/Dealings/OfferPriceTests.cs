/*
 * Checks two static helpers of the deal views by calling them with made-up values: the price
 * before a discount, worked back from the current price and the percentage, and the one origin
 * under which a list of early bird rewards is collected.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view.eralyBird;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Dealings;

/// <summary>
/// For example, 4.92 at 60 percent off gives 4.92 / 0.4 = 12.30, which becomes 12.39, while 4.936
/// gives 12.34 and stays. A discount of 0, or of 100 and above, has no earlier price.
/// </summary>
public class OfferPriceTests : EngineTest
{
    // The price before the discount ends in nine only where it would end in a round ten of cents.
    [Theory]
    [InlineData("7.99", 60f, "19.98")]
    [InlineData("6.00", 40f, "10.09")]
    [InlineData("4.936", 60f, "12.34")]
    [InlineData("4.92", 60f, "12.39")]
    [InlineData("9.99", 0f, null)]
    [InlineData("9.99", 100f, null)]
    [InlineData("9.99", 120f, null)]
    public void TheOriginalPriceIsWorkedOutFromTheDiscount(string price, float discount, string? original) =>
        Assert.Equal(original is null ? null : decimal.Parse(original), SpecialOfferPricingRenderer.OriginalPrice(decimal.Parse(price), discount));

    [Fact]
    public void EarlyBirdRewardsAreCollectedByTheirFirstOrigin()
    {
        RewardVO From(string? origin) => new() { originId = origin is null ? null : new(origin) };

        // The first reward decides. The list holds two entries that differ from "a", and two
        // exceptions are logged; an empty list gives null.
        Assert.Equal("a", EarlyBirdOverlayMediator.OriginOf([From("a"), From(null), From("a"), From("b")]));
        Assert.Equal(2, TakeLogged(LogLevel.Exception).Count);
        Assert.Null(EarlyBirdOverlayMediator.OriginOf([]));
    }
}
