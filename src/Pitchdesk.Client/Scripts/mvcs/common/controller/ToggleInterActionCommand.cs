using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Switches the interface's input on or off. A sequence that fails while it is off switches it on again.</summary>
public abstract class ToggleInterActionCommand(bool enabled) : Command
{
    public override void Execute()
    {
        WidgetInput.Enabled = enabled;
        if (!enabled)
        {
            Run?.Failed += () => WidgetInput.Enabled = true;
        }
    }
}

public sealed class DisableInteractionCommand() : ToggleInterActionCommand(enabled: false);

public sealed class EnableInteractionCommand() : ToggleInterActionCommand(enabled: true);
