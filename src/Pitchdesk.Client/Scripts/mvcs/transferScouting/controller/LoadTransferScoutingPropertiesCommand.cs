/*
 * Fetches the transfer market's constants during login and stores them in the configuration model,
 * where the scouting commands read the cost and the duration.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.controller;

/// <summary>The loading step that fetches the transfer market's constants.</summary>
public sealed class LoadTransferScoutingPropertiesCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;

    /// <summary>
    /// The awaited promise includes the storing, so the constants are in place when the step
    /// completes.
    /// </summary>
    protected override void InternalExecute() => this.Await(
        TransferMarketService.LoadProperties().Then(constants => { ConfigurationModel.TransferProperties = constants; }));
}
