/*
 * Shows the listings the model already holds, follows later ones by signal, and requests a first
 * load if there are none.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Counts the players of the market last loaded; with none loaded yet, loads the first market open today.</summary>
public sealed class TransferPreviewMediator : Mediator<TransferPreviewView>
{
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public TransfersUpdatedSignal TransfersUpdatedSignal { get; set; } = null!;
    [Inject] public LoadTransfersSignal LoadTransfersSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Data = TransferModel.Transfers;
        // Subscribed before the load is requested, so that its result cannot arrive unheard.
        Listen(TransfersUpdatedSignal, (listings, _) => View.Data = listings);
        // An empty list counts as not loaded. The list pattern also demands at least one country,
        // so with no market open today nothing is requested.
        if (TransferModel.Transfers.Count == 0
            && TransferUtil.GetAvailableCountries(ConfigurationModel.TransferProperties, GameTimer.Today) is [var first, ..])
        {
            LoadTransfersSignal.Dispatch(first);
        }
    }
}
