/*
 * Checks the two list steps behind a currency page of the shop: OfCurrencyType picks the packs
 * that give a currency, and WithHighestPriority leaves one pack per slot, ordered by amount. The
 * products are built from short text lines by Pack.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace Pitchdesk.Client.Tests.Dealings;

public class ShopListTests
{
    // Each product: "id slot priority coins budget"; the expected page lists the ids that it shows, in order.
    [Theory]
    [InlineData("a s1 1 100 0|b s1 2 200 0", "b")]
    [InlineData("a s1 0 100 0|b s1 0 200 0", "a")]
    [InlineData("big s2 0 900 0|small s1 0 100 0|mid s2 5 500 0", "small mid")]
    [InlineData("cash s1 0 0 1000000|both s2 0 50 2000000|coins s3 0 10 0", "coins both")]
    public void ThePageShowsTheBestPackOfEachSlotInTheOrderOfTheSmallest(string products, string shown)
    {
        // In the third case mid beats big in slot s2 by priority 5 to 0, and small comes first
        // with 100 coins against 500. In the fourth, cash drops out because it gives 0 coins.
        var list = products.Split('|').Select(Pack).ToList();

        var page = list.OfCurrencyType(CurrencyType.Coins).WithHighestPriority();

        Assert.Equal(shown, string.Join(' ', page.Select(product => product.id.ToString())));
    }

    [Fact]
    public void OnlyCurrencyPacksAreListed()
    {
        var bundle = Pack("bundle s1 0 100 0");
        // Its coins would qualify it, so only the category can keep it out.
        bundle.category = Product.Types.Category.Bundle;

        Assert.Empty(new List<ProductVO> { bundle }.OfCurrencyType(CurrencyType.Coins));
    }

    /// <summary>
    /// Both rewards are present even at amount 0, so the filter must look at the amount and not
    /// just the currency.
    /// </summary>
    private static ProductVO Pack(string line)
    {
        var part = line.Split(' ');
        return new ProductVO
        {
            id = part[0],
            slotId = part[1],
            priority = int.Parse(part[2]),
            category = Product.Types.Category.Currency,
            rewards =
            [
                new ProtoReward { Currency = new() { Currency = CurrencyType.Coins, Amount = long.Parse(part[3]) } },
                new ProtoReward { Currency = new() { Currency = CurrencyType.Budget, Amount = long.Parse(part[4]) } },
            ],
        };
    }
}
