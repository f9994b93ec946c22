/*
 * Tests the random helpers with draws known in advance. Scripted replaces Random and hands out its
 * queued numbers in order, so the expected results can be worked out by hand. Only the reservoir
 * test uses a real, seeded Random, and the last test checks the name tables themselves.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Content;

namespace Pitchdesk.Client.Tests.Util;

public sealed class RandomTests
{
    [Fact]
    public void ShufflingFillsThePositionsFromTheEnd()
    {
        char[] letters = ['a', 'b', 'c'];
        // The first draw swaps the last place with index 0, giving "cba"; the second swaps the
        // middle with index 0, giving "bca".
        letters.Shuffle(new Scripted(0, 0));
        Assert.Equal("bca", new string(letters));
    }

    /// <summary>
    /// With weights 3 and 5, draws 0 to 2 pick the first item and 3 picks the second. An item of
    /// weight 0 is passed over, and if all weights are 0 the last one is returned.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2, 0)]
    [InlineData(3, 5, 3, 1)]
    [InlineData(0, 5, 0, 1)]
    [InlineData(0, 0, 0, 1)]
    public void AOneOffDrawWalksTheWeights(int first, int second, int drawn, int expected) =>
        Assert.Equal(expected, RandomUtil.GetDistributed(RandomUtil.ConvertListToKVPList([first, second]), new Scripted(drawn)));

    [Theory]
    [InlineData(2, 6)]
    [InlineData(1, 0, 7, 3, 3)]
    [InlineData(9, 1, 1, 1, 5, 0)]
    public void TheAliasTablesAreExact(params int[] weights)
    {
        var items = weights.Select((weight, index) => new Item(index, weight)).ToList();
        // Every pair of column and coin is tried once, each on a new distributor. An item of
        // weight w should come up w times per column, so dividing its count by the number of
        // columns gives the weight back: for 2 and 6, the 16 draws split into 4 and 12.
        var everyDraw = from column in Enumerable.Range(0, items.Count)
                        from coin in Enumerable.Range(0, weights.Sum())
                        select new NonUniformDistributor<Item>(items, new Scripted(column, coin)).Next();

        Assert.Equal(weights, items.Select(item => everyDraw.Count(item.Equals) / items.Count));
    }

    [Fact]
    public void ExcludedItemsAreNotDrawnAgain()
    {
        var reservoir = new NonUniformReservoirDistributor<Item>([new(0, 1), new(1, 1), new(2, 20)], new Random(1));
        var drawn = new List<int>();
        // The loop relies on Count staying at 3 while items are excluded. Without Exclude the item
        // of weight 20 would probably come up again.
        while (drawn.Count < reservoir.Count)
        {
            var item = reservoir.Next();
            reservoir.Exclude(item);
            drawn.Add(item.Index);
        }

        Assert.Equal([0, 1, 2], drawn.Order());
    }

    [Fact]
    public void AnUnknownCountryIsDrawnBeforeTheName()
    {
        Assert.Equal(NameTables.ClubNames["GB"][3], RandomNameProvider.GetRandomClubName("GB", new Scripted(3)));
        // The lower-case "gb" is not a key of the tables, so the first draw, 1, picks the country
        // BE and the second, 3, the name. A known country uses up one draw only.
        Assert.Equal(NameTables.LastNames["BE"][3], RandomNameProvider.GetRandomLastName("gb", new Scripted(1, 3)));
    }

    [Fact]
    public void TheNameTablesFitTheirUses()
    {
        var countries = NameTables.ClubProposals.Keys;
        Assert.All([NameTables.FirstNames, NameTables.LastNames, NameTables.ClubNames], table =>
        {
            Assert.Equal(countries.Order(), table.Keys.Order());
            Assert.All(table.Values, Assert.NotEmpty);
        });
        Assert.All(NameTables.ClubProposals.Values.SelectMany(names => names), name => Assert.InRange(name.Length, 3, 11));
        Assert.All(NameTables.ProposalFirstNames, name => Assert.Matches("^[A-ZÖ][a-zö]{2,8}$", name));
        // The lookahead limits the whole name, including an optional second word, to 3 to 8
        // characters.
        Assert.All(NameTables.ProposalLastNames, name => Assert.Matches("^(?=.{3,8}$)[A-ZÖ][a-zäöüß]+( [A-Z][a-z]+)?$", name));
        Assert.Distinct(NameTables.ProposalFirstNames, StringComparer.OrdinalIgnoreCase);
        Assert.Distinct(NameTables.ProposalLastNames, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Index keeps items of equal weight apart, since records compare by value.
    /// </summary>
    private sealed record Item(int Index, int Probability) : IProbabilityProvider;

    private sealed class Scripted(params int[] draws) : Random
    {
        private readonly Queue<int> _draws = new(draws);

        /// <summary>
        /// The upper limit is ignored, and a draw beyond the script throws because the queue is
        /// empty.
        /// </summary>
        public override int Next(int maxValue) => _draws.Dequeue();
    }
}
