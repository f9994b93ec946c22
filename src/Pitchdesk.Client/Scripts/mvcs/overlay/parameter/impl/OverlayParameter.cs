/*
 * Supplies what concrete overlay requests have in common, from a template name given to the
 * constructor. Derived classes override BypassMediatorType to skip the queue and IsValidInContext
 * to limit the screens. Equality stays by reference unless they override it with its hash code,
 * and then IsUnique recognises only the same object.
 */
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>The base of overlay requests: queued, and valid on every screen.</summary>
/// <param name="templateName">The template's name within <see cref="OverlayTemplates.Folder"/>.</param>
public abstract class OverlayParameter<T>(string templateName) : IOverlayParameter<T>
{
    public string OverlayPrefabName => OverlayTemplates.Folder + templateName;

    public float openDelay { get; set; }

    public SceneObject? OverlayInstance { get; set; }

    public Action<SceneObject>? OnOverlayOpenedCallback { get; set; }

    public bool IsUnique { get; set; }

    /// <summary>
    /// Until it is set this is the type's default: null for a class, whatever the annotation says,
    /// and 0 for a long.
    /// </summary>
    public T OverlayDataVO { get; set; } = default!;

    public virtual Type? BypassMediatorType => null;

    public virtual bool IsValidInContext(ContextView? context) => true;

    public override string ToString() => OverlayPrefabName;

    /// <summary>
    /// A type test, hence false when no screen is shown.
    /// </summary>
    protected static bool IsHomeContext(ContextView? context) => context is HomeBootstrap;

    protected static bool IsNotLiveMatchContext(ContextView? context) => !context.IsLiveMatch();
}
