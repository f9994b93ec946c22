/*
 * Links the options view with the model. Choices leave through SetTacticSettingsSignal, and each
 * update signal writes the model's options back into the view, replacing a choice that the model
 * did not take over.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.config;
using com.brambleworks.pitchdesk.mvcs.tactics.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view;

/// <summary>Shows the saved tactics and sends every choice at once.</summary>
public sealed class TacticOptionsMediator : Mediator<TacticOptionsView>
{
    [Inject] public ITacticSettingsModel TacticSettingsModel { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal TacticSettingsUpdatedSignal { get; set; } = null!;
    [Inject] public SetTacticSettingsSignal SetTacticSettingsSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Refresh();
        Listen(TacticSettingsUpdatedSignal, Refresh);
        Listen(View.optionsUpdateSignal, SetTacticSettingsSignal.Dispatch);
    }

    /// <summary>
    /// Before the first load this passes null, which the view ignores.
    /// </summary>
    private void Refresh() => View.Data = TacticSettingsModel.Current?.SelectedOptions;
}
