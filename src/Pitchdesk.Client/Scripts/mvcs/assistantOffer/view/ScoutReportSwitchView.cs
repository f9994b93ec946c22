using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>Holds a scout report element in an enabled and a disabled variant.</summary>
public sealed class ScoutReportSwitchView : View
{
    public required SceneObject enabledVariant { get; init; }
    public required SceneObject disabledVariant { get; init; }

    public void ShowEnabled(bool enabled)
    {
        enabledVariant.SetActive(enabled);
        disabledVariant.SetActive(!enabled);
    }
}

/// <summary>Shows the scout report's enabled variant: the report is there for every manager.</summary>
public sealed class ScoutReportSwitchMediator : Mediator<ScoutReportSwitchView>
{
    protected override void OnRegister() => View.ShowEnabled(true);
}
