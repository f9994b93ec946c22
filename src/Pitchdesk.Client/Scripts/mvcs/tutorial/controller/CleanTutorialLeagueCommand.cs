/*
 * Removes the matches and leagues flagged as mock from their models, then announces an empty list
 * of unfinished matches.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Clears the tutorial's matches and leagues away before the real ones are loaded.</summary>
public sealed class CleanTutorialLeagueCommand : Command
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        foreach (var match in MatchModel.GetAll().Where(match => match.IsMockMatch))
        {
            // The timers go together with the match, so that none runs on for one the model no
            // longer holds.
            GameTimer.RemoveAllTimers(match);
            MatchModel.Remove(match);
        }

        // FindAll gathers the leagues in a list of its own, so removing them does not disturb the
        // walk.
        LeagueModel.GetAll().FindAll(league => league.isMockLeague).ForEach(LeagueModel.Remove);
        // Cleared whether the current league was a mock or not.
        LeagueModel.Current = null;
        UnfinishedMatchesUpdatedSignal.Dispatch([]);
    }
}
