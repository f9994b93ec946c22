using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>One-off weighted draws. For repeated draws from one list see <see cref="NonUniformDistributor{T}"/>.</summary>
public static class RandomUtil
{
    /// <summary>One key, with a probability proportional to its weight; the last one when all weights are 0.</summary>
    public static T GetDistributed<T>(IReadOnlyList<KeyValuePair<T, int>>? distribution, Random? rnd = null)
    {
        if (distribution is not { Count: > 0 })
        {
            throw new ArgumentException(distribution is null ? "distribution cannot be null" : "nothing to distribute");
        }

        var drawn = (rnd ?? Random.Shared).Next(SumOfWeights(distribution));
        var total = 0L;
        foreach (var (item, weight) in distribution)
        {
            total += weight;
            if (total > drawn)
            {
                return item;
            }
        }

        return distribution[^1].Key;
    }

    /// <summary>Pairs each element with its position.</summary>
    public static List<KeyValuePair<int, T>> ConvertListToKVPList<T>(IEnumerable<T>? list) =>
        [.. (list ?? []).Select((element, position) => KeyValuePair.Create(position, element))];

    private static int SumOfWeights<T>(IEnumerable<KeyValuePair<T, int>> distribution)
    {
        try
        {
            return distribution.Sum(pair => pair.Value);
        }
        catch (OverflowException error)
        {
            Log.Exception(error);
            return 0;
        }
    }
}
