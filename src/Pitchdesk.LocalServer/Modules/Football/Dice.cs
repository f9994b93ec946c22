namespace Pitchdesk.LocalServer;

/// <summary>Repeatable luck: generators seeded by a text, and the draws that the football rules make from them.</summary>
public static class Dice
{
    /// <summary>The same text gives the same generator in every run, which string.GetHashCode would not.</summary>
    public static Random SeededBy(string text) =>
        new((int)text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u));

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static double Between(this Random random, double min, double max) => min + random.NextDouble() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> options) => options[random.Next(options.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    public static string NextId(this Random random) => random.GetHexString(24, lowercase: true);
}
