/*
 * The group of a field position is looked up by name in a map that comes with the game's
 * constants. The test asks two maps in turn, then adds to one of them, so an answer kept from
 * another map or from before the addition would show up. A position that the map lacks gives
 * UnknownPositionGroup.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.LiveMatch;

public sealed class PositionGroupTests : EngineTest
{
    [Fact]
    public void EachMapOfTheConstantsGivesItsOwnGroupsAndOneThatGainsAPositionIsReadAgain()
    {
        var first = new Dictionary<string, string> { ["Striker"] = "Attack", ["CenterBack"] = "Defense" };
        var second = new Dictionary<string, string> { ["Striker"] = "Midfield" };
        PositionGroup[] Groups(IDictionary<string, string> map) =>
            [.. new[] { FieldPosition.Striker, FieldPosition.CenterBack, FieldPosition.None }.Select(pos => LiveMatchUtil.GetPositionGroup(map, pos))];

        Assert.Equal([PositionGroup.Attack, PositionGroup.Defense, PositionGroup.UnknownPositionGroup], Groups(first));
        Assert.Equal([PositionGroup.Midfield, PositionGroup.UnknownPositionGroup, PositionGroup.UnknownPositionGroup], Groups(second));
        // The map is the same object as before with one entry more; replacing the value of an
        // existing entry is not covered here.
        second["CenterBack"] = "Goal";
        Assert.Equal([PositionGroup.Midfield, PositionGroup.Goal, PositionGroup.UnknownPositionGroup], Groups(second));
    }
}
