using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets a dialog take one answer only, and close whatever the answer's callback does.</summary>
internal sealed class DialogAnswer
{
    private bool _isGiven;

    public void Give(Action? callback, Action close)
    {
        if (!_isGiven)
        {
            _isGiven = true;
            Log.GuardEach(callback);
            close();
        }
    }
}
