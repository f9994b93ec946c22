/*
 * Fetches the leaderboard constants through the service, keeps them in the configuration model and
 * then tells the listeners. LeaderboardContext starts it at launch. If the load fails, Store does
 * not run, so the model keeps its value and no signal goes out.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.controller;

/// <summary>Loads the leaderboard constants into the configuration model.</summary>
public sealed class LoadLeaderboardPropertiesCommand : Command
{
    [Inject] public ILeaderBoardService LeaderBoardService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public LeaderboardConfigurationUpdatedSignal LeaderboardConfigurationUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(LeaderBoardService.LoadConstants().Then(Store));

    private void Store(LeaderboardConstants constants)
    {
        // Has to come before the signal, which carries no data: listeners read the constants from
        // the model.
        ConfigurationModel.LeaderboardConfiguration = constants;
        LeaderboardConfigurationUpdatedSignal.Dispatch();
    }
}
