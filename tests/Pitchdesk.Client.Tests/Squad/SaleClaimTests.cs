/*
 * Pins down the arithmetic of selling a player: the chance of a sale for a price position between
 * 0 and 1, the band that position falls into, and the chance bounds derived from a seed. The
 * functions are static, so each test only compares results.
 */
using com.brambleworks.pitchdesk.mvcs.squad.view.ui;

namespace Pitchdesk.Client.Tests;

public class SaleClaimTests
{
    [Theory]
    [InlineData(0.5f, 20, 80, 50)]
    [InlineData(0f, 20, 80, 80)]
    [InlineData(1f, 20, 80, 20)]
    [InlineData(0f, 24, 75, 76)]
    [InlineData(1f, 15, 84, 16)]
    public void TheChanceFallsFromTheCheapEndThroughHalfToTheDearEnd(float value, int low, int high, int chance)
    {
        // The three curves share their ends; the two curved ones pass half in the middle.
        Assert.Equal(chance, UiModalClaimInput.GetSellChanceQuadratic(value, low, high));
        Assert.Equal(chance, UiModalClaimInput.GetSellChanceExponential(value, low, high));
        // The ends are 100 minus the bound: low 24 gives 76 at 0, and high 84 gives 16 at 1. The
        // linear curve is left unchecked at the middle.
        if (value != 0.5f)
        {
            Assert.Equal(chance, UiModalClaimInput.GetSellChanceLinear(value, low, high));
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.39f, 1)]
    [InlineData(0.8f, 4)]
    [InlineData(1f, 4)]
    public void ThePriceFallsIntoOneOfFiveBands(float value, int band) => Assert.Equal(band, UiModalClaimInput.BandOf(value));

    [Fact]
    public void APlayerKeepsHisChanceBounds()
    {
        foreach (var seed in Enumerable.Range(0, 300))
        {
            var (low, high) = UiModalClaimInput.ChanceBoundsFor(seed);
            Assert.Equal((low, high), UiModalClaimInput.ChanceBoundsFor(seed));
            Assert.InRange(low, 15, 24);
            Assert.InRange(high, 75, 84);
        }
    }
}
