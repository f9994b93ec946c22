using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util.overlayQueue.api;

/// <summary>The overlays that wait for their turn, oldest first.</summary>
public interface IOverlayQueue
{
    void Enqueue(IOverlayParameter parameter);

    IOverlayParameter? Dequeue(ContextView? context);

    /// <summary>The oldest that is valid on the screen.</summary>
    IOverlayParameter? Peek(ContextView? context);

    void Remove(IOverlayParameter parameter);

    bool IsEmpty();

    bool ContainsSamePrefab(IOverlayParameter? parameter);

    bool ContainsSameParameter(IOverlayParameter? parameter);
}
