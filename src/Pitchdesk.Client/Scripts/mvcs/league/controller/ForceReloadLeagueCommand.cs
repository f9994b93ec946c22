using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.league.controller;

/// <summary>Asks the server for the league afresh, after an accepted invite has moved the club to another.</summary>
public sealed class ForceReloadLeagueCommand : LeagueLoadingCommand
{
    protected override void InternalExecute() => this.Await(LeagueService.ForceLeagueReload().Then(MakeCurrent));
}
