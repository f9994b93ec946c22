using Generated.Tallis.Modules.Livematch;

namespace Pitchdesk.LocalServer;

/// <summary>Lineups as player ids in slot order, and the changes between two of them.</summary>
internal static class Substitutions
{
    /// <summary>The lineup after these inputs. A slot that they leave empty holds the empty text.</summary>
    public static string[] Apply(IEnumerable<string> lineup, IEnumerable<Input> inputs)
    {
        var slots = lineup.ToArray();
        foreach (var changes in inputs.Select(input => input.Substitution?.Changes).OfType<LineupChanges>())
        {
            foreach (var slot in changes.Removed)
            {
                slots[slot.SlotIdx] = "";
            }

            foreach (var slot in changes.Added)
            {
                slots[slot.SlotIdx] = slot.FpId;
            }
        }

        return slots;
    }

    public static LineupChanges Between(string[] before, string[] after)
    {
        var changed = Enumerable.Range(0, before.Length).Where(slot => before[slot] != after[slot]).ToList();
        return new()
        {
            Removed = { changed.Select(slot => new LineupChanges.Types.Slot { SlotIdx = slot, FpId = before[slot] }) },
            Added = { changed.Select(slot => new LineupChanges.Types.Slot { SlotIdx = slot, FpId = after[slot] }) },
        };
    }
}
