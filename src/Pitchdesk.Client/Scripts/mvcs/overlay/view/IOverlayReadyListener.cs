namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Content that waits until its overlay has come to rest.</summary>
public interface IOverlayReadyListener
{
    void OnReady();
}
