using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>
/// Shows the state of the control on its object: a light wash when hovered, a dark one when pressed, dimmed when
/// disabled. It leaves colours alone, so a view may recolour the control freely.
/// </summary>
public sealed class ControlLook : Component
{
    private const float DisabledOpacity = 0.42f;

    private static readonly Color HoverOnDark = Color.FromRgb(0x9CC4FF).WithAlpha(0.1f);
    private static readonly Color HoverOnBright = Color.White.WithAlpha(0.3f);
    private static readonly Color Pressed = Color.Black.WithAlpha(0.2f);
    private static readonly Color DisabledOnBright = Palette.Line.WithAlpha(0.62f);

    private float _hover;

    /// <summary>The box that takes the wash.</summary>
    public Box? Surface { get; init; }

    /// <summary>Off for controls that are disabled to say "already chosen", not "unavailable".</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>Shows one state whatever the pointer does.</summary>
    public ControlState? FixedState { get; set; }

    protected override void OnLateUpdate()
    {
        var state = FixedState ?? GetComponent<Control>()?.State;
        var widget = GetComponent<Widget>()!;
        var isBright = Surface is { FillOpacity: > 0, Gradient: null, Color.Grayscale: > 0.5f };
        var isDimmed = state == ControlState.Disabled && DimsWhenDisabled;

        // Dark text on a bright plate would fade into it, so there only the plate is dulled.
        var dullsPlate = isDimmed && isBright && Surface == widget;
        widget.Dimming = isDimmed && !dullsPlate ? DisabledOpacity : 1;

        var step = FixedState is null ? Time.UnscaledDeltaTime / Metrics.QuickMotion : 1;
        _hover = Maths.MoveTowards(_hover, state is ControlState.Hover or ControlState.Pressed ? 1 : 0, step);
        var hover = isBright ? HoverOnBright : HoverOnDark;
        Surface?.Wash = dullsPlate ? DisabledOnBright : state == ControlState.Pressed ? Pressed : hover.WithAlpha(hover.A * _hover);
    }
}
