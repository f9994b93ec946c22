/*
 * Gives randomisers their common frame: Generate pushes the seed, runs the subclass's
 * GenerateInternal and pops the seed again. The helpers draw from the shared generator, so they
 * belong inside GenerateInternal. Their order is part of the result: adding or moving a draw
 * changes what existing seeds give.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.Utility;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Draws a record from a seed: the same seed and data always give the same record.</summary>
public interface IFieldPlayerAvatarRandomizer<out TVo, in TData>
{
    TVo Generate(int seed, TData data);
}

/// <summary>Runs a randomiser's draws on the engine's generator, seeded for just that long.</summary>
public abstract class FieldPlayerAvatarBaseRandomizer<TVo, TData> : IFieldPlayerAvatarRandomizer<TVo, TData>
{
    public virtual TVo Generate(int seed, TData data)
    {
        RandomStateStack.PushSeed(seed);
        try
        {
            return GenerateInternal(data);
        }
        finally
        {
            // Popped even when a draw throws, so that the seed does not stay on the stack for
            // later code.
            RandomStateStack.PopSeed();
        }
    }

    protected abstract TVo GenerateInternal(TData data);

    /// <summary>
    /// Seeds a nested randomiser at the cost of one draw here, however many the nested one makes.
    /// The result is never negative.
    /// </summary>
    protected static int GenerateSeed() => SharedRandom.Range(0, int.MaxValue);

    protected static bool RandomBool() => SharedRandom.Range(0, 2) == 0;

    protected static T RandomEnumValue<T>() where T : struct, Enum => RandomElement(Enum.GetValues<T>());

    /// <summary>
    /// The upper bound is exclusive, so three items give index 0, 1 or 2. An empty list throws.
    /// </summary>
    protected static T RandomElement<T>(IReadOnlyList<T> items) => items[SharedRandom.Range(0, items.Count)];

    protected static Color RandomColor(ColorRandomizerConfig range) => Color.FromHsv(
        SharedRandom.Range(range.MinHueNormalized, range.MaxHueNormalized),
        SharedRandom.Range(range.MinSaturationNormalized, range.MaxSaturationNormalized),
        SharedRandom.Range(range.MinValueNormalized, range.MaxValueNormalized));
}
