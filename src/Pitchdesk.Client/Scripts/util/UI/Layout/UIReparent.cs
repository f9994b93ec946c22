/*
 * Reparent and ResetParent work as a pair around _originalParent, which is null while nothing is
 * borrowed.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Borrows an object from its parent and gives it back.</summary>
public sealed class UIReparent : Component
{
    private SceneObject? _originalParent;

    public required SceneObject target { get; init; }

    public void Reparent()
    {
        // A second Reparent keeps the first parent; otherwise ResetParent would hand the target
        // back to this object.
        _originalParent ??= target.Parent;
        target.SetParent(SceneObject, keepWorldTransform: true);
    }

    public void ResetParent()
    {
        if (_originalParent is not null)
        {
            target.SetParent(_originalParent, keepWorldTransform: true);
            _originalParent = null;
        }
    }
}
