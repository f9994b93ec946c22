using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.controller;

/// <summary>Forgets which league is current, so that the next load is not skipped.</summary>
public sealed class UnsetCurrentLeagueCommand : Command
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    public override void Execute() => LeagueModel.Current = null;
}
