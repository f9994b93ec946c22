using Google.Protobuf.Collections;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

/// <summary>Small tools for stamps, periods, lists and drop tables that the economy's modules share.</summary>
public static class EconomyExtensions
{
    /// <summary>The moment's stamp, but later than the previous one even within the same millisecond.</summary>
    public static ProtoDateTime ToStampAfter(this DateTimeOffset moment, ProtoDateTime? previous) =>
        (moment > previous.ToMoment() ? moment : previous.ToMoment().AddMilliseconds(1)).ToStamp();

    /// <summary>The end of the running period, when periods of this length follow each other from midnight UTC.</summary>
    public static DateTimeOffset EndOfPeriod(this DateTimeOffset moment, TimeSpan length) =>
        new((moment.UtcTicks / length.Ticks + 1) * length.Ticks, TimeSpan.Zero);

    public static void RemoveAll<T>(this RepeatedField<T> list, Func<T, bool> isGone)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (isGone(list[i]))
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Draws one entry, each with a chance in proportion to its weight.</summary>
    public static T Draw<T>(this Random random, IReadOnlyCollection<T> entries, Func<T, double> weight)
    {
        var roll = random.NextDouble() * entries.Sum(weight);
        return entries.FirstOrDefault(entry => (roll -= weight(entry)) < 0, entries.Last());
    }
}
