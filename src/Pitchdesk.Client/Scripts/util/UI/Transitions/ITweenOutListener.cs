namespace com.brambleworks.pitchdesk.util;

/// <summary>A component of a screen that hears of the screen leaving.</summary>
public interface ITweenOutListener
{
    /// <summary>The direction is above 0 when going deeper and below 0 when going back.</summary>
    void OnTweenOutStarted(int direction)
    {
    }

    void OnTweenOutFinished()
    {
    }
}
