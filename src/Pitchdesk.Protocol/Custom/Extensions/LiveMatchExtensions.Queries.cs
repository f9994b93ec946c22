/*
 * Filters, groups and looks up the events of a match step by side, source and kind. Nearly all the
 * event queries are built on two helpers: Matching copies the hits into a new list, and Grouped
 * sorts events into lists by a key. Callers may therefore change a returned list without touching
 * the one they passed in.
 */
using Generated.Tallis.Modules.Livematch;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace Orvex.sdk.Custom.Extensions;

// Queries over a step's events and inputs. They keep the order, share the events and take a missing list as empty.
public static partial class LiveMatchExtensions
{
    private static readonly EventCase[] CriticalEvents = [EventCase.Goal, EventCase.RedCard, EventCase.Injury];

    /// <summary>
    /// An unknown side or type matches nothing, even if an input carries that very value.
    /// </summary>
    public static bool HasInput(this IEnumerable<Input>? inputs, Side side, InputType type) =>
        side != Side.UnknownSide
        && type != InputType.UnknownInputType
        && inputs?.Any(input => input.Side == side && input.GetInputType() == type) == true;

    public static Dictionary<MatchEventSource, List<Event>> GroupBySource(this IEnumerable<Event>? events) =>
        Grouped(events, ev => ev.Source);

    public static Dictionary<MatchEventSource, List<Event>> Group(this IEnumerable<Event>? events, EventCase eventType) =>
        events.FilterEvents(eventType).GroupBySource();

    public static bool IsCritical(this Event? ev) => ev is not null && CriticalEvents.Contains(ev.DataCase);

    public static List<Event> FilterCriticalEventsBySide(this IEnumerable<Event>? evs, Side side) =>
        Matching(evs, ev => ev.Side == side && ev.IsCritical());

    public static Dictionary<Side, List<Event>> GroupCriticalEvents(this IEnumerable<Event>? evs) =>
        Grouped(Matching(evs, IsCritical), ev => ev.Side);

    /// <summary>Home and Guest always come first; a side without events has null rather than an empty list.</summary>
    public static Dictionary<Side, List<Event>?> SplitBySide(this IEnumerable<Event>? events)
    {
        // Seeding both keys lets callers index either side. With events for Guest only, Home stays
        // null; a third side found in the events adds its own key.
        var sides = new Dictionary<Side, List<Event>?> { [Side.Home] = null, [Side.Guest] = null };
        foreach (var (side, ofSide) in Grouped(events, ev => ev.Side))
        {
            sides[side] = ofSide;
        }

        return sides;
    }

    /// <summary>
    /// With include false the cases are left out instead: [Goal] on a goal and an injury gives just
    /// the injury.
    /// </summary>
    public static List<Event> FilterEvents(this IEnumerable<Event>? evs, EventCase[] cases, bool include = true) =>
        Matching(evs, ev => cases.Contains(ev.DataCase) == include);

    public static List<Event> FilterEvents(this IEnumerable<Event>? evs, EventCase dataCase, bool include = true) =>
        evs.FilterEvents([dataCase], include);

    public static List<Event> FilterEventsBySide(this IEnumerable<Event>? evs, Side side) => Matching(evs, ev => ev.Side == side);

    public static List<Event> FilterEventsBySide(this IEnumerable<Event>? evs, Side side, EventCase dataCase) =>
        Matching(evs, ev => ev.Side == side && ev.DataCase == dataCase);

    /// <summary>
    /// The include flag reverses only the source test; other kinds of event stay out either way.
    /// </summary>
    public static List<Event> FilterStrengthChangeEvents(
        this IEnumerable<Event>? evs, MatchEventSource src, bool include = true) =>
        Matching(evs, ev => ev.DataCase == EventCase.StrengthChange && (ev.Source == src) == include);

    /// <summary>
    /// The order of the events decides, not that of the cases: [Goal, Injury] on an injury followed
    /// by a goal returns the injury.
    /// </summary>
    public static Event? FilterEvent(this IEnumerable<Event>? evs, EventCase[] cases) =>
        evs?.FirstOrDefault(ev => cases.Contains(ev.DataCase));

    public static Event? FilterEvent(this IEnumerable<Event>? evs, EventCase dataCase) => evs.FilterEvent([dataCase]);

    private static List<Event> Matching(IEnumerable<Event>? events, Func<Event, bool> test) => [.. events?.Where(test) ?? []];

    /// <summary>
    /// A key without events is absent, so look it up with TryGetValue.
    /// </summary>
    private static Dictionary<TKey, List<Event>> Grouped<TKey>(IEnumerable<Event>? events, Func<Event, TKey> key)
        where TKey : notnull =>
        (events ?? []).GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());
}
