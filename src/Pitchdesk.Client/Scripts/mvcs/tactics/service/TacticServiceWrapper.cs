using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.service;

/// <summary>Hands each call to the tutorial's or the server's tactic service.</summary>
public sealed class TacticServiceWrapper : FactoryServiceWrapper<ITacticService, TutorialTacticService, TacticService>, ITacticService
{
    public IPromise<TacticSettingsServerModel> LoadTacticSettings() => Service.LoadTacticSettings();

    public IPromise SetTacticSettings(Options options) => Service.SetTacticSettings(options);
}
