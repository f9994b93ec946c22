using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.item;

/// <summary>Starts the tutorials that belong to the earned items as the overlay closes.</summary>
public sealed class ItemOverlayMediator : OverlayMediator<List<InventoryItemVO>, ItemOverlayView>
{
    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;

    protected override void Close()
    {
        foreach (var item in (View.Parameter?.OverlayDataVO ?? []).Where(item => item.contextTutorialId.Length > 0))
        {
            StartTutorialSequenceByIdSignal.Dispatch(new ObjectId(item.contextTutorialId));
        }

        base.Close();
    }
}
