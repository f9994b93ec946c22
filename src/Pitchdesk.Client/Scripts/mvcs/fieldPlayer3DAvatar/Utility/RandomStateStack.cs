using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.Utility;

/// <summary>Seeds the engine's shared generator for a while, and then lets it go on where it was.</summary>
public static class RandomStateStack
{
    private static readonly Stack<Random> Saved = [];

    static RandomStateStack() => Statics.OnReset(Saved.Clear);

    public static int Count => Saved.Count;

    public static void PushSeed(int seed)
    {
        Saved.Push(SharedRandom.Generator);
        SharedRandom.Seed(seed);
    }

    public static void PopSeed() => SharedRandom.Generator = Saved.Pop();
}
