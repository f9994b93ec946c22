/*
 * Checks the arithmetic behind the negotiation screens: the range and steps of the release fee
 * slider, the shares of the claim that bound it, the rounding of discounts and the longest
 * contract that can be offered. ReleaseFeeRange.Of turns a claim, an offer and two shares into a
 * range, whose Position and FeeAt convert between fee and slider. The engine is needed because
 * offers outside the range are logged as errors.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using PlayerContract = Generated.Tallis.Modules.Squad.FieldPlayerServerModel.Types.Contract;

namespace Pitchdesk.Client.Tests;

public class NegotiationScreenRulesTests : EngineTest
{
    [Theory]
    [InlineData(10_000_000, 10_000_000, 0.5f, 1.5f, 5_000_000, 15_000_000, 100)]
    [InlineData(1_000_000, 1_000_000, 0.8f, 1.3f, 800_000, 1_300_000, 6)]
    [InlineData(1_000_000, 1_000_000, 0.95f, 1.0f, 950_000, 1_000_000, 5)]
    public void TheFeeSliderSpansSharesOfTheClaim(long claimed, long offered, float low, float high, long min, long max, int steps)
    {
        var range = ReleaseFeeRange.Of(claimed, offered, low, high);

        Assert.Equal((min, max, steps), (range.Min, range.Max, range.Steps));
        // Six steps have five gaps between them, so 800,000 to 1,300,000 moves by 100,000. The
        // offer need not lie on a step, so reading it back may miss it by up to one gap.
        var step = (max - min) / (steps - 1);
        Assert.InRange(range.FeeAt(range.Position), offered - step, offered + step);
        // Fees come out in whole thousands even where the gap is not: 950,000 to 1,000,000 in five
        // steps has gaps of 12,500.
        Assert.All(Enumerable.Range(0, steps), at => Assert.Equal(0, range.FeeAt((float)at / (steps - 1)) % 1_000));
    }

    [Fact]
    public void AnOfferBeyondTheRangeWidensItAndTheTopIsTheFeeSent()
    {
        // The market range would end at 1,500,000, below the offer. The top is then taken from the
        // offer instead: 2,000,000 x 1.5 = 3,000,000.
        var range = ReleaseFeeRange.Of(claimed: 1_000_000, offered: 2_000_000, 0.5f, 1.5f);
        Assert.Contains("above market range", Assert.Single(TakeLogged(LogLevel.Error)).Message);

        // Drawn and read from one range: the top of the slider is what the club is offered.
        Assert.Equal(3_000_000, range.Max);
        Assert.Equal(3_000_000, range.FeeAt(1));

        // The lower bound is 500,000, so an offer of 100,000 is logged and the slider rests at its
        // start.
        var below = ReleaseFeeRange.Of(claimed: 1_000_000, offered: 100_000, 0.5f, 1.5f);
        Assert.Contains("below min value", Assert.Single(TakeLogged(LogLevel.Error)).Message);
        Assert.Equal(0, below.Position);
    }

    [Fact]
    public void APlayerAlwaysGetsTheSameSharesWithinTheirBounds()
    {
        foreach (var seed in Enumerable.Range(0, 200))
        {
            var (low, high) = ReleaseFeeRange.SharesFor(seed);
            Assert.Equal((low, high), ReleaseFeeRange.SharesFor(seed));
            Assert.InRange(low, 0.3f, 0.99f);
            // The upper share is at least 1.2 and at least 0.6 above the lower one: a low of 0.3
            // allows 1.2, a low of 0.9 needs 1.5. The 0.001 allows for float rounding.
            Assert.InRange(high, Math.Max(1.2f, low + 0.6f) - 0.001f, 1.99f);
        }
    }

    /// <summary>
    /// Halves go to the even number: 12.5 becomes 12 and 37.5 becomes 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(0.2f, 20)]
    public void ADiscountIsShownAsAWholePercentage(float discount, int percent) =>
        Assert.Equal(percent, FieldPlayerNegotiationMediator.DiscountPercent(discount));

    /// <summary>
    /// For the own club, seasons left on the contract count against a limit of four: one left gives
    /// 3, none gives 4. Retirement can cut this further: at 33 of 35 only 2 remain, and at 36 the
    /// result is 0, not negative.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 25, 35, 3)]
    [InlineData(true, 1, 25, 35, 3)]
    [InlineData(true, 0, 25, 35, 4)]
    [InlineData(true, 1, 33, 35, 2)]
    [InlineData(false, 0, 36, 35, 0)]
    public void TheLongestOfferFollowsTheContractAndRetirement(bool own, int seasonsLeft, int age, int maxAge, int seasons)
    {
        var club = new ClubVO { id = new ObjectId("aaaaaaaaaaaaaaaaaaaaaaaa") };
        var player = new FieldPlayerVO
        {
            club = own ? club : new ClubVO { id = new ObjectId("bbbbbbbbbbbbbbbbbbbbbbbb") },
            age = age,
            maxAge = maxAge,
            contract = new PlayerContract { RemainingDuration = seasonsLeft },
        };

        Assert.Equal(seasons, FieldPlayerUtil.GetOfferMaxSeasons(player, new NegotiationVO { initiatorClub = club }));
    }
}
