using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

/// <summary>One position of a lineup and the player in it, if any.</summary>
public sealed class LineupSlotVO : BaseVO
{
    public FormationPositionVO formationSlot { get; set; } = null!;

    public int SlotIndex { get; set; }

    public FieldPlayerVO? fieldPlayer { get; set; }

    /// <summary>Fills or empties the slot, and tells the player which position he now plays.</summary>
    public void Place(FieldPlayerVO? player)
    {
        fieldPlayer = player;
        player?.position = formationSlot.FieldPosition;
    }
}
