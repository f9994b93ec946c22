/*
 * Checks two rules of the bench in a live match: what a player dropped on a slot changes, and how
 * the bench list is ordered. The drop tests pass a lineup, a player and a target slot to
 * LineupEdits.Place and read the removed and added slots it returns. The order test sorts rows
 * with the mediator's comparer, before and after a position is focused.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using Generated.Tallis.Types;
using ChangedSlot = com.brambleworks.pitchdesk.mvcs.livematch.model.vo.LineupChangeVO.Slot;

namespace Pitchdesk.Client.Tests.Features;

public sealed class LiveMatchBenchTests
{
    private static readonly Dictionary<string, FieldPlayerVO> Players =
        "abx".ToDictionary(name => $"{name}", name => new FieldPlayerVO { id = $"{name}", lastName = $"{name}" });

    // Slot 0 holds a, slot 1 holds b, slot 2 is empty; x sits on the bench.
    private static LineupVO Lineup => new()
    {
        slots = [.. new[] { "a", "b", null }.Select((name, index) =>
            new LineupSlotVO { SlotIndex = index, fieldPlayer = name is null ? null : Players[name] })],
    };

    /// <summary>
    /// Dropping a on slot 1 clears b from 1 and a from 0, then puts a in 1 and b in 0. A bench
    /// player has no slot to give in return, so x on slot 1 just sends b off. The order of the
    /// entries is checked too.
    /// </summary>
    [Theory]
    [InlineData("a", 1, "b1 a0", "a1 b0")]
    [InlineData("a", 2, "a0", "a2")]
    [InlineData("x", 1, "b1", "x1")]
    [InlineData("x", 2, "", "x2")]
    public void ADropSwapsMovesOrBringsOn(string player, int target, string removed, string added)
    {
        var change = LineupEdits.Place(Lineup, Players[player], target)!;

        Assert.Equal((removed, added), (Text(change.removed), Text(change.added)));

        static string Text(IEnumerable<ChangedSlot> slots) =>
            string.Join(" ", slots.Select(slot => $"{slot.fieldPlayer.lastName}{slot.slotIndex}"));
    }

    [Fact]
    public void APlayerDroppedOnHisOwnSlotChangesNothing() => Assert.Null(LineupEdits.Place(Lineup, Players["b"], 1));

    [Fact]
    public void TheBenchPutsTheFocusedPositionFirstAndThenRunsFromTheGoalForwards()
    {
        FieldPlayerVO?[] rows =
        [
            new FieldPlayerVO { id = "st", bestPosition = FieldPosition.Striker },
            new FieldPlayerVO { id = "gk", bestPosition = FieldPosition.Goalkeeper },
            null,
            new FieldPlayerVO { id = "cm", bestPosition = FieldPosition.CenterMidfielder },
            new FieldPlayerVO { id = "cb", bestPosition = FieldPosition.CenterBack },
        ];
        var comparer = new LiveMatchFieldPlayerListMediator.Comparer();

        Assert.Equal([null, "gk", "cb", "cm", "st"], rows.Order(comparer).Select(row => row?.id.oid));
        // The comparer reads this field while sorting, so it has to be set before the rows are
        // ordered. The focused midfielder moves ahead of the keeper, and the empty row stays
        // first.
        comparer.focusedPosition = FieldPosition.CenterMidfielder;
        Assert.Equal([null, "cm", "gk", "cb", "st"], rows.Order(comparer).Select(row => row?.id.oid));
    }
}
