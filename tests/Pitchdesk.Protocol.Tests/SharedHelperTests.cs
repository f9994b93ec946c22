/*
 * Checks the small helpers shared across the protocol code: time stamps, name spelling, number
 * parsing, card hands, event dictionaries and reward sums. Each test calls the extension methods
 * on values built on the spot. The spelling test alone touches shared state, the current culture,
 * and puts it back afterwards.
 */
using System.Globalization;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Modules.Reward;
using Generated.Tallis.Types.Modules.Deck;
using Generated.Tallis.Types.Modules.Reward;
using Orvex.sdk.Custom.Extensions;
using Orvex.sdk.Util;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Protocol.Tests;

public sealed class SharedHelperTests
{
    /// <summary>
    /// Integer division drops the fraction on both sides of zero, so -1,999,999 ns gives -1 ms and
    /// not -2. The last assertion starts from 19,999 ticks of 100 ns in local time, so the
    /// conversion must also go back to UTC.
    /// </summary>
    [Theory]
    [InlineData(1_999_999, 1)]
    [InlineData(-1_999_999, -1)]
    public void Milliseconds_are_truncated_toward_zero(long nanos, long millis)
    {
        var stamp = new ProtoDateTime { UnixDateTime = nanos };
        Assert.Equal(millis, stamp.GetUnixMillis());
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(millis), stamp.ToSystemDateTime());
        Assert.Equal(millis, ProtoDateTime.FromDateTime(DateTime.UnixEpoch.AddTicks(nanos / 100).ToLocalTime()).InMs());
    }

    [Fact]
    public void Time_stamps_add_in_place_and_come_after_an_absent_one()
    {
        var stamp = new ProtoDateTime();
        Assert.Same(stamp, stamp.AddDays(40).AddHours(-1).AddMinutes(1).AddMillis(5));
        // The 40 days alone are 3,456,000,000 ms, more than 32 bits hold, so the helpers must
        // count in 64 bits. Each call returns the same stamp, which is why the steps can be
        // chained.
        Assert.Equal(((40L * 24 - 1) * 60 + 1) * 60_000 + 5, stamp.GetUnixMillis());
        Assert.True(new ProtoDateTime() < stamp && stamp > null && stamp <= stamp.Clone());
    }

    /// <summary>
    /// With numbers spaced out, a digit after a small letter starts a new word and takes the digits
    /// behind it along, as in level_10_name. Right after a capital it stays with that letter, so
    /// AB12 splits into a, b1 and 2.
    /// </summary>
    [Theory]
    [InlineData("XMLParser", false, "xml_parser")]
    [InlineData("Level10Name", false, "level10_name")]
    [InlineData("Level10Name", true, "level_10_name")]
    [InlineData("AB12", true, "a_b1_2")]
    [InlineData("IronInterception", false, "iron_interception")]
    public void Ids_are_built_the_same_even_where_a_capital_I_loses_its_dot(string name, bool spaceOutNumbers, string id)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal(id, name.CamelCaseToUnderScore(spaceOutNumbers));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Other_spellings_and_leading_numbers()
    {
        Assert.Equal("X M L Parser", "XMLParser".CamelCaseToSpace());
        // Extra underscores vanish, and the rest of each word is lowered: miXeD becomes Mixed.
        Assert.Equal("LeadingMixedB", "_leading_miXeD__b_".UnderScoreToCamelCase());
        // Reading stops at the first character that is no digit, so the 34 is ignored. A minus
        // sign is no digit either, which leaves "-5" without a number to read.
        Assert.Equal(12, "012x\n34".ToInt32());
        Assert.Throws<FormatException>(() => "-5".ToInt32());
    }

    [Fact]
    public void Empty_slots_of_a_hand_do_not_count()
    {
        Card?[] hand = [new() { Weight = 2 }, null, new() { Weight = 3 }];
        Assert.Equal((2, 5), (hand.HandCount(), hand.Weight()));
        // The server's hand maps slots to card ids, and a slot that holds no id keeps its key;
        // counting the keys would give 3.
        Assert.Equal(2, new DeckServerModel { Hand = { [0] = "a", [1] = "", [2] = "b" } }.HandCount());
    }

    [Fact]
    public void Popped_events_leave_the_dictionary()
    {
        var events = new Dictionary<int, List<MatchEvent>> { [1] = [new()], [2] = [new(), new()] };
        Assert.Single(events.Pop(1)!);
        // A second Pop of the same key returns null and does not throw.
        Assert.Null(events.Pop(1));
        Assert.Equal(2, events.AllEvents().Count);
    }

    [Fact]
    public void Rewards_are_summed_by_currency()
    {
        Reward[] rewards = [Money(CurrencyType.Budget, 5), Money(CurrencyType.Coins, 7), Money(CurrencyType.Budget, -2), new()];
        // The values come in numeric order: nothing for the first, 5 - 2 = 3 for Budget and 7 for
        // Coins. The reward without a currency must be passed over, not dereferenced.
        Assert.Equal([0, 3, 7], Enum.GetValues<CurrencyType>().Select(type => rewards.GetTotalCurrencyAmount(type)));

        static Reward Money(CurrencyType type, long amount) => new() { Currency = new() { Currency = type, Amount = amount } };
    }
}
