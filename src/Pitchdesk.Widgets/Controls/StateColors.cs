using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Colours a widget by the state of the control on the same object. A state without a colour uses the normal one.</summary>
public sealed class StateColors : Component
{
    private Color? _applied;

    public required Widget Target { get; init; }

    public required Color Normal { get; set; }

    public Color? Hover { get; set; }

    public Color? Pressed { get; set; }

    public Color? Disabled { get; set; }

    protected override void OnLateUpdate() => ShowAtOnce(GetComponent<Control>()?.State ?? ControlState.Normal);

    /// <summary>Shows a state's colour now, without waiting for the end of the frame.</summary>
    public void ShowAtOnce(ControlState state)
    {
        var color = state switch
        {
            ControlState.Hover => Hover,
            ControlState.Pressed => Pressed ?? Hover,
            ControlState.Disabled => Disabled,
            _ => null,
        } ?? Normal;
        if (color != _applied)
        {
            _applied = Target.Color = color;
        }
    }
}
