using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay;

/// <summary>Gives an overlay a context of its own, which sees only the shared bindings.</summary>
public sealed class OverlayContextView : ContextView
{
    protected override void OnCreate() => StartContext<OverlayContext>();
}

public sealed class OverlayContext : Context;
