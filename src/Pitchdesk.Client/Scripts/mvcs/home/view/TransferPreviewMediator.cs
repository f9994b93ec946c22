using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public sealed class TransferPreviewMediator : Mediator<TransferPreviewView>
{
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public TransfersUpdatedSignal TransfersUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Data = TransferModel.Transfers;
        Listen(TransfersUpdatedSignal, (listings, _) => View.Data = listings);
    }
}
