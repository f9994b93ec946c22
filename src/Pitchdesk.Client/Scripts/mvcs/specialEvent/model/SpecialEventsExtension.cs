/*
 * Filters lists of events by type and time, and builds the news item for an event. The
 * single-event and upcoming queries both go through GetActiveSpecialEvents, so a change to its
 * rules reaches them all. SpecialEventModel calls these queries with the current time filled in.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model;

/// <summary>Queries over special events. Without a time, an event counts whether it runs or not.</summary>
public static class SpecialEventsExtension
{
    /// <summary>
    /// Takes the first match in the order of the source, or null if nothing matches or the source
    /// is null.
    /// </summary>
    public static SpecialEventVO? GetActiveSpecialEvent(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType type, long? now = null) =>
        events.GetActiveSpecialEvents(type, now)?.FirstOrDefault();

    /// <summary>
    /// A null source gives null, while a source without matches gives an empty list. Both ends
    /// count: an event from 100 to 200 is active at 100 and at 200, but not at 201. The result is a
    /// new list, so changing it leaves the source alone.
    /// </summary>
    [return: NotNullIfNotNull(nameof(events))]
    public static List<SpecialEventVO>? GetActiveSpecialEvents(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType? typeFilter = null, long? now = null) =>
        events?.Where(candidate => typeFilter is null || candidate.type == typeFilter)
            .Where(candidate => now is null || (candidate.startTime <= now && now <= candidate.endTime))
            .ToList();

    /// <summary>
    /// Adds no test of its own, so with a time given, an event that starts later is left out.
    /// </summary>
    [return: NotNullIfNotNull(nameof(events))]
    public static List<SpecialEventVO>? GetUpcomingSpecialEvents(
        this IEnumerable<SpecialEventVO>? events, SpecialEventType? typeFilter = null, long? now = null) =>
        events.GetActiveSpecialEvents(typeFilter, now);

    /// <summary>The news item that announces the event, in the current language.</summary>
    public static IngameNewsVO ConvertToIngameNews(this SpecialEventVO specialEvent)
    {
        // The header and sub-headline keys depend on the type alone; only the body can be replaced
        // by the event's own key.
        var stem = $"seasonal_event_{specialEvent.type.ToString().CamelCaseToUnderScore()}";
        return new IngameNewsVO
        {
            header = Translate($"{stem}_header"),
            subHeadline = Translate($"{stem}_sub_headline"),
            body = Translate(string.IsNullOrEmpty(specialEvent.customLocaKey) ? $"{stem}_body" : specialEvent.customLocaKey),
            showAsOverlay = true,
            creationTimeStamp = specialEvent.announcementTime,
        };
    }

    /// <summary>
    /// Holds the one language that is current at the time of the call, so the item must be
    /// converted again after a change of language.
    /// </summary>
    private static Dictionary<string, string> Translate(string key) =>
        new() { [VellLocalization.language] = VellLocalization.Get(key) };
}
