using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A substitution that the player asks for during a match.</summary>
public sealed class LineupChangeVO
{
    public List<Slot> removed { get; } = [];
    public List<Slot> added { get; } = [];

    public sealed record Slot(FieldPlayerVO fieldPlayer, int slotIndex);
}
