/*
 * Flattens one figure's statistics into a dictionary whose names start with its key, so that goals
 * gives goals.Count, goals.Sum and so on.
 */
namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

/// <summary>One figure, tracked over a season.</summary>
public sealed record SeasonTrackingVO(string Key, int Count, double Sum, double Avg, double Min, double Max)
{
    public Dictionary<string, object> ToDictionary() => new()
    {
        [$"{Key}.Count"] = Count,
        [$"{Key}.Sum"] = Sum,
        [$"{Key}.Avg"] = Avg,
        [$"{Key}.Min"] = Min,
        [$"{Key}.Max"] = Max,
    };
}
