using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model;

/// <summary>Queries over special events. Without a time, an event counts whether it runs or not.</summary>
public static class SpecialEventsExtension
{
    public static SpecialEventVO? GetActiveSpecialEvent(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType type, long? now = null) =>
        events.GetActiveSpecialEvents(type, now)?.FirstOrDefault();

    [return: NotNullIfNotNull(nameof(events))]
    public static List<SpecialEventVO>? GetActiveSpecialEvents(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType? typeFilter = null, long? now = null) =>
        events?.Where(candidate => typeFilter is null || candidate.type == typeFilter)
            .Where(candidate => now is null || (candidate.startTime <= now && now <= candidate.endTime))
            .ToList();

    [return: NotNullIfNotNull(nameof(events))]
    public static List<SpecialEventVO>? GetUpcomingSpecialEvents(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType? typeFilter = null, long? now = null) =>
        events.GetActiveSpecialEvents(typeFilter, now);
}
