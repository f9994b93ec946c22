using com.brambleworks.pitchdesk.mvcs.tactics.config;
using com.brambleworks.pitchdesk.mvcs.tactics.model;
using com.brambleworks.pitchdesk.mvcs.tactics.service;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.controller;

/// <summary>Saves new tactics. Screens are told either way, so that a refused change is drawn back.</summary>
public sealed class SetTacticSettingsCommand : Command
{
    [Inject] public Options SelectedOptions { get; set; } = null!;
    [Inject] public ITacticService TacticService { get; set; } = null!;
    [Inject] public ITacticSettingsModel TacticSettingsModel { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal TacticSettingsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The screen goes on editing its own options, which must not reach the model unconfirmed.
        var options = SelectedOptions.Clone();
        this.Await(TacticService.SetTacticSettings(options)
            .Then(() => { TacticSettingsModel.Current?.SelectedOptions = options; })
            .Finally(TacticSettingsUpdatedSignal.Dispatch));
    }
}
