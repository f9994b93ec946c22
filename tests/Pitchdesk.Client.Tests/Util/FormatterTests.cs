/*
 * Pins the exact texts and roundings that the money, duration, date and day helpers give. The
 * cases are mostly tables of input and expected text, so a change in rounding or in a unit's limit
 * shows up as one failing row. The constructor fixes the culture and loads the built-in texts
 * first, because the expected strings depend on both. Cases about remaining time take their start
 * from the test clock or GameTimer.Now rather than from a fixed date.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class FormatterTests : EngineTest
{
    private const long Hour = DurationFormatter.oneHour;

    public FormatterTests()
    {
        // Decimal points and separators would otherwise follow the machine that runs the tests.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        TranslationLoader.LoadBuiltIn();
    }

    /// <summary>
    /// Rounding comes before the choice of unit: 999,499 stays "999 K", but 999,999 would round to
    /// 1000 K and so becomes "1.0 M". A whole 3 million keeps one decimal while a whole 12 million
    /// has none, and up to three decimals appear when the thousands need them, as in 11.915.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(200_000, "200 K")]
    [InlineData(645_500, "646 K")]
    [InlineData(999_499, "999 K")]
    [InlineData(999_999, "1.0 M")]
    [InlineData(1_250_000, "1.25 M")]
    [InlineData(2_500_000, "2.5 M")]
    [InlineData(11_915_000, "11.915 M")]
    [InlineData(11_914_600, "11.915 M")]
    [InlineData(12_000_000, "12 M")]
    [InlineData(3_000_000, "3.0 M")]
    [InlineData(25_700_000, "25.7 M")]
    [InlineData(1_500_000_000, "1.5 B")]
    [InlineData(-2_500_000, "-2.5 M")]
    [InlineData(-150_000, "-150 K")]
    public void MoneyIsShortenedToTheThousandTheSameWayByBothFormatters(long amount, string expected)
    {
        Assert.Equal(expected, new CurrencyFormatter().Format(amount));
        Assert.Equal(expected, CurrencyFormatter.FormatCurrency(amount));
    }

    [Fact]
    public void TheCachedTextIsNotReusedForAnotherForm()
    {
        var formatter = new CurrencyFormatter();
        // Assert.Same asks for the same string instance, which shows that the second call was
        // served from the cache. The next call has the same amount but no letter, so the amount
        // alone cannot be the cache's key.
        Assert.Same(formatter.Format(15_900_000), formatter.Format(15_900_000));
        Assert.Equal("16", formatter.Format(15_900_000, abbrLetter: false));
    }

    // Millions are rounded to the decimals asked for, and a form that is not exact rounds large amounts to whole millions.
    [Theory]
    [InlineData(11_915_000, false, 0, false, "12")]
    [InlineData(11_915_000, true, 1, true, "11.9 M")]
    [InlineData(11_915_000, false, 3, true, "11.915")]
    [InlineData(650_000, false, 0, false, "1")]
    [InlineData(-150_000, false, 1, true, "-0.2")]
    [InlineData(25_700_000, true, 2, false, "26 M")]
    public void MillionsAreRoundedNeverCut(long amount, bool letter, int decimals, bool exact, string expected) =>
        Assert.Equal(expected, new CurrencyFormatter().Format(amount, letter, decimals, exact));

    /// <summary>
    /// The result is the largest number of decimals that one of the amounts needs once rounded to
    /// the thousand: 11,914,600 becomes 11.915 million and needs 3, while 400 rounds to nothing and
    /// needs 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 12_000_000, 3_000_000 }, 0)]
    [InlineData(new long[] { 11_900_000, 200_000 }, 1)]
    [InlineData(new long[] { 150_000, -11_915_000 }, 3)]
    [InlineData(new long[] { 11_914_600 }, 3)]
    [InlineData(new long[] { 400 }, 0)]
    public void TheDecimalsOfAmountsShowEachToTheThousand(long[] amounts, int expected) =>
        Assert.Equal(expected, CurrencyFormatter.DecimalsOf(amounts));

    /// <summary>
    /// The step grows with the amount, and ties can go either way: 5,250,000 drops to 5,000,000
    /// though 5,500,000 is as near, and 25,500,000 rises to 26,000,000. Both fit rounding a tie to
    /// the even number of steps.
    /// </summary>
    [Theory]
    [InlineData(4_250_000, 4_200_000)]
    [InlineData(5_250_000, 5_000_000)]
    [InlineData(7_300_000, 7_500_000)]
    [InlineData(25_500_000, 26_000_000)]
    public void MoneyIsRoundedToItsStep(int amount, int expected) => Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue(amount));

    /// <summary>
    /// Exactly one hour still shows in minutes, as "60:00 min". Minus 5,400,000 ms is an hour and a
    /// half, shown as "-1:30 h", but with floor it loses both its minutes and its sign. 27 hours
    /// are 1 day and 3 hours, hence "1:03 d".
    /// </summary>
    [Theory]
    [InlineData(1_000, false, "0")]
    [InlineData(45_000, false, "45 s")]
    [InlineData(Hour, false, "60:00 min")]
    [InlineData(-5_400_000, false, "-1:30 h")]
    [InlineData(-5_400_000, true, "1 h")]
    [InlineData(27 * Hour, false, "1:03 d")]
    public void ADurationShowsInItsLargestUnit(long duration, bool floor, string expected) =>
        Assert.Equal(expected, DurationFormatter.FormatDuration(duration, floor));

    [Fact]
    public void ACountdownBecomesAClockTimeFromOneHour()
    {
        var now = Clock.GetUtcNow();
        Assert.Equal("0", DurationFormatter.Format(-5_000));
        // One millisecond short of the hour shows 59:59, so the seconds are cut, not rounded up.
        Assert.Equal("59:59 min", DurationFormatter.Format(Hour - 1));
        // The expected text is built from the local time of the test clock, so the test holds in
        // every time zone.
        Assert.Equal($"{now.AddHours(1).LocalDateTime:HH:mm}", DurationFormatter.Format(Hour));
        Assert.Equal($"{now.AddDays(1).LocalDateTime:ddd HH:mm}", DurationFormatter.Format(24 * Hour));
    }

    [Fact]
    public void SpansAreWrittenInWords()
    {
        // 49 hours and 2 minutes ahead gives 2 days 1 hour in one form and 49 h 2 min in the
        // other.
        var end = GameTimer.Now + 49 * Hour + 120_000;
        Assert.Equal("2 days 1 hour", DurationFormatter.FormatDaysHoursLeft(end));
        Assert.Equal("49 h 2 min", DurationFormatter.FormatHoursMinutesLeft(end, shortFormat: true));
        Assert.Equal("2 days left", DurationFormatter.FormatDaysLeft(end));
        // Hours and minutes that are zero are left out, but the seconds are written even when
        // zero.
        Assert.Equal("1 day\n0 second", DurationFormatter.FormatDaysHoursMinutesSecondsLeft(24 * Hour, breakLines: true));
        Assert.Equal("01d  01h  00m  00s", DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(25 * Hour));
        // This many milliseconds lie outside what a TimeSpan can hold, and the answer is MaxValue
        // rather than an exception.
        Assert.Equal(TimeSpan.MaxValue, DurationFormatter.GetTimeSpan(long.MinValue));
    }

    [Theory]
    [InlineData("en-GB", "24 Dec, 14:30")]
    [InlineData("de-DE", "24 Dez., 14:30")]
    [InlineData("no such culture", "24 Dec, 14:30")]
    public void DatesUseTheLanguagesCulture(string code, string expected)
    {
        // The culture comes from this text key and not from CurrentCulture, which the constructor
        // made invariant. A code that names no culture gives the same text as en-GB.
        VellLocalization.ReplaceKey("language_short_code", code);
        Assert.Equal(expected, new DateFormatter().Format(new DateTime(2030, 12, 24, 14, 30, 0)));
    }

    [Theory]
    [InlineData(8, "global_today")]
    [InlineData(24, "global_tomorrow")]
    [InlineData(25, "global_tuesday")]
    public void ADayIsNamedRelativeToNow(int hoursAhead, string key)
    {
        // 4 March 2030 is a Monday. Both 24 and 25 hours ahead fall on Tuesday, yet only the first
        // is "tomorrow", so the calendar day alone does not decide.
        var monday = new DateTime(2030, 3, 4, 10, 0, 0);
        Assert.Equal(key, DateTimeUtil.GetDayLoca(monday.AddHours(hoursAhead), monday));
        Assert.True(VellLocalization.Exists(key));
    }
}
