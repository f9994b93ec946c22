using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

/// <summary>A formation's positions, in the server's order.</summary>
public sealed class FormationVO : BaseVO
{
    public FormationPositionVO[] positions { get; set; } = [];

    /// <summary>An empty slot for each position.</summary>
    public LineupSlotVO[] CreateSlots() =>
        [.. positions.Select((position, index) => new LineupSlotVO { formationSlot = position, SlotIndex = index })];
}
