using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reports both the press and the release of its object.</summary>
public sealed class HoldButton : Component, IPressHandler
{
    public event Action<bool>? OnButtonPressed;

    public void OnPress(bool isDown)
    {
        if (Enabled)
        {
            OnButtonPressed?.Invoke(isDown);
        }
    }
}
