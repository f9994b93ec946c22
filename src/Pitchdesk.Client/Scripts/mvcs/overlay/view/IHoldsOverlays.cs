namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>A page in front of the screens that the overlays wait for, rather than open on top of it.</summary>
public interface IHoldsOverlays
{
    bool HoldsOverlays { get; }
}
