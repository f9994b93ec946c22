using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Lets waiting overlays through whenever its screen comes up.</summary>
public sealed class AwakeOverlayQueueView : View
{
    public Signal awakeOverlayQueueSignal { get; } = new();

    protected override void OnEnable() => awakeOverlayQueueSignal.Dispatch();
}
