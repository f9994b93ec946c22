using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>The loading step that fetches the players whom the manager has put up for sale.</summary>
public sealed class LoadTransferListingsCommand : LoginStepCommand
{
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;

    protected override void InternalExecute() => this.Await(
        TransferMarketService.LoadTransferListings().Then(listings => TransferListingModel.Add(listings)));
}
