/*
 * Runs as a login step that waits for the statistics and puts them into the model. Store is part
 * of the awaited chain, so the model is filled before the step ends.
 */
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Loads the own club's history in leagues and cups.</summary>
public sealed class LoadCompetitionStatisticsCommand : LoginStepCommand
{
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;
    [Inject] public ICompetitionStatisticsModel CompetitionStatisticsModel { get; set; } = null!;

    protected override void InternalExecute() => this.Await(CompetitionService.LoadStatistics().Then(Store));

    /// <summary>
    /// The converter already fills the record that the model holds, so this normally assigns the
    /// same object again.
    /// </summary>
    private void Store(CompetitionStatisticsVO statistics) => CompetitionStatisticsModel.Statistics = statistics;
}
