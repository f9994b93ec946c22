using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>What a drop on the own lineup asks of it, whether the player comes from the bench or from another slot.</summary>
public static class LineupEdits
{
    /// <summary>
    /// Puts the player in the slot. One from another slot swaps with whoever stands there; one from the bench replaces
    /// him. Null when the player already stands there.
    /// </summary>
    public static LineupChangeVO? Place(LineupVO lineup, FieldPlayerVO player, int target)
    {
        var (occupant, source) = (lineup.slots[target].fieldPlayer, Array.FindIndex(lineup.slots, slot => player.Equals(slot.fieldPlayer)));
        if (source == target)
        {
            return null;
        }

        var change = new LineupChangeVO();
        change.added.Add(new(player, target));
        if (occupant is not null)
        {
            change.removed.Add(new(occupant, target));
        }

        if (source >= 0)
        {
            change.removed.Add(new(player, source));
            if (occupant is not null)
            {
                change.added.Add(new(occupant, source));
            }
        }

        return change;
    }

    /// <summary>Takes the player off, from every slot that holds him.</summary>
    public static IEnumerable<LineupChangeVO> Remove(LineupVO lineup, FieldPlayerVO player) =>
        lineup.slots.Index().Where(entry => player.Equals(entry.Item.fieldPlayer)).Select(entry => Remove(player, entry.Index));

    public static LineupChangeVO Remove(FieldPlayerVO player, int slot)
    {
        var change = new LineupChangeVO();
        change.removed.Add(new(player, slot));
        return change;
    }
}
