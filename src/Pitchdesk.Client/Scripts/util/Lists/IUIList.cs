using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A scroll list of any item type, as its header and its decorations see it.</summary>
public interface IUIList
{
    /// <summary>The row at an index has left the window.</summary>
    event Action<SceneObject, int>? OnRecycleObject;

    /// <summary>A row has been bound to the item at an index.</summary>
    event Action<SceneObject, int>? OnSpawnObject;

    ScrollView? scrollView { get; }
}
