namespace Pitchdesk.Engine;

/// <summary>The one reset of everything static that holds game state, between tests and for a driven restart.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor: the action stays registered for the life of the process.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Destroys every object, clears every registered static and restarts time on the given clock.</summary>
    public static void Reset(TimeProvider? clock = null)
    {
        Scenes.Reset();
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }

        Lifecycle.Reset();
        Routines.Reset();
        MainThread.Reset();
        Time.Reset(clock ?? TimeProvider.System);
    }
}
