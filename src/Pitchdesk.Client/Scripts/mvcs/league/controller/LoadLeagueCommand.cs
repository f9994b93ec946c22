using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.league.controller;

/// <summary>Loads the current league unless a real one is current already.</summary>
public sealed class LoadLeagueCommand : LeagueLoadingCommand
{
    protected override void InternalExecute()
    {
        if (LeagueModel.Current is not { updateTimeStamp: not null, isMockLeague: false })
        {
            this.Await(LeagueService.LoadCurrentLeague().Then(MakeCurrent));
        }
    }
}
