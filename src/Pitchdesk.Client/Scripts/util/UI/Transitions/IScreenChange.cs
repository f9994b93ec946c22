namespace com.brambleworks.pitchdesk.util;

/// <summary>One change of screens, which waits for both sides of its transition.</summary>
public interface IScreenChange
{
    void FinishInTransition();

    void FinishOutTransition();
}
