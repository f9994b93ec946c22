/*
 * Fetches the constants for the injected match from the calculation service and stores them on the
 * live match model, with the back signal passed to AwaitOrLeave next to the request.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.controller;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.control;

/// <summary>Loads the rules under which the match is played.</summary>
public sealed class LoadCurrentLiveMatchConstantsCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchCalculationService MatchCalculationService { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    /// <summary>
    /// The assignment runs when the promise resolves, so the model keeps its earlier Constants
    /// until then.
    /// </summary>
    public override void Execute() =>
        this.AwaitOrLeave(() =>
            MatchCalculationService.GetCurrentConstants(Match).Then(constants => LiveMatchModel.Constants = constants), BackSignal);
}
