/*
 * Holds waiting overlays in the order they were added and hands out the first that is valid in the
 * given context. Dequeue is Peek followed by Remove; overlays that are not valid yet keep their
 * place.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.util.overlayQueue.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util.overlayQueue.impl;

/// <summary>A plain list of waiting overlays, without priorities.</summary>
public sealed class OverlayQueue : IOverlayQueue
{
    private readonly List<IOverlayParameter> _queue = [];

    public void Enqueue(IOverlayParameter parameter) => _queue.Add(parameter);

    /// <summary>
    /// Can return null while IsEmpty is false, when nothing waiting is valid in this context.
    /// </summary>
    public IOverlayParameter? Dequeue(ContextView? context)
    {
        var next = Peek(context);
        if (next is not null)
        {
            Remove(next);
        }

        return next;
    }

    public IOverlayParameter? Peek(ContextView? context) => _queue.Find(waiting => waiting.IsValidInContext(context));

    // By identity, since different requests may count as equal.
    public void Remove(IOverlayParameter parameter)
    {
        // An instance that is not waiting is ignored; one queued twice loses only its oldest
        // entry.
        if (_queue.FindIndex(waiting => ReferenceEquals(waiting, parameter)) is >= 0 and var index)
        {
            _queue.RemoveAt(index);
        }
    }

    public bool IsEmpty() => _queue.Count == 0;

    /// <summary>
    /// A missing or empty prefab name matches nothing.
    /// </summary>
    public bool ContainsSamePrefab(IOverlayParameter? parameter) =>
        parameter?.OverlayPrefabName is { Length: > 0 } name && _queue.Exists(waiting => waiting.OverlayPrefabName == name);

    /// <summary>
    /// Compares with the parameter's own Equals, unlike Remove, so an equal but different instance
    /// counts.
    /// </summary>
    public bool ContainsSameParameter(IOverlayParameter? parameter) => parameter is not null && _queue.Exists(parameter.Equals);

    public override string ToString() => IsEmpty() ? "none" : string.Concat(_queue.Select(waiting => $"{waiting.OverlayPrefabName}\n"));
}
