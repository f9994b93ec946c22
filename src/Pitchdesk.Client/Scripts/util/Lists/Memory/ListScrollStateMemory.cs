/*
 * Stores the scroll panel's clip offset in a static dictionary under the object's name, so that a
 * later instance of that name can scroll back to it.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Remembers how far a table is scrolled.</summary>
public class ListScrollStateMemory : Component, IListStateMemory
{
    private static readonly Dictionary<string, Vector2> _memory = [];

    static ListScrollStateMemory() => Statics.OnReset(_memory.Clear);

    /// <summary>
    /// Found on first use and then kept; while there is none, each read searches again.
    /// </summary>
    private ScrollView? ScrollView => field ??= GetComponentInChildren<ScrollView>();

    public void Remember()
    {
        if (ScrollView is not null)
        {
            _memory[SceneObject.Name] = ScrollView.Panel.ClipOffset;
        }
    }

    public void Restore()
    {
        // Runs even when nothing is remembered, and before the scroll, which it would otherwise
        // undo.
        ScrollView?.ResetPosition();
        if (_memory.TryGetValue(SceneObject.Name, out var offset))
        {
            ScrollView?.ScrollTo(offset);
        }
    }

    public void Forget() => _memory.Remove(SceneObject.Name);
}
