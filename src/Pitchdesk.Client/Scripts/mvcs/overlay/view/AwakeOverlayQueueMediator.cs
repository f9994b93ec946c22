using com.brambleworks.pitchdesk.mvcs.overlay.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Wakes the overlay queue for its view.</summary>
public sealed class AwakeOverlayQueueMediator : Mediator<AwakeOverlayQueueView>
{
    [Inject] public HibernateOverlayQueueSignal HibernateOverlayQueueSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(View.awakeOverlayQueueSignal, OnAwakeOverlay);

    // A screen whose context starts late was enabled before it had this mediator.
    protected override void OnStart() => OnAwakeOverlay();

    private void OnAwakeOverlay() => HibernateOverlayQueueSignal.Dispatch(false);
}
