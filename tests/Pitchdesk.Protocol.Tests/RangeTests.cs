/*
 * Checks the arithmetic of the range types: merging, shifting, clamping, drawing random numbers
 * and remapping. Much of it concerns the edges, where the operations differ on whether the upper
 * bound belongs to the range and on what a reversed range does.
 */
using Generated.Tallis.Types;

namespace Pitchdesk.Protocol.Tests;

public sealed class RangeTests
{
    /// <summary>
    /// The last row is a case of its own: merging with the zero-width range 5 to 5 gives 0 to 0,
    /// not 5 to 5.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 2, 5)]
    [InlineData(5, 20, 5, 10)]
    [InlineData(-5, 5, 0, 5)]
    [InlineData(-5, 20, 0, 10)]
    [InlineData(10, 20, 10, 10)]
    [InlineData(20, 30, 10, 10)]
    [InlineData(-20, -10, 0, 0)]
    [InlineData(5, 5, 0, 0)]
    public void Merging_narrows_zero_to_ten_to_the_overlap_or_to_its_nearer_end(int min, int max, int newMin, int newMax)
    {
        var range = new Int32Range { Min = 0, Max = 10 };
        Assert.Same(range, range.MergeInPlace(new Int32Range { Min = min, Max = max }));
        Assert.Equal((newMin, newMax), (range.Min, range.Max));
    }

    [Fact]
    public void Only_the_32_bit_range_s_own_test_includes_the_upper_bound()
    {
        var range = new Int32Range { Start = 5, Min = 0, Max = 10 };
        // Shift moves both bounds and leaves Start at 5.
        range.Shift(3);
        Assert.Equal(new Int32Range { Start = 5, Min = 3, Max = 13 }, range);
        Assert.True(range.Contains(13));
        // An instance method wins over an extension of the same name, so the extension is reached
        // through its class. It leaves out the upper bound, 13.
        Assert.False(RangeExtensions.Contains(range, 13));
    }

    [Fact]
    public void A_reversed_range_is_an_error_only_for_some_operations()
    {
        Assert.Throws<ArgumentException>(() => new Int32Range { Min = 10 }.Clamp(7));
        // Max is 0 here. 7 lies beyond both bounds and yields 10, so the lower bound is tested
        // first; 12 passes that test and falls to 0.
        Assert.Equal((10f, 0f), (new Float32Range { Min = 10 }.Clamp(7), new Float32Range { Min = 10 }.Clamp(12)));
        // The bounds are taken in the right order and the upper one, 10, is excluded, hence 3 to
        // 9.
        Assert.InRange(new Int32Range { Min = 10, Max = 3 }.Random(new Random(1)), 3, 9);
    }

    [Theory]
    [InlineData(0, int.MaxValue + 1L)]
    [InlineData(int.MinValue - 1L, int.MaxValue)]
    public void Drawing_fails_for_either_bound_beyond_32_bits(long min, long max) =>
        Assert.Throws<NotSupportedException>(() => new IntRange { Min = min, Max = max }.Random(new Random(1)));

    /// <summary>
    /// 1.5 lies halfway through 1 to 2, so it maps to 10 + 0.5 × 90 = 55; 0 and 9 are first pulled
    /// to 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 55)]
    [InlineData(0, 10)]
    [InlineData(9, 100)]
    public void Remapping_clamps_first(float x, float expected) =>
        Assert.Equal(expected, new Float32Range { Min = 1, Max = 2 }.Remap(x, new Float32Range { Min = 10, Max = 100 }));
}
