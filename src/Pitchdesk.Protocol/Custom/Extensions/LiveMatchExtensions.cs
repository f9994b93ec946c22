using Generated.Tallis.Modules.Livematch;

namespace Orvex.sdk.Custom.Extensions;

// The helpers for events that have been sorted into lists, such as by their source.
public static partial class LiveMatchExtensions
{
    public static List<Event> AllEvents<T>(this Dictionary<T, List<Event>>? dict) where T : notnull =>
        [.. dict?.Values.SelectMany(events => events) ?? []];

    /// <summary>Takes one list out of the dictionary.</summary>
    public static List<Event>? Pop<T>(this Dictionary<T, List<Event>>? dict, T src) where T : notnull =>
        dict is not null && dict.Remove(src, out var events) ? events : null;
}
