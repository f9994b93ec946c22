using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives every button below it its normal colour without a transition.</summary>
public sealed class ResetButtonState : Component
{
    private List<StateColors> Buttons => field ??= GetComponentsInChildren<StateColors>(includeInactive: true);

    public void ResetInstant() => WidgetUtils.SetButtonColorState(Buttons, ControlState.Normal);
}
