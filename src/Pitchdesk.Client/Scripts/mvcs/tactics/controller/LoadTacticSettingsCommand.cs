using com.brambleworks.pitchdesk.mvcs.tactics.model;
using com.brambleworks.pitchdesk.mvcs.tactics.service;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.controller;

/// <summary>Loads the manager's tactics.</summary>
public sealed class LoadTacticSettingsCommand : Command
{
    [Inject] public ITacticService TacticService { get; set; } = null!;
    [Inject] public ITacticSettingsModel TacticSettingsModel { get; set; } = null!;

    // The tutorial's settings are not pushed, so they reach the model only here.
    public override void Execute() =>
        this.Await(TacticService.LoadTacticSettings().Then(settings => TacticSettingsModel.Current = settings));
}
