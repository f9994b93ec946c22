using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>Tells the host that offer content lands in whether to show its own background.</summary>
public sealed class UIOfferBackgroundState : Component
{
    public bool backgroundActive { get; init; }

    protected override void OnCreate() => GetComponentInParent<OfferBackgroundToggle>()?.SetBackgroundState(backgroundActive);
}
