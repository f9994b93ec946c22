namespace Pitchdesk.Engine;

/// <summary>
/// A list for the length of one call on the game's thread, such as the components that a lookup gathers before it calls
/// them, used again by the next call so that the work of a frame makes no garbage. A call that takes one while another
/// is out, as one nested in it does, gets a new list.
/// </summary>
public static class ScratchList<T>
{
    private static List<T>? _spare;

    public static List<T> Take()
    {
        var list = _spare ?? [];
        _spare = null;
        return list;
    }

    /// <summary>Empties the list, so that it holds on to nothing, and keeps it for the next call.</summary>
    public static void Return(List<T> list)
    {
        list.Clear();
        _spare = list;
    }
}
