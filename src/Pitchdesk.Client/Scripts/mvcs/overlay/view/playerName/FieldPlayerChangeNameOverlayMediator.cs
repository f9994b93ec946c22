/*
 * Waits for the view to confirm, sends the item instance, the player and the entered names to the
 * consume signal, and then closes the view.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;

/// <summary>Spends the name-change item on the names that were entered.</summary>
public sealed class FieldPlayerChangeNameOverlayMediator : OverlayMediator<ConsumeItemVO, FieldPlayerChangeNameOverlayView>
{
    [Inject] public ConsumeFieldPlayerItemSignal ConsumeFieldPlayerItemSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.confirmNameChangeSignal, OnConfirmNameChange);
    }

    /// <summary>
    /// The names arrive tidied and checked by the view, under the keys firstName and lastName, and
    /// are forwarded unchanged.
    /// </summary>
    private void OnConfirmNameChange(ConsumeItemVO data, Dictionary<string, ItemParameter> names)
    {
        ConsumeFieldPlayerItemSignal.Dispatch(data.inventoryItemInstance, data.fieldPlayer, names);
        View.OnClose();
    }
}
