using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.service;

/// <summary>Loads and saves the manager's tactics.</summary>
public interface ITacticService
{
    IPromise<TacticSettingsServerModel> LoadTacticSettings();

    IPromise SetTacticSettings(Options options);
}
