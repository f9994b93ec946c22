/*
 * Returns the first slot whose formation position is goalkeeper, or null when the lineup has none,
 * so callers must allow for both.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Finds the goalkeeper's place in a lineup.</summary>
public static class LineupGoalkeeperExtension
{
    public static LineupSlotVO? GoalkeeperSlot(this LineupVO lineup) =>
        lineup.slots.FirstOrDefault(slot => slot.formationSlot.FieldPosition == FieldPosition.Goalkeeper);
}
