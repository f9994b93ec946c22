using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;

/// <summary>A request for an overlay: its template, and when and where it may open.</summary>
public interface IOverlayParameter
{
    /// <summary>The key of the template.</summary>
    string OverlayPrefabName { get; }

    /// <summary>Real seconds between its turn and its opening.</summary>
    float openDelay { get; set; }

    SceneObject? OverlayInstance { get; set; }

    Action<SceneObject>? OnOverlayOpenedCallback { get; set; }

    /// <summary>The request is dropped while an equal one waits or is shown.</summary>
    bool IsUnique { get; set; }

    /// <summary>When set, the overlay skips the queue, and its component of this type gets the parameter.</summary>
    Type? BypassMediatorType { get; }

    /// <param name="context">The context view of the screen that is shown, if there is one.</param>
    bool IsValidInContext(ContextView? context);
}

/// <summary>A request that carries the overlay's data.</summary>
public interface IOverlayParameter<T> : IOverlayParameter
{
    T OverlayDataVO { get; set; }
}
