namespace Pitchdesk.Engine;

/// <summary>The generator for draws that bring none of their own. Seed it to make a run repeatable.</summary>
public static class SharedRandom
{
    static SharedRandom() => Statics.OnReset(() => Generator = new Random());

    /// <summary>Seeding replaces the generator, so one that was kept can be put back to go on where it was.</summary>
    public static Random Generator { get; set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static void Seed(int seed) => Generator = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
