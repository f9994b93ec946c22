namespace com.brambleworks.pitchdesk.util;

/// <summary>The one place through which the game asks for a short vibration.</summary>
public static class Vibration
{
    public static void Vibrate()
    {
        // A desktop has no motor.
    }
}
