using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;

/// <summary>The roles that a player accepts once he is stronger than the squad by more than the threshold.</summary>
public sealed class FieldPlayerPromiseRangeVO(FieldPlayerPromise? min, FieldPlayerPromise? max, int threshold)
    : RangeVO<FieldPlayerPromise>(min, max)
{
    public int threshold { get; } = threshold;
}
