/*
 * Checks the rumor helpers: the choice of one text variant by timestamp, and the two filters of
 * the home list.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;

namespace Pitchdesk.Client.Tests;

public class RumorRulesTests
{
    /// <summary>
    /// Variants are split at ";;" and the expected ones fit the timestamp's remainder by their
    /// count: 7 over three leaves 1, the second. An empty variant counts too.
    /// </summary>
    [Theory]
    [InlineData("one;;two;;three", 7, "two")]
    [InlineData("only", 12345, "only")]
    [InlineData("a;;;;c", 1, "")]
    public void ARumorAlwaysTellsTheSameVariant(string line, long ts, string told) =>
        Assert.Equal(told, RumorUtils.SelectRandomSubstring(line, ts));

    [Fact]
    public void TheHomeListLeavesOutRumorsAboutTheManagerAndTalksBelowTheEntryLeague()
    {
        var me = new ObjectId("aaaaaaaaaaaaaaaaaaaaaaaa");
        RumorVO[] rumors =
        [
            new() { playerId = me },
            new() { playerId = new ObjectId("bbbbbbbbbbbbbbbbbbbbbbbb") },
            new() { action = RumorAction.linkToNegotiation },
        ];

        // Each call gets its own copy of the list. The rumor without a playerId stays. Step 4
        // drops the negotiation, while step 5 or no league keeps it.
        Assert.Equal([rumors[1], rumors[2]], RumorUtils.RemoveOwnRumors([.. rumors], me));
        Assert.Equal(2, RumorUtils.RemoveEntryLeagueStepNegotiations([.. rumors], new LeagueVO { step = 4 }).Count);
        Assert.Equal(3, RumorUtils.RemoveEntryLeagueStepNegotiations([.. rumors], new LeagueVO { step = 5 }).Count);
        Assert.Equal(3, RumorUtils.RemoveEntryLeagueStepNegotiations([.. rumors], null).Count);
    }
}
