namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>A component of a screen that hears of the screen's slide-in. The transition broadcasts both calls.</summary>
public interface ITweenInListener
{
    void OnTweenInStarted()
    {
    }

    void OnTweenInFinished();
}
