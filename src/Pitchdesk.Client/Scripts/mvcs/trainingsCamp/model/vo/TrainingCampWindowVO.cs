namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

/// <summary>A time in which a camp can be booked, in milliseconds from the league's start.</summary>
public sealed record TrainingCampWindowVO(long startTime, long duration) : IComparable<TrainingCampWindowVO>
{
    public long EndTime => startTime + duration;

    public int CompareTo(TrainingCampWindowVO? other) =>
        other is null ? 1 : (startTime, duration).CompareTo((other.startTime, other.duration));
}
