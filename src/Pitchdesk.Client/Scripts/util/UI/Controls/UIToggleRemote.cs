/*
 * Flips the toggle on a click if autoTrigger is set; otherwise only a direct call to OnTrigger
 * does so. Without a toggle nothing happens.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Flips a toggle that stands elsewhere.</summary>
public sealed class UIToggleRemote : Component, IClickHandler
{
    public Toggle? toggle { get; set; }

    public bool autoTrigger { get; init; } = true;

    public void OnTrigger() => toggle?.Value = !toggle.Value;

    public void OnClick()
    {
        if (autoTrigger)
        {
            OnTrigger();
        }
    }
}
